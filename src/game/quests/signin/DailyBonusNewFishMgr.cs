namespace Pool.Quests;

/// <summary>The new player's seven gifts: one a day, in order, with no deadline.</summary>
public static class DailyBonusNewFishMgr
{
    public const int Days = 7;

    static DailyBonusAccumulationMgr? ledger;

    static DailyBonusNewFishMgr() => Statics.OnReset(() => ledger = null);

    public static DailyBonusAccumulationMgr manager => ledger ??= new(GameData.Instance.data.dailyBonusNewFish);

    public static void Init() => ledger = new(GameData.Instance.data.dailyBonusNewFish);

    public static bool HasCanClaim() => manager.HasCanClaim();

    public static bool IsAllClaimed() => manager.IsClaimed(Days);

    /// <summary>The goods ids, the amounts and the extra ids as the table lists them; empty for a day without a row.</summary>
    public static async Task<List<string[]>> GetOriginRewardsByDay(int day) =>
        (await DailyBonusNewFishDataMgr.GetInstance()).GetDataById(day) is { } row
            ? RewardColumns.Of(row.Rewards, row.Amounts, row.ExtraIds)
            : [];

    /// <summary>The day's goods as they are granted: with a random PVE tool in place of each base gift box.</summary>
    public static async Task<List<Reward>> GetActualRewardsByDay(int day) =>
        await RewardPayout.OpenBaseGiftBoxes(RewardColumns.Read(await GetOriginRewardsByDay(day)));
}
