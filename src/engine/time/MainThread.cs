using System.Collections.Concurrent;

namespace Pool.Engine;

/// <summary>Brings awaits back to the thread that steps the game. Each run has its own, so a late reply cannot reach the next.</summary>
sealed class MainThread : SynchronizationContext
{
    static MainThread? running;

    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    readonly SynchronizationContext? outer = Current;

    public static void Claim() => SetSynchronizationContext(running = new MainThread());

    public static void Release()
    {
        SetSynchronizationContext(running?.outer);
        running = null;
    }

    public static void RunPosted()
    {
        var queue = running!.posted;
        // What is posted meanwhile waits for the next frame, so a loop of yields cannot hang this one.
        for (int left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
        {
            Log.Guard(work, static w => w.Callback(w.State));
        }
    }

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;
}
