using Pool.Quests;
using PoolGame;

namespace Pool.Modes;

/// <summary>Paying for a level and starting it, from the level page or from a result.</summary>
public static class LevelEntry
{
    const string EnergyCounter = "HpPve";

    static GameDataStruct Record => GameData.Instance.data;

    static int Cost => HpPveManager.Instance.HP_CONSUMPTION_PER_ROUND;

    /// <summary>Leaves <paramref name="page"/> for an actual level, once a showing, or says that the energy is short.</summary>
    public static void Enter(Component page, int level)
    {
        if (!page.FirstPress())
        {
            return;
        }

        if (Record.hpPve < Cost)
        {
            page.AllowAnotherPress();
            Toast.Show("体力不足");
            return;
        }

        ConsumeHpPve();
        EventCenter.Broadcast(CustomEventType.OnChangeHpPve);
        GameData.Instance.Save();
        StartPveLevel(level);
        page.SwitchTo(PageType.GamePlayPVEUI);
        SoundManager.Instance.PlayBtnClick();
    }

    static void ConsumeHpPve()
    {
        long before = Record.hpPve;
        Record.hpPve -= Cost;
        HpPveManager.Instance.UpdateHpPveRestoreTime(before, Record.hpPve);
        TaskManager.Instance.UpdateTaskCompleteData(TaskType.Daily, EnergyCounter, Cost);
        TaskManager.Instance.UpdateTaskCompleteData(TaskType.Weekly, EnergyCounter, Cost);
        AchievementManager.Instance.UpdateAchievementCompleteData(EnergyCounter, Cost);
    }

    static void StartPveLevel(int level)
    {
        var levels = PveLevelManager.Instance;
        (levels.levelChosen, levels.chapterChosen) = (level, levels.GetChapterOf(level));
        Global.StartPveGame(level - 1);
    }
}
