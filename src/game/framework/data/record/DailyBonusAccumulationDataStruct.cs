namespace Pool.Framework;

/// <summary>How far a run of sign-ins has come.</summary>
public struct DailyBonusAccumulationDataStruct
{
    public long claimedTime;
    public int claimedDays;
}
