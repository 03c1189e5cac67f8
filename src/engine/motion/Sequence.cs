namespace Pool.Engine;

/// <summary>Motions, pauses and callbacks on one time line. More can be appended for as long as it is active.</summary>
public sealed class Sequence(Node? owner) : Motion(owner)
{
    // In order of starting time; those that start together keep the order in which they were added.
    readonly List<(float Start, Motion Motion)> steps = [];
    float length;
    float lastStart;

    public override float Duration => length;

    public Sequence Append(Motion motion) => Insert(lastStart = length, motion);

    /// <summary>Starts the motion together with what was appended last.</summary>
    public Sequence Join(Motion motion) => Insert(lastStart, motion);

    public Sequence AppendInterval(float seconds)
    {
        (lastStart, length) = (length, length + Math.Max(0, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(lastStart = length, callback);

    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Sequence(null).OnComplete(callback));

    public Sequence Insert(float time, Motion motion)
    {
        motion.Nest();
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, (time, motion));
        length = Math.Max(length, time + motion.TotalDuration);
        return this;
    }

    private protected override void Show(float time, int round)
    {
        for (int i = 0; i < steps.Count && IsActive && steps[i].Start <= time + Tolerance; i++)
        {
            steps[i].Motion.Seek(time - steps[i].Start);
        }
    }

    private protected override void RewindRound() => steps.ForEach(static step => step.Motion.Rewind());
}
