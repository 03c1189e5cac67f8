namespace Pool.Engine;

/// <summary>The game's one source of time: the frame clock, real time and the local calendar.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>Seconds a frame; fixed on any display.</summary>
    public const float DeltaTime = 1f / FramesPerSecond;

    static long startStamp;
    static volatile int frame;

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    /// <summary>Frames stepped so far. Any thread may read it.</summary>
    public static int Frame => frame;

    /// <summary>Seconds of frame time since the start.</summary>
    public static float Time => (float)frame / FramesPerSecond;

    /// <summary>Seconds of real time since the start.</summary>
    public static double RealTime => Provider.GetElapsedTime(startStamp).TotalSeconds;

    public static DateTimeOffset UtcNow => Provider.GetUtcNow();

    /// <summary>Unix milliseconds.</summary>
    public static long NowMs => UtcNow.ToUnixTimeMilliseconds();

    public static DateTime LocalNow => ToLocal(NowMs);

    public static DateTime ToLocal(long unixMs)
    {
        // A stamp out of a damaged record may lie outside the calendar.
        long held = Math.Clamp(
            unixMs, DateTimeOffset.MinValue.ToUnixTimeMilliseconds(), DateTimeOffset.MaxValue.ToUnixTimeMilliseconds());
        return TimeZoneInfo.ConvertTimeFromUtc(DateTimeOffset.FromUnixTimeMilliseconds(held).UtcDateTime, Provider.LocalTimeZone);
    }

    public static long ToUnixMs(DateTime local)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(local, Provider.LocalTimeZone.GetUtcOffset(local)).ToUnixTimeMilliseconds();
    }

    internal static void Start(TimeProvider provider) => (Provider, startStamp, frame) = (provider, provider.GetTimestamp(), 0);

    internal static void Tick() => frame++;
}
