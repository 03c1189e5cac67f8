using SkiaSharp;

namespace Pool.Engine;

/// <summary>What a graphic draws with. The canvas is in the node's space but with y down, as Skia has it.</summary>
/// <param name="Alpha">The product of the groups above the graphic.</param>
/// <param name="Zoom">How much the tree scales the node.</param>
public readonly record struct DrawContext(SKCanvas Canvas, SKRect Bounds, float Alpha, float Zoom);

/// <summary>A component that draws. Graphics never take the pointer; handlers and <see cref="Blocker"/>s do.</summary>
public abstract class Graphic : Component
{
    static readonly SKPaint paint = new();
    static readonly SKRect Everywhere = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    /// <summary>The colour of a text, and the tint of anything else.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds light to what lies behind, for glows and sparks.</summary>
    public bool Additive { get; set; }

    /// <summary>Drains the colour, for things that are locked or spent.</summary>
    public bool Grey { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : MathEx.Clamp01(value);
    } = 1;

    /// <summary>How far outside its rectangle the graphic may draw; beyond that it is skipped when out of sight.</summary>
    protected internal virtual float Overhang => 0;

    protected internal abstract void Draw(in DrawContext context);

    /// <summary>Where, in the node's space with y down, the graphic now draws; it may draw less.</summary>
    protected internal virtual SKRect DrawnArea(SKRect bounds) =>
        float.IsFinite(Overhang) ? SKRect.Inflate(bounds, Overhang, Overhang) : Everywhere;

    /// <summary>Part of the node's space, with y down, that the graphic surely covers with opaque paint; may be empty.</summary>
    protected internal virtual SKRect OpaqueArea(SKRect bounds) => SKRect.Empty;

    /// <summary>
    /// Adds everything of the graphic's own that its drawing depends on, beyond its node's place and size and the tint
    /// above; whatever changes without changing this is not redrawn.
    /// </summary>
    protected internal abstract void AddLook(ref HashCode look);

    internal void AddAllLook(ref HashCode look)
    {
        look.Add(Color);
        look.Add(Additive);
        look.Add(Grey);
        look.Add(FillMode);
        look.Add(FillAmount);
        AddLook(ref look);
    }

    /// <summary>The shared paint, cleared and set to this graphic's blending.</summary>
    protected SKPaint FreshPaint(SKColor color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color;
        paint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return paint;
    }

    /// <summary>The shared paint for a picture or gradient that is to take this graphic's tint and alpha.</summary>
    protected SKPaint TintingPaint(in DrawContext context)
    {
        var tinting = FreshPaint(Color.White.ToSkia(Alpha * context.Alpha));
        tinting.ColorFilter = Filters.Tint(Color, Grey);
        return tinting;
    }
}
