/*
 * Wait hands continuations to Add, which files them by due frame or for the frame's end, and the
 * two resume methods run them later. A sleeper keeps its owner's RoutineEpoch, and Resume drops it
 * if StopRoutines has raised that count since.
 */
namespace Pool.Engine;

/// <summary>Holds what awaits a <see cref="Wait"/> and resumes it, oldest first.</summary>
static class Scheduler
{
    readonly record struct Sleeper(Component? Owner, int Epoch, Action Resume);

    static readonly PriorityQueue<Sleeper, (int Frame, long Order)> timed = new();
    static readonly Queue<Sleeper> atFrameEnd = new();
    static long order;

    static Scheduler() => Statics.OnReset(() =>
    {
        timed.Clear();
        atFrameEnd.Clear();
    });

    /// <summary>No frames at all stands for the end of the current one.</summary>
    public static void Add(int frames, Component? owner, Action resume)
    {
        if (owner is { IsDestroyed: true } or { Node.ActiveInHierarchy: false })
        {
            // The continuation is not kept, so the awaiting method stays suspended.
            return;
        }
        var sleeper = new Sleeper(owner, owner?.RoutineEpoch ?? 0, resume);
        if (frames == 0)
        {
            atFrameEnd.Enqueue(sleeper);
        }
        else
        {
            // The running order breaks ties, since PriorityQueue does not keep equal priorities in
            // order of arrival.
            timed.Enqueue(sleeper, (Clock.Frame + frames, order++));
        }
    }

    public static void ResumeDue()
    {
        while (timed.TryPeek(out _, out var due) && due.Frame <= Clock.Frame)
        {
            Resume(timed.Dequeue());
        }
    }

    public static void ResumeAtFrameEnd()
    {
        // Counting first leaves a wait added by a resumed routine for the next call, so the loop
        // ends.
        for (int left = atFrameEnd.Count; left > 0; left--)
        {
            Resume(atFrameEnd.Dequeue());
        }
    }

    static void Resume(Sleeper sleeper)
    {
        if (sleeper.Owner == null || sleeper.Owner.RoutineEpoch == sleeper.Epoch)
        {
            Log.Guard(sleeper.Resume);
        }
    }
}
