namespace Pool.Quests;

/// <summary>The state of a seven-day streak.</summary>
public struct DailyBonusContinuousnessDataStruct
{
    /// <summary>Unix milliseconds; 0 until the streak has begun.</summary>
    public long startedTime;

    /// <summary>One bit for each claimed day; day 1 is bit 0.</summary>
    public int data;
}
