using Pool.Frontend;

namespace Pool.Quests;

/// <summary>The monthly sign-in: the k-th sign-in of a calendar month pays the row of day k, whatever the date.</summary>
public static class DailyBonusMonthMgr
{
    static DailyBonusAccumulationMgr? ledger;
    static InFlight claim = new();

    static DailyBonusMonthMgr() => Statics.OnReset(() => (ledger, claim, chosenDay) = (null, new InFlight(), 0));

    public static DailyBonusAccumulationMgr manager => ledger ??= new(Record.dailyBonusMonth);

    /// <summary>The day whose card is selected on the page.</summary>
    public static int chosenDay { get; set; }

    public static int currentDay => GetCurrentDay();

    static GameDataStruct Record => GameData.Instance.data;

    /// <summary>Starts afresh if the last sign-in was in another month. Does not save.</summary>
    public static void Init()
    {
        var (now, last) = (Clock.LocalNow, Clock.ToLocal(Record.dailyBonusMonth.claimedTime));
        if ((now.Year, now.Month) != (last.Year, last.Month))
        {
            Record.dailyBonusMonth = default;
        }

        chosenDay = GetCurrentDay();
        ledger = new(Record.dailyBonusMonth);
    }

    public static int GetCurrentMonthTotalDays() => DateTime.DaysInMonth(Clock.LocalNow.Year, Clock.LocalNow.Month);

    /// <summary>The day that will be claimed next.</summary>
    public static int GetCurrentDay() => Math.Clamp(Record.dailyBonusMonth.claimedDays + 1, 1, GetCurrentMonthTotalDays());

    public static bool HasCanClaim() => manager.HasCanClaim();

    public static bool IsAllClaimed() => manager.IsClaimed(GetCurrentMonthTotalDays());

    public static async Task<DailyBonusDataBean?> GetRow(int day) =>
        (await DailyBonusMonthDataMgr.GetInstance()).GetDataById(day);

    /// <summary>The goods ids, the amounts and the extra ids; empty for a day without a row.</summary>
    public static async Task<List<string[]>> GetRewardsByDay(int day) =>
        await GetRow(day) is { } row ? RewardColumns.Of(row.Rewards, row.Amounts, row.ExtraIds) : [];

    /// <summary>Grants the day's goods, and leaves the ledger alone.</summary>
    public static async Task<List<Reward>> ClaimRewards(int day)
    {
        var rewards = await ReadRewards(day);
        await GameData.Instance.ClaimGoods(rewards);
        return rewards;
    }

    /// <summary>Signs in; whether that is due is the caller's to test. Empty if nothing was paid.</summary>
    public static async Task<List<Reward>> Claim(int day)
    {
        List<Reward> paid = [];
        await claim.RunAsync(async () => paid = await SignIn(day));
        return paid;
    }

    static async Task<List<Reward>> ReadRewards(int day) => RewardColumns.Read([.. (await GetRewardsByDay(day)).Take(2)]);

    static async Task<List<Reward>> SignIn(int day)
    {
        // Read before the day is stamped, so that a faulty row does not cost the player the day.
        if (await ReadRewards(day) is [])
        {
            Log.Error($"[DailyBonusMonthMgr] Day {day} has no rewards.");
            return [];
        }

        Record.dailyBonusMonth = manager.Claim(day);
        var rewards = await ClaimRewards(day);
        await RewardPayout.Announce(rewards);
        GameData.Instance.Save();
        AnalyticsManage.Instance.SendEvent("sign");
        return rewards;
    }
}
