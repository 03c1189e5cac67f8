namespace Pool.Quests;

/// <summary>
/// A sign-in ledger: days are claimed in sequence, one per local day, and a missed day skips nothing. It works on its own
/// copy of the stored pair, which its owner writes back.
/// </summary>
public sealed class DailyBonusAccumulationMgr(DailyBonusAccumulationDataStruct stored)
{
    public readonly int TotalDays = 30;

    public DailyBonusAccumulationDataStruct data = stored;

    public delegate void ClaimSuccess(DailyBonusAccumulationDataStruct data);

    public bool ClaimedDayIsToday() => Util.IsToday(data.claimedTime);

    public bool HasCanClaim() => !ClaimedDayIsToday();

    public bool CanClaim(int day)
    {
        if (ClaimedDayIsToday())
        {
            return false;
        }

        if (Clock.NowMs < data.claimedTime)
        {
            Log.Warning("[Notice] 领取时间戳比现在的时间戳大，请检查是否正确修改了系统时间，或修改了存储数据");
            return false;
        }

        return day == data.claimedDays + 1;
    }

    /// <summary>Claims the next day in sequence, whichever is named: callers test <see cref="CanClaim"/> first.</summary>
    public DailyBonusAccumulationDataStruct Claim(int day)
    {
        data.claimedTime = Clock.NowMs;
        data.claimedDays++;
        return data;
    }

    public bool IsClaimed(int day) => data.claimedDays >= day;

    public int GetCurrentDay()
    {
        int day = data.claimedTime == Clock.NowMs ? data.claimedDays : data.claimedDays + 1;
        return Math.Clamp(day, 1, TotalDays);
    }
}
