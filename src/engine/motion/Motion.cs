namespace Pool.Engine;

/// <summary>
/// A tween or a sequence. It starts in the frame after it was made, so it can still be set up or put into a sequence;
/// it goes on while its node is hidden, and dies when that is destroyed.
/// </summary>
public abstract class Motion
{
    public const int Forever = -1;

    // Sums of frame times fall a hair short of the durations that they should reach.
    private protected const float Tolerance = 1e-4f;

    static readonly List<Motion> running = [];

    readonly int birthFrame = Clock.Frame;
    int framesRun;
    int round;
    bool isNested;
    bool isFinished;

    static Motion() => Statics.OnReset(running.Clear);

    private protected Motion(Node? owner)
    {
        Owner = owner;
        running.Add(this);
    }

    public Node? Owner { get; }

    /// <summary>Seconds for one round.</summary>
    public abstract float Duration { get; }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive => !isFinished && !IsKilled;

    internal float Delay { get; set; }

    internal int Rounds { get; set; } = 1;

    internal Action? Completed { get; set; }

    internal float TotalDuration => Rounds == Forever ? float.PositiveInfinity : Delay + Duration * Rounds;

    bool IsKilled
    {
        get => field || Owner is { IsDestroyed: true };
        set;
    }

    /// <summary>Stops where it is, or, if asked, first jumps to the end with all the callbacks on the way.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && Rounds != Forever)
        {
            Seek(TotalDuration);
        }
        IsKilled = true;
    }

    internal static void KillAllOf(Node owner, bool complete) =>
        running.FindAll(motion => motion.Owner == owner && !motion.isNested).ForEach(motion => motion.Kill(complete));

    internal static void AdvanceAll()
    {
        for (int i = 0; i < running.Count; i++)
        {
            var motion = running[i];
            if (!motion.isNested && motion.birthFrame != Clock.Frame)
            {
                Log.Guard(motion, static m => m.Seek((float)++m.framesRun / Clock.FramesPerSecond));
            }
        }
        running.RemoveAll(static motion => motion.isNested || !motion.IsActive);
    }

    /// <summary>Hands the motion over to a sequence, which drives it from now on.</summary>
    internal void Nest() => isNested = true;

    /// <summary>Moves forward to a time counted from the motion's start, its delay included.</summary>
    internal void Seek(float time)
    {
        time -= Delay;
        while (IsActive && time >= -Tolerance)
        {
            float inRound = time - round * Duration;
            bool reachesEnd = inRound >= Duration - Tolerance;
            Show(reachesEnd ? Duration : Math.Max(0, inRound), round);
            // A callback may have killed the motion, or made it longer.
            if (!IsActive || inRound < Duration - Tolerance)
            {
                return;
            }
            FinishRound();
            if (Duration <= 0 && Rounds == Forever)
            {
                return;
            }
        }
    }

    internal void Rewind()
    {
        (round, isFinished) = (0, false);
        RewindRound();
    }

    private protected abstract void Show(float time, int round);

    private protected virtual void RewindRound()
    {
    }

    void FinishRound()
    {
        if (++round < Rounds || Rounds == Forever)
        {
            RewindRound();
            return;
        }
        isFinished = true;
        Log.Guard(Completed);
    }
}
