namespace Pool.Framework;

/// <summary>Turns its node without end, by <see cref="direction"/> times <see cref="speed"/> degrees a second.</summary>
public sealed class Rotator : Component
{
    const float FullTurn = 360;

    public float speed = 1;
    public Vector3 direction;

    protected override void OnUpdate()
    {
        var step = direction * speed * Clock.DeltaTime;
        Node.setLocalRotation(Turned(Node.Tilt.X, step.X), Turned(Node.Tilt.Y, step.Y), Turned(Node.Rotation, step.Z));
    }

    static float Turned(float angle, float step) => (angle + step) % FullTurn;
}
