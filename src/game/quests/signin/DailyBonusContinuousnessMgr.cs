namespace Pool.Quests;

/// <summary>A seven-day streak ledger: a day can be claimed only while it is the current one.</summary>
public sealed class DailyBonusContinuousnessMgr
{
    public readonly int TotalDays = 7;

    public DailyBonusContinuousnessDataStruct data;

    public DailyBonusContinuousnessMgr(DailyBonusContinuousnessDataStruct stored)
    {
        data = stored;
        if (data.startedTime == 0)
        {
            data.startedTime = Clock.NowMs;
        }

        for (int day = GetCurrentDay() + 1; day <= TotalDays; day++)
        {
            ClearClaim(day);
        }
    }

    public delegate void ClaimSuccess(DailyBonusContinuousnessDataStruct data);

    /// <summary>The whole days since the start, at least 1: day 2 begins after 48 hours.</summary>
    public int GetCurrentDay() => (int)Math.Max(1, (Clock.NowMs - data.startedTime) / TimeSpan.MillisecondsPerDay);

    public bool CanClaim(int day) => day == GetCurrentDay() && !IsClaimed(day);

    public void Claim(int day, ClaimSuccess? onSuccess = null)
    {
        data.data |= BitOf(day);
        onSuccess?.Invoke(data);
    }

    public void ClearClaim(int day) => data.data &= ~BitOf(day);

    public int GetStatus(int day) => IsClaimed(day) ? 1 : 0;

    public bool IsClaimed(int day) => (data.data & BitOf(day)) != 0;

    public bool HasCanClaim() => !Enumerable.Range(1, Math.Min(GetCurrentDay(), TotalDays)).All(IsClaimed);

    private static int BitOf(int day) => 1 << (day - 1);
}
