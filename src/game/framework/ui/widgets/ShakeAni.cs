namespace Pool.Framework;

/// <summary>Rocks its node between two angles without end.</summary>
public sealed class ShakeAni : Component
{
    public int angle_start;
    public int angle_end;

    /// <summary>Seconds each way.</summary>
    public float duration = 2;

    protected override void OnCreate()
    {
        Node.setLocalRotationZ(angle_start);
        new Sequence(Node)
            .Append(Node.TweenRotation(angle_end, duration))
            .Append(Node.TweenRotation(angle_start, duration))
            .Looped();
    }
}
