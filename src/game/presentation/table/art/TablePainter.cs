/*
 * Paints a whole table in one cloth, layer upon layer from the floor shadow to the pocket holes.
 * Paint fixes the order, and the small paint and shader helpers here serve both halves of the
 * class. The geometry comes from TableShape, whose coordinates start at the middle of the table,
 * so Paint moves the canvas origin there first. That move and the random sequence are never reset,
 * so each picture needs a new painter.
 */
using PoolPhys;
using SkiaSharp;
using static Pool.Presentation.TableShape;

namespace Pool.Presentation;

/// <summary>Paints the table once, from the physics' own geometry: this half the cloth, the cushions and the holes.</summary>
sealed partial class TablePainter(SKCanvas canvas, Cloth cloth)
{
    const float ShadowRoom = 48;
    const float CornerRadius = 62;
    const int NapTile = 128;

    /// <summary>The table with room for its shadow on the floor.</summary>
    public static readonly Vector2 PictureSize = Size + new Vector2(2 * ShadowRoom);

    // Seeded, so that grain and nap are the same at every size.
    readonly Random random = new(8);

    /// <summary>
    /// Later layers hide the rough edges of earlier ones. All cushion shadows come before any
    /// cushion, so that none falls on a neighbour. The nap covers bed and cushions but must precede
    /// the wood, and the holes come last because they erase whatever lies there.
    /// </summary>
    public void Paint()
    {
        canvas.Translate(PictureSize.X / 2, PictureSize.Y / 2);
        PaintFloorShadow();
        PaintCloth();
        PaintMarkings();
        Data.rails.ForEach(PaintCushionShadow);
        Data.rails.ForEach(PaintCushion);
        PaintNap();
        PaintWoodwork();
        Data.pockets.ForEach(PaintIron);
        Data.pockets.ForEach(PaintHole);
    }

    static SKColor Shade(float alpha) => Color.Black.ToSkia(alpha);

    static SKColor Light(float alpha) => Color.White.ToSkia(alpha);

    /// <summary>
    /// A blur of 0 means no mask filter at all.
    /// </summary>
    static SKPaint Fill(SKColor color, float blur = 0) => new()
    {
        IsAntialias = true,
        Color = color,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    static SKPaint Fill(SKShader shader) => new() { IsAntialias = true, IsDither = true, Shader = shader };

    /// <summary>
    /// Changes the given paint and returns that same object. A using on the result therefore
    /// disposes of a paint made in the call, but a paint passed in can no longer serve as a fill.
    /// </summary>
    static SKPaint Stroke(SKPaint paint, float width)
    {
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeJoin.Round);
        return paint;
    }

    static SKShader Gradient(SKPoint from, SKPoint to, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp);

    /// <summary>An oval of light, as the lamp over the table throws it.</summary>
    static SKShader LampLight(params SKColor[] colors) => SKShader.CreateRadialGradient(
        SKPoint.Empty, 880, colors, [0, 0.55f, 1], SKShaderTileMode.Clamp, SKMatrix.CreateScale(1, 0.64f));

    /// <summary>
    /// Every call advances the shared sequence, so an added or removed call changes all grain and
    /// nap drawn after it.
    /// </summary>
    float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    void PaintFloorShadow()
    {
        using var shadow = Fill(Shade(0.75f), blur: 13);
        canvas.DrawRoundRect(Outside with { Location = Outside.Location + new SKPoint(0, 12) }, CornerRadius, CornerRadius, shadow);
    }

    void PaintCloth()
    {
        using var lit = Fill(LampLight(cloth.Lit.ToSkia(), cloth.Main.ToSkia(), cloth.Deep.ToSkia()));
        // Reaches 2 units under the wood, so that no gap shows along the smoothed edge between
        // them.
        canvas.DrawRect(SKRect.Inflate(Covered, 2, 2), lit);
    }

    void PaintMarkings()
    {
        float headString = Units(Data.startLine.x);
        using var chalk = Stroke(Fill(Light(0.2f)), 2);
        canvas.DrawLine(headString, Bed.Top, headString, Bed.Bottom, chalk);
        using var spot = Fill(Light(0.3f));
        canvas.DrawCircle(Point(Data.ballPoint), 4, spot);
        canvas.DrawCircle(headString, 0, 3, spot);
    }

    /// <summary>
    /// The strokes straddle the outline. PaintCushion then covers the inner half, leaving a wide
    /// soft shadow and a narrow dark one on the bed.
    /// </summary>
    void PaintCushionShadow(Rail cushion)
    {
        using var outline = Polygon([.. cushion.polyLine.points.Select(Point)]);
        using var wide = Stroke(Fill(Shade(0.3f), blur: 9), 22);
        using var close = Stroke(Fill(Shade(0.5f), blur: 2.5f), 7);
        canvas.DrawPath(outline, wide);
        canvas.DrawPath(outline, close);
    }

    void PaintCushion(Rail cushion)
    {
        // Heel, nose, nose, heel.
        SKPoint[] corners = [.. cushion.polyLine.points.Select(Point)];
        var nose = corners[1];
        // Moves the nose point straight back to the heel line, so that the shading runs square
        // across the cushion although its ends are slanted. Equal Y on both nose points means a
        // cushion along x; otherwise it is taken to run along y.
        var behindNose = nose.Y == corners[2].Y ? nose with { Y = corners[0].Y } : nose with { X = corners[0].X };
        using var outline = Polygon(corners);
        // Uses brighter steps than the bed does, so that the cushion stands out from it.
        using var lit = Fill(LampLight(cloth.Lit.ToSkia(), cloth.Lit.ToSkia(), cloth.Main.ToSkia()));
        using var rounding = Fill(Gradient(
            behindNose, nose, [Shade(0.5f), Shade(0.2f), Shade(0.04f), Light(0.1f), Shade(0.2f)], [0, 0.2f, 0.62f, 0.84f, 1]));
        using var seam = Stroke(Fill(cloth.Deep.ToSkia(0.7f)), 1.2f);
        canvas.DrawPath(outline, lit);
        canvas.DrawPath(outline, rounding);
        canvas.DrawPath(outline, seam);
    }

    void PaintNap()
    {
        using var tile = new SKBitmap(NapTile, NapTile);
        // One random fibre for each of 16384 pixels, very faint light or dark. Scaled by 1.2, the
        // tile repeats every 153.6 units.
        tile.Pixels = [.. Enumerable.Range(0, NapTile * NapTile).Select(_ => Fibre())];
        using var nap = Fill(tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKMatrix.CreateScale(1.2f, 1.2f)));
        canvas.DrawRect(Covered, nap);

        SKColor Fibre() => random.Next(2) == 0 ? Light(Between(0, 0.03f)) : Shade(Between(0, 0.055f));
    }

    /// <summary>The hole is left open, so that a dropped ball shows through it on its way down.</summary>
    void PaintHole(Pocket pocket)
    {
        using var hole = Hole(pocket);
        using var lip = Stroke(Fill(Shade(0.55f), blur: 3.5f), 8);
        using var cut = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        using var depth = Stroke(Fill(Shade(0.95f), blur: 6), 14);
        // The order matters. The lip straddles the edge and loses its inner half to the cut, which
        // clears the pixels to transparent. The depth stroke comes after the cut, or it would be
        // erased too, and the clip keeps it inside the hole.
        canvas.DrawPath(hole, lip);
        canvas.DrawPath(hole, cut);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(hole, antialias: true);
        canvas.DrawPath(hole, depth);
    }
}
