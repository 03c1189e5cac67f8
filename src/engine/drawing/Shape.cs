/*
 * Paints a rounded rectangle from back to front: shadow, fill, then edge, each left out when Style
 * has none. Draw clamps the radius once for all three, and PaintOf chooses how a brush becomes a
 * paint. Overhang and OpaqueArea describe the same picture in numbers, so a change to what is
 * drawn may need a matching one there.
 */
using SkiaSharp;

namespace Pool.Engine;

/// <summary>A rounded rectangle over its node, with a gradient, an edge and a shadow: panels, buttons, bars, rings and lines.</summary>
public sealed class Shape(ShapeStyle style) : Graphic
{
    static readonly ShapeStyle Plain = new() { Fill = Color.White };

    readonly BrushCache fill = new();
    readonly BrushCache edge = new();

    /// <summary>A plain rectangle in the graphic's <see cref="Graphic.Color"/>.</summary>
    public Shape() : this(Plain)
    {
    }

    public ShapeStyle Style { get; set; } = style;

    protected internal override float Overhang => Style.Shadow is { } shadow ? shadow.Blur * 2 + Math.Abs(shadow.Drop) : 0;

    protected internal override SKRect OpaqueArea(SKRect bounds)
    {
        if (Style.Fill is not { IsOpaque: true } || Alpha < 1 || Additive || FillAmount < 1)
        {
            return SKRect.Empty;
        }

        // The largest rectangle inside the rounded one.
        float inset = Math.Min(Style.Radius, Math.Min(bounds.Width, bounds.Height) / 2) * (1 - MathF.Sqrt(0.5f)) + 1;
        // A 100 by 40 pill has a radius of 20, so the inset is 20 * 0.293 + 1, about 6.9.
        return SKRect.Inflate(bounds, -inset, -inset);
    }

    protected internal override void AddLook(ref HashCode look) => look.Add(Style);

    protected internal override void Draw(in DrawContext context)
    {
        var bounds = context.Bounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }
        float radius = Math.Min(Style.Radius, Math.Min(bounds.Width, bounds.Height) / 2);
        if (Style.Shadow is { } shadow)
        {
            DrawShadow(context, shadow, radius);
        }
        if (Style.Fill is { } brush)
        {
            context.Canvas.DrawRoundRect(bounds, radius, radius, PaintOf(context, brush, fill));
        }
        if (Style.Edge is { } edgeBrush)
        {
            float inset = Style.EdgeWidth / 2;
            var paint = PaintOf(context, edgeBrush, edge);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, Style.EdgeWidth);
            // A stroke is centred on its path, so moving the path in by half the width puts its
            // outer side on the bounds: width 2 and radius 12 give an inset of 1 and a radius of
            // 11.
            context.Canvas.DrawRoundRect(SKRect.Inflate(bounds, -inset, -inset), radius - inset, radius - inset, paint);
        }
    }

    SKPaint PaintOf(in DrawContext context, Brush brush, BrushCache cache)
    {
        // A solid colour needs no shader; gradients, and solid brushes while Grey is set, go
        // through the tinting paint.
        if (brush.Solid is { } solid && !Grey)
        {
            return FreshPaint((solid * Color).ToSkia(context.Alpha));
        }
        var paint = TintingPaint(context);
        paint.Shader = cache.Get(brush, context.Bounds, context.Canvas);
        return paint;
    }

    void DrawShadow(in DrawContext context, Shadow shadow, float radius)
    {
        var paint = FreshPaint(shadow.Color.ToSkia(Alpha * context.Alpha));
        var bounds = context.Bounds;
        bounds.Offset(0, shadow.Drop);
        // The middle may be left out only where the fill will hide it. A radius of 12 allows a
        // drop of 8, but from 12 on the whole shadow is drawn.
        bool isCovered = Style.Fill is { IsOpaque: true } && Alpha * context.Alpha >= 1 && !Additive && Math.Abs(shadow.Drop) < radius;
        SoftBoxes.Draw(context.Canvas, bounds, radius, shadow.Blur, paint, hollow: isCovered);
    }
}
