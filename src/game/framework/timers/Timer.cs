/*
 * Measures frame time for one callback and fires it when the duration is reached. The static
 * methods register timers with SimpleTimerComponent, which calls Advance once a frame and drops
 * completed timers after the pass; clearing only marks a timer, and an unknown id is ignored.
 */
namespace SimpleTimer;

/// <summary>One-shot and repeating timers in seconds of frame time. They outlive pages and scenes.</summary>
public sealed class Timer
{
    readonly Action? callback;
    readonly float duration;
    readonly bool isRepeated;
    float elapsed;

    internal Timer(uint id, Action? callback, float duration, bool isRepeated)
    {
        Id = id;
        this.callback = callback;
        this.duration = duration;
        this.isRepeated = isRepeated;
    }

    internal uint Id { get; }

    internal bool IsCompleted { get; set; }

    public static uint SetTimeout(Action? callback, float timeout) =>
        SimpleTimerComponent.Instance.Add(callback, timeout, isRepeated: false);

    public static uint SetInterval(Action? callback, float interval) =>
        SimpleTimerComponent.Instance.Add(callback, interval, isRepeated: true);

    public static void ClearTimeout(uint id) => SimpleTimerComponent.Instance.MarkCompleted(id);

    public static void ClearInterval(uint id) => ClearTimeout(id);

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (IsCompleted || elapsed < duration)
        {
            return;
        }

        // Carries the overshoot over: with a duration of 1, firing at 1.25 leaves 0.25, so the
        // next run comes 0.75 later.
        elapsed -= duration;
        try
        {
            callback?.Invoke();
            // Or-ing keeps the mark of a callback that cleared its own interval; a plain
            // assignment would revive it.
            IsCompleted |= !isRepeated;
        }
        catch (Exception exception)
        {
            // A repeating timer would only fail again.
            IsCompleted = true;
            Log.Error(exception);
        }
    }
}
