namespace SimpleTimer;

/// <summary>Holds the live <see cref="Timer"/>s and advances them once a frame.</summary>
internal sealed class SimpleTimerComponent : ManagerSingleton<SimpleTimerComponent>
{
    readonly List<Timer> timers = [];
    uint nextId;

    public uint Add(Action? callback, float duration, bool isRepeated)
    {
        timers.Add(new Timer(++nextId, callback, duration, isRepeated));
        return nextId;
    }

    public void MarkCompleted(uint id) => timers.Find(timer => timer.Id == id)?.IsCompleted = true;

    protected override void OnUpdate()
    {
        // By index: a timer made by a callback is advanced in the same frame.
        for (var i = 0; i < timers.Count; i++)
        {
            timers[i].Advance(Clock.DeltaTime);
        }

        timers.RemoveAll(static timer => timer.IsCompleted);
    }
}
