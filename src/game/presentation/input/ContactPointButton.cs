using PoolGame;

namespace Pool.Presentation;

/// <summary>The small cue ball that always shows where the tip will land.</summary>
public sealed class ContactPointButton(Node dot) : Component
{
    /// <summary>Page units for one ball radius.</summary>
    public const float R = 54;

    protected override void OnUpdate() => dot.LocalPosition = new Vector2(Global.hitPoint.X, Global.hitPoint.Y) * R;
}
