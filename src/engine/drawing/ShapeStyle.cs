namespace Pool.Engine;

/// <summary>A soft copy behind a shape or a text; <paramref name="Drop"/> is how far down it falls. With no drop it is a glow.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0);

/// <summary>The look of a rounded rectangle.</summary>
public sealed record ShapeStyle
{
    /// <summary>A radius that makes a circle of a square and a pill of anything else.</summary>
    public const float Round = 10_000;

    public Brush? Fill { get; init; }

    public float Radius { get; init; }

    /// <summary>Drawn inside the outline.</summary>
    public Brush? Edge { get; init; }

    public float EdgeWidth { get; init; } = 2;

    public Shadow? Shadow { get; init; }
}
