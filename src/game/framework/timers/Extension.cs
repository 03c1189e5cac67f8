namespace SimpleTimer;

/// <summary>
/// <see cref="Timer"/> from within a component. The timer does not end with the component: clear it, or use a routine.
/// </summary>
public static class Extension
{
    public static uint SetTimeout(this Component _, Action? callback, float timeout) => Timer.SetTimeout(callback, timeout);

    public static uint SetInterval(this Component _, Action? callback, float interval) => Timer.SetInterval(callback, interval);

    public static void ClearTimeout(this Component _, uint id) => Timer.ClearTimeout(id);

    public static void ClearInterval(this Component _, uint id) => Timer.ClearInterval(id);
}
