namespace Pool.Presentation;

/// <summary>What sets one mode's match page apart from the others. Its nodes serve one build of the template.</summary>
public sealed record MatchLayout
{
    public Cloth Cloth { get; init; } = Cloth.Emerald;

    /// <summary>Below the page's middle, to leave room for a header.</summary>
    public Vector2 ClothCentre { get; init; } = new(0, -60);

    /// <summary>Whether the eight-ball break area shows from the start.</summary>
    public bool HasBreakArea { get; init; }

    /// <summary>How many multiplier circles the table has ready.</summary>
    public int MultiplyerCircles { get; init; }

    /// <summary>Whether the stake is printed on the cloth.</summary>
    public bool ShowsStake { get; init; }

    /// <summary>Under the balls and their shadows, placed from the middle of the cloth.</summary>
    public IReadOnlyList<Node> OnCloth { get; init; } = [];

    /// <summary>Over the balls and under the cue, placed from the middle of the cloth.</summary>
    public IReadOnlyList<Node> OverBalls { get; init; } = [];

    /// <summary>Over the table and its controls, and under the spin panel; children of the page.</summary>
    public IReadOnlyList<Node> Hud { get; init; } = [];

    /// <summary>Over all else but the menu button; children of the page.</summary>
    public IReadOnlyList<Node> Overlays { get; init; } = [];
}
