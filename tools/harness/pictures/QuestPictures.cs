/*
 * Pictures achievements, tasks and sign-in bonuses partly claimed. Counters are raised through the
 * managers, or sign-in data is written to the record, before the page opens; rewards are then
 * claimed by clicking. A claim with 领取 is followed by 确定 to dismiss the reward, and the next click
 * counts on that popup being gone.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Quests;

namespace Pool.Harness;

static class QuestPictures
{
    [Picture("AchievementUI")]
    static TestGame Achievements()
    {
        var game = TestGame.WithLadderScore(900);
        AchievementManager.Instance.UpdateAchievementCompleteData("HpPve", 420);
        return game.Open(PageType.AchievementUI).Click("领取").Click("确定").Run(1);
    }

    [Picture("AchievementUI-claimed")]
    static TestGame ClaimedAchievements()
    {
        var game = TestGame.WithPlayer();
        AchievementManager.Instance.UpdateAchievementCompleteData("LuckyShotRedTarget", 1);
        game.Open(PageType.AchievementUI).Click("TabEntertainment").Click("领取").Click("确定");
        // Scrolls with the pointer over the middle of the list, after the claim has been made.
        return game.Wheel(game.Find("ScrollView").WorldRect.Centre, -20).Run(1);
    }

    [Picture("TasksUI")]
    static TestGame Tasks()
    {
        var game = TestGame.WithPlayer();
        foreach (string counter in new[] { "Login", "ParticipatePvp", "PvpWin", "LevelUpStick" })
        {
            // One count for four different daily counters, enough for the two claims and the chest
            // opened below.
            TaskManager.Instance.UpdateTaskCompleteData(TaskType.Daily, counter, 1);
        }

        return game.Open(PageType.TasksUI).Click("领取").Click("确定").Click("领取").Click("确定").Click("Icon").Click("确定").Run(1);
    }

    /// <summary>
    /// Carries on from the daily picture, so its claims are already made when the weekly tab opens.
    /// </summary>
    [Picture("TasksUI-weekly")]
    static TestGame WeeklyTasks()
    {
        var game = Tasks().Click("每周任务").Run(0.5f);
        // Several nodes are called Icon; the last one found is wanted here, whereas a click by
        // name is used on the daily tab.
        return game.Click(game.FindAll("Icon").Last()).Run(0.5f);
    }

    [Picture("NewFishTasksUI")]
    static TestGame NewPlayerTasks()
    {
        var game = TestGame.AtMainPage();
        foreach (string counter in new[] { "PvpEightBallPlayCount", "StickLevelUp", "PveCompleteChapterOneLevel" })
        {
            // Raises the three counters by 3, so that three rewards can be claimed in a row below.
            NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData(counter, 3);
        }

        game.Click("新手任务");
        return game.Click("领取").Click("确定").Click("领取").Click("确定").Click("领取").Click("确定").Run(0.3f);
    }

    [Picture("NewFishTasksUI-locked")]
    static TestGame LockedDay() => TestGame.AtMainPage().Click("新手任务").Click("TabDay3").Click("Gift5").Run(4.5f);

    [Picture("DailyBonusNewFishUI")]
    static TestGame SevenDays() =>
        TestGame.AtMainPage(record => record.dailyBonusNewFish = SignedYesterday(2)).Click("七日签到").Run(1);

    [Picture("DailyBonusMonthUI")]
    static TestGame Month() =>
        TestGame.AtMainPage(record => record.dailyBonusMonth = SignedYesterday(9)).Click("每月签到").Click("确定").Run(1);

    /// <summary>
    /// Puts the last claim exactly 24 hours back, which leaves today's open: with 2 days claimed,
    /// the third is next.
    /// </summary>
    static DailyBonusAccumulationDataStruct SignedYesterday(int days) =>
        new() { claimedDays = days, claimedTime = Clock.NowMs - TimeSpan.MillisecondsPerDay };
}
