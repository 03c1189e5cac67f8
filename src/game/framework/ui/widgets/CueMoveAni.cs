namespace Pool.Framework;

/// <summary>Moves its node between two points without end.</summary>
public sealed class CueMoveAni : Component
{
    public Vector2 startPos;
    public Vector2 endPos;

    /// <summary>Seconds each way.</summary>
    public float duration = 2;

    protected override void OnCreate()
    {
        Node.LocalPosition = startPos;
        new Sequence(Node)
            .Append(Node.TweenPosition(endPos, duration))
            .Append(Node.TweenPosition(startPos, duration))
            .Looped();
    }
}
