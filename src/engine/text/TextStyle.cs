namespace Pool.Engine;

public readonly record struct Outline(Color Color, float Width);

public sealed record TextStyle(float Size, Color Color)
{
    public bool Bold { get; init; }

    /// <summary>Where the lines sit in the label's rectangle: one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchors.Centre;

    /// <summary>A line's height, in font sizes.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>Spans the height of the whole text and is tinted by its colour.</summary>
    public Brush? Gradient { get; init; }

    public Outline? Outline { get; init; }

    public Shadow? Shadow { get; init; }
}
