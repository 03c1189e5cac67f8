using Pool.Quests;

namespace Pool.Frontend;

/// <summary>Readies the player's record, and all that hangs on it, at start-up.</summary>
public sealed class GM : ManagerSingleton<GM>
{
    public async Task Init()
    {
        await GameData.Instance.Init();
        GameData.Instance.data.simpleUserGuide = 1;
        SoundManager.Instance.Init();
        DailyBonusNewFishMgr.Init();
        DailyBonusMonthMgr.Init();
        GameData.Instance.Save();
    }
}
