namespace Pool.Harness;

/// <summary>A clock that moves only when told, in a chosen time zone.</summary>
public sealed class SteppedTime(DateTime localStart, TimeSpan utcOffset) : TimeProvider
{
    DateTimeOffset now = new(localStart, utcOffset);
    long ticks;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", utcOffset, "Test", "Test");

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();

    public override long GetTimestamp() => ticks;

    /// <summary>Time passes: the calendar and the stopwatch both move.</summary>
    public void Advance(TimeSpan span)
    {
        now += span;
        ticks += span.Ticks;
    }

    /// <summary>The device's calendar is set, forwards or backwards; the stopwatch takes no notice.</summary>
    public void SetLocal(DateTime local) => now = new DateTimeOffset(local, utcOffset);
}
