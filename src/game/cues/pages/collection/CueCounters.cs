using Pool.Quests;

namespace Pool.Cues;

/// <summary>What the collection reports to the quests. Each report is in the record by the time its task ends.</summary>
static class CueCounters
{
    public static async Task ReportCollection()
    {
        await ReportNewPlayer("StickLevelUpTo", StickManager.GetMaxLevelInClaimedSticks());
        await ReportNewPlayer("StickSCount", await StickManager.GetStickSCountInClaimedSticks());
        await ReportNewPlayer("StickSSCount", await StickManager.GetStickSSCountInClaimedSticks());
    }

    public static async Task ReportLevelUp()
    {
        TaskManager.Instance.UpdateTaskCompleteData(TaskType.Daily, "LevelUpStick", 1);
        TaskManager.Instance.UpdateTaskCompleteData(TaskType.Weekly, "LevelUpStick", 1);
        await AchievementManager.Instance.UpdateAchievementPopupList();
        await ReportStep("StickLevelUp");
    }

    public static Task ReportBreakthrough() => ReportStep("StickBreak");

    static async Task ReportStep(string key)
    {
        await ReportNewPlayer(key, 1);
        await ReportCollection();
        GameData.Instance.Save();
    }

    static async Task ReportNewPlayer(string key, int amount)
    {
        // With its table loaded, the manager counts at once.
        await NewFishTasksDataMgr.GetInstance();
        NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData(key, amount);
    }
}
