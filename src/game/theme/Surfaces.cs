namespace Pool.Theme;

/// <summary>The looks of the kit's boxes, for <see cref="Ui.Box"/> and for pages that swap a <see cref="Shape.Style"/>.</summary>
public static class Surfaces
{
    public const float Radius = 30;
    public const float SmallRadius = 20;

    public static readonly Shadow SoftShadow = new(Color.Black.WithAlpha(0.45f), 24, 10);
    public static readonly Shadow CloseShadow = new(Color.Black.WithAlpha(0.35f), 10, 5);
    public static readonly Brush LightEdge = Brush.Vertical(Palette.Edge.WithAlpha(0.55f), Palette.Edge.WithAlpha(0.16f));
    public static readonly Brush GoldEdge = Brush.Vertical(Palette.PaleGold, Palette.Gold, Tone.Gold.Deep);

    public static readonly ShapeStyle Panel = new()
    {
        Fill = Brush.Vertical(Palette.PanelTop, Palette.PanelBottom),
        Edge = LightEdge,
        Radius = Radius,
        Shadow = SoftShadow,
    };

    /// <summary>Raised on a panel: a list row or a plain card.</summary>
    public static readonly ShapeStyle Raised = new()
    {
        Fill = Brush.Vertical(Color.Hex(0x324d82), Color.Hex(0x22365f)),
        Edge = Brush.Vertical(Palette.Edge.WithAlpha(0.45f), Palette.Edge.WithAlpha(0.08f)),
        Radius = SmallRadius,
        Shadow = CloseShadow,
    };

    /// <summary>The row or card that is chosen, is the player's own or can be claimed.</summary>
    public static readonly ShapeStyle Highlighted = Raised with
    {
        Fill = Brush.Vertical(Color.Hex(0x6b5a3c), Color.Hex(0x39364a)),
        Edge = Brush.Vertical(Palette.PaleGold, Tone.Gold.Dark),
        EdgeWidth = 3,
        Shadow = new(Palette.Gold.WithAlpha(0.35f), 16),
    };

    /// <summary>Sunk into a panel.</summary>
    public static readonly ShapeStyle Well = new()
    {
        Fill = Brush.Vertical(Palette.Shade(0.72f), Palette.Shade(0.48f)),
        Edge = Brush.Vertical(Palette.Shade(0.5f), Palette.Edge.WithAlpha(0.22f)),
        Radius = SmallRadius,
    };

    /// <summary>Smoked glass, for text straight over a backdrop.</summary>
    public static readonly ShapeStyle Glass = new() { Fill = Palette.Shade(0.62f), Edge = LightEdge, Radius = Radius };

    public static readonly ShapeStyle Pill = Panel with { Radius = ShapeStyle.Round, Shadow = CloseShadow };
    public static readonly ShapeStyle Groove = Well with { Radius = ShapeStyle.Round };

    /// <summary>A gold outline to lay over whatever is chosen.</summary>
    public static readonly ShapeStyle Selection = new() { Edge = Tone.Gold.Sheen, EdgeWidth = 5, Radius = SmallRadius + 4 };

    /// <summary>A glossy lozenge.</summary>
    public static ShapeStyle Candy(Tone tone, float radius = ShapeStyle.Round) => new()
    {
        Fill = tone.Sheen,
        Edge = Brush.Vertical(Palette.Light(0.6f), tone.Light.WithAlpha(0.15f)),
        Radius = radius,
    };

    /// <summary>A large coloured ground, bright at the top and dark enough for white text at the bottom.</summary>
    public static ShapeStyle Card(Tone tone) => new()
    {
        Fill = Brush.Linear(new(0.35f, 1), new(0.65f, 0), [tone.Main, tone.Dark, tone.Deep], [0, 0.45f, 1]),
        Edge = Brush.Vertical(tone.Light, tone.Light.WithAlpha(0.25f)),
        EdgeWidth = 3,
        Radius = Radius,
        Shadow = SoftShadow,
    };
}
