namespace Pool.Framework;

/// <summary>A task of <see cref="TimerSys"/>. Its instants and its delay are in milliseconds or in frames.</summary>
internal sealed class ScheduledTask(int tid, Action? callback, double now, double delay, int count)
{
    double due = now + delay;
    int runsLeft = count;

    public int Tid => tid;

    public bool IsFinished { get; private set; }

    public void RunIfDue(double instant)
    {
        if (instant < due)
        {
            return;
        }

        Log.Guard(callback);

        // Counted from the due point, so that a late frame does not shift the rhythm.
        due += delay;
        IsFinished = runsLeft > 0 && --runsLeft == 0;
    }
}
