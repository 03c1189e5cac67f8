namespace Pool.Framework;

// Calendar tests in the player's time zone. Timestamps are Unix milliseconds.
public sealed partial class Util
{
    const int DaysPerWeek = 7;

    public static bool IsToday(long timestamp) => Clock.ToLocal(timestamp).Date == Clock.LocalNow.Date;

    public static bool IsYesterday(long timestamp)
    {
        var date = Clock.ToLocal(timestamp).Date;
        var yesterday = Clock.LocalNow.Date.AddDays(-1);
        Log.Warning($"time1 {date.Year} {date.Month} {date.Day}");
        Log.Warning($"time2 {yesterday.Year} {yesterday.Month} {yesterday.Day}");
        return date == yesterday;
    }

    /// <summary>Whether two local times, in either order, lie in one week from Monday to Sunday.</summary>
    public static bool isSameWeek(DateTime startTime, DateTime endTime) => MondayOf(startTime) == MondayOf(endTime);

    static DateTime MondayOf(DateTime time) =>
        time.Date.AddDays(-((time.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek));
}
