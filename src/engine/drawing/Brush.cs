using SkiaSharp;

namespace Pool.Engine;

/// <summary>A colour, or a gradient that spans whatever it fills.</summary>
public sealed class Brush
{
    const int SwatchSide = 128;

    readonly SKColor[] colors;
    readonly Func<SKColor[], SKShader> make;

    Brush(Color[] colors, Func<SKColor[], SKShader> make) => (this.colors, this.make) = ([.. colors.Select(c => c.ToSkia())], make);

    internal Color? Solid { get; private init; }

    internal bool IsOpaque => Array.TrueForAll(colors, static color => color.Alpha == byte.MaxValue);

    /// <summary>Over the unit square.</summary>
    SKShader UnitShader => field ??= make(colors);

    /// <summary>The same as a small picture. Each kind of gradient costs a GPU a program of its own; pictures share one.</summary>
    SKShader SwatchShader => field ??= PaintSwatch();

    public static implicit operator Brush(Color color) => new([color], all => SKShader.CreateColor(all[0])) { Solid = color };

    /// <summary>From top to bottom.</summary>
    public static Brush Vertical(params Color[] colors) => Linear(Anchors.Top, Anchors.Bottom, colors);

    /// <summary>From left to right.</summary>
    public static Brush Horizontal(params Color[] colors) => Linear(Anchors.Left, Anchors.Right, colors);

    /// <summary>Between two points given as anchors are, with the colours at the given stops or else evenly spaced.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, Color[] colors, float[]? stops = null) =>
        new(colors, all => SKShader.CreateLinearGradient(Unit(from), Unit(to), all, stops, SKShaderTileMode.Clamp));

    /// <summary>Outward from a point; a radius of 0.5 from the centre reaches the edges.</summary>
    public static Brush Radial(Vector2 centre, float radius, Color[] colors, float[]? stops = null) =>
        new(colors, all => SKShader.CreateRadialGradient(Unit(centre), radius, all, stops, SKShaderTileMode.Clamp));

    /// <summary>A new shader that spans the bounds; the caller owns it.</summary>
    public SKShader Over(SKRect bounds, bool onGpu = false) => (onGpu ? SwatchShader : UnitShader)
        .WithLocalMatrix(SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top));

    static SKPoint Unit(Vector2 anchor) => new(anchor.X, 1 - anchor.Y);

    SKShader PaintSwatch()
    {
        var info = new SKImageInfo(SwatchSide, SwatchSide).WithAlphaType(IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        using var paint = new SKPaint { Shader = UnitShader, BlendMode = SKBlendMode.Src };
        surface.Canvas.Scale(SwatchSide);
        surface.Canvas.DrawPaint(paint);
        using var swatch = surface.Snapshot();
        return swatch.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScale(1f / SwatchSide, 1f / SwatchSide));
    }
}
