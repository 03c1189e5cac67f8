namespace Pool.Engine;

/// <summary>Moves one value to a target, from wherever it is when the tween starts.</summary>
public sealed class Tween : Motion
{
    readonly Func<Vector4> read;
    readonly Action<Vector4> write;
    readonly Vector4 target;
    Vector4? start;
    Ease ease = Ease.OutQuad;
    bool goesBackAndForth;

    internal Tween(Node? owner, Func<Vector4> read, Action<Vector4> write, Vector4 target, float seconds) : base(owner) =>
        (this.read, this.write, this.target, Duration) = (read, write, target, Math.Max(0, seconds));

    public override float Duration { get; }

    /// <summary>Tweens any number, such as one that a label shows.</summary>
    public static Tween Value(Node? owner, float from, float to, float seconds, Action<float> write) =>
        new(owner, () => new Vector4(from), value => write(value.X), new Vector4(to), seconds);

    /// <summary>Calls back after a time, unless it is killed first.</summary>
    public static Motion Call(Node? owner, float delay, Action callback) => new Sequence(owner).AppendInterval(delay).OnComplete(callback);

    public Tween Eased(Ease chosen)
    {
        ease = chosen;
        return this;
    }

    /// <summary>Repeats, running every second round backwards.</summary>
    public Tween BackAndForth(int rounds = Forever)
    {
        goesBackAndForth = true;
        return this.Looped(rounds);
    }

    private protected override void Show(float time, int round)
    {
        start ??= read();
        float t = Duration > 0 ? time / Duration : 1;
        write(Vector4.Lerp(start.Value, target, ease.At(goesBackAndForth && round % 2 == 1 ? 1 - t : t)));
    }
}
