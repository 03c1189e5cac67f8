namespace Pool.Framework;

/// <summary>Spins its node about the upright axis, like a coin on its edge.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    protected override void OnUpdate() => Node.rotateY(DegreesPerSecond * Clock.DeltaTime);
}
