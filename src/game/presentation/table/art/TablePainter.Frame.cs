/*
 * Paints the wooden frame and the metal round each pocket, over the cloth that the class's other
 * half has laid. PaintWoodwork draws all four rails with the same code by turning the canvas a
 * quarter at a time, then adds the light, inlay and bevel that span the whole frame. PaintIron
 * comes later, once per pocket, and covers part of that work, so it repeats the bevel on its
 * plate. Everything assumes that the canvas origin is the middle of the table. The grain draws
 * from the random sequence shared with the nap, so the order of painting affects the picture.
 */
using PoolPhys;
using SkiaSharp;
using static Pool.Presentation.TableShape;

namespace Pool.Presentation;

// The walnut rails, their sights and the pocket irons.
sealed partial class TablePainter
{
    const int GrainLines = 110;
    const float CornerIronReach = 148;
    const float SideIronHalfWidth = 60;

    /// <summary>
    /// Runs from the cloth to the outer edge. PaintRail pairs these five colours with five stops,
    /// so the two lists must keep the same length.
    /// </summary>
    static readonly SKColor[] Walnut = Colors(0x3a1a0c, 0x7a4020, 0x8f5029, 0x6c3519, 0x2e1408);
    static readonly SKColor[] Nickel = Colors(0xf6f8fc, 0xb4bfd2, 0x717e98, 0xe6ebf4, 0x9aa6bd, 0x566179);
    static readonly SKColor[] Pearl = Colors(0xffffff, 0xf3e6c4, 0xbfa877);
    static readonly SKColor Brass = Color.Hex(0xe2b866).ToSkia();
    static readonly SKColor Leather = Color.Hex(0x1d1512).ToSkia();

    static SKColor[] Colors(params int[] hex) => [.. hex.Select(rgb => Color.Hex(rgb).ToSkia())];

    /// <summary>
    /// Limits drawing to the ring between the cloth and the rounded outer edge. The clip stays on
    /// the canvas, so a caller must open a restore scope first.
    /// </summary>
    void ClipToFrame()
    {
        using var outside = new SKRoundRect(Outside, CornerRadius);
        canvas.ClipRoundRect(outside, antialias: true);
        canvas.ClipRect(Covered, SKClipOperation.Difference, antialias: true);
    }

    void PaintWoodwork()
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        ClipToFrame();
        // Even quarters are long rails and odd ones short. Each is drawn as if it lay below the
        // cloth, so a short rail takes its length from the cloth's height and its distance from
        // the cloth's width. Four turns make 360 degrees, which leaves the canvas upright for the
        // strokes after the loop.
        for (int quarter = 0; quarter < 4; quarter++)
        {
            bool isLong = quarter % 2 == 0;
            var (covered, outside) = (Covered, Outside);
            PaintRail(isLong
                ? new SKRect(-covered.Right, covered.Bottom - 1, covered.Right, outside.Bottom)
                : new SKRect(-covered.Bottom, covered.Right - 1, covered.Bottom, outside.Right));
            PaintSights(isLong ? Bed.Width : Bed.Height, isLong ? 8 : 4, (isLong ? covered.Bottom : covered.Right) + 33);
            canvas.RotateDegrees(90);
        }

        using var falloff = Fill(LampLight(Light(0.12f), Light(0.07f), Shade(0.2f)));
        using var inlay = Stroke(Fill(Brass.WithAlpha(170)), 1.6f);
        using var joint = Stroke(Fill(Shade(0.75f)), 3);
        canvas.DrawRect(Outside, falloff);
        canvas.DrawRect(SKRect.Inflate(Covered, 6, 6), inlay);
        // The stroke is centred on the cloth's edge, but the clip removes the half over the cloth,
        // so 1.5 units of it show.
        canvas.DrawRect(Covered, joint);
        PaintBevel();
    }

    /// <summary>The plank lies along x, with the cloth above it.</summary>
    void PaintRail(SKRect plank)
    {
        // Lifts the plank's clip on return. Otherwise the sights and the next rail would be cut to
        // this plank.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(plank);
        var (inner, outer) = (new SKPoint(0, plank.Top), new SKPoint(0, plank.Bottom));
        using var wood = Fill(Gradient(inner, outer, Walnut, [0, 0.14f, 0.45f, 0.8f, 1]));
        canvas.DrawRect(plank, wood);

        // Chosen once per plank, so that its grain lines sway together.
        float phase = Between(0, MathF.Tau);
        for (int i = 0; i < GrainLines; i++)
        {
            PaintGrainLine(plank, phase);
        }

        using var varnish = Fill(Gradient(inner, outer, [Light(0), Light(0.13f), Light(0), Shade(0.3f)], [0.5f, 0.7f, 0.8f, 1]));
        canvas.DrawRect(plank, varnish);
    }

    /// <summary>All lines of a plank follow one slow wave, as the rings of one tree do.</summary>
    void PaintGrainLine(SKRect plank, float phase)
    {
        const float Step = 14;
        // The 8 units of margin exceed the wave's greatest swing of 6.3, so lines can enter and
        // leave at both edges of the plank. The clip trims the rest.
        float y = Between(plank.Top - 8, plank.Bottom + 8);
        float start = Between(plank.Left - 500, plank.Right);
        float end = start + Between(250, 900);
        using var builder = new SKPathBuilder();
        builder.MoveTo(start, Wave(start));
        for (float x = start + Step; x < end; x += Step)
        {
            builder.LineTo(x, Wave(x));
        }

        // About one line in four is a faint brass glint; the others are dark.
        var tint = random.Next(4) == 0 ? Brass.WithAlpha((byte)Between(15, 45)) : Walnut[^1].WithAlpha((byte)Between(45, 130));
        using var line = builder.Detach();
        // Without stops the four colours are spread evenly, so a line fades in over its first
        // third and out over its last.
        using var fading = Fill(Gradient(new(start, 0), new(end, 0), [tint.WithAlpha(0), tint, tint, tint.WithAlpha(0)]));
        canvas.DrawPath(line, Stroke(fading, Between(0.7f, 2.4f)));

        float Wave(float x) => y + 5 * MathF.Sin(x / 150 + phase + y / 22) + 1.3f * MathF.Sin(x / 41 + 2 * phase + y / 9);
    }

    /// <summary>The diamonds that divide a side into equal parts. In the middle of a long side a pocket covers one.</summary>
    void PaintSights(float length, int parts, float y)
    {
        // Both ends are skipped, so 8 parts give 7 sights. The first lies at -3/8 of the length
        // and the fourth at 0.
        for (int i = 1; i < parts; i++)
        {
            float x = length * i / parts - length / 2;
            using var diamond = Polygon([new(x, y - 11), new(x + 7, y), new(x, y + 11), new(x - 7, y)]);
            using var recess = Stroke(Fill(Shade(0.55f)), 3);
            using var pearl = Fill(Gradient(new SKPoint(x - 5, y - 7), new SKPoint(x + 5, y + 7), Pearl));
            canvas.DrawPath(diamond, recess);
            canvas.DrawPath(diamond, pearl);
        }
    }

    void PaintBevel()
    {
        using var bevel = Fill(Gradient(new SKPoint(0, Outside.Top), new SKPoint(0, Outside.Bottom), [Light(0.4f), Light(0.1f)]));
        using var edge = Stroke(Fill(Shade(0.7f)), 3);
        canvas.DrawRoundRect(SKRect.Inflate(Outside, -3, -3), CornerRadius - 3, CornerRadius - 3, Stroke(bevel, 2));
        canvas.DrawRoundRect(Outside, CornerRadius, CornerRadius, edge);
    }

    /// <summary>
    /// The clip to the frame rounds a corner plate and keeps the collar off the cloth. The circles
    /// go from large to small, each leaving a ring of the one below. The leather is a full disc
    /// here; PaintHole opens its middle afterwards.
    /// </summary>
    void PaintIron(Pocket pocket)
    {
        var plate = PlateOf(pocket);
        var centre = Point(pocket.bottomCenter);
        float radius = RadiusOf(pocket);
        using var restore = new SKAutoCanvasRestore(canvas);
        ClipToFrame();

        using var shadow = Fill(Shade(0.7f), blur: 3);
        using var metal = Fill(Gradient(plate.Location, new SKPoint(plate.Right, plate.Bottom), Nickel));
        using var chamfer = Stroke(Fill(Light(0.55f)), 2);
        canvas.DrawRect(SKRect.Inflate(plate, 2, 2), shadow);
        canvas.DrawRect(plate, metal);
        canvas.DrawRect(SKRect.Inflate(plate, -1, -1), chamfer);

        using var dish = Fill(Shade(0.45f), blur: 5);
        // The colours go round twice and end on the first one, so no seam shows where the sweep
        // closes.
        using var collar = Fill(SKShader.CreateSweepGradient(centre, [.. Nickel, .. Nickel, Nickel[0]]));
        using var leather = Fill(Leather);
        canvas.DrawCircle(centre, radius + 18, dish);
        canvas.DrawCircle(centre, radius + 15, collar);
        canvas.DrawCircle(centre, radius + 14.5f, chamfer);
        canvas.DrawCircle(centre, radius + 8, leather);

        // The plate has covered the bevel, which must be drawn again, but only here: its strokes
        // are translucent and would darken or brighten the rails if laid twice.
        canvas.ClipRect(plate);
        using var rounding = Stroke(Fill(Shade(0.5f), blur: 4), 12);
        canvas.DrawRoundRect(Outside, CornerRadius, CornerRadius, rounding);
        PaintBevel();
    }

    /// <summary>
    /// The signs of the pocket's position pick the side. A corner at (1, 1) gives a plate from
    /// (612, 285) to (760, 433). A side pocket needs an x of exactly 0 and gets a plate 120 wide.
    /// Standardizing swaps the edges that come out reversed on the negative sides.
    /// </summary>
    static SKRect PlateOf(Pocket pocket)
    {
        var side = new Vector2(Math.Sign(pocket.center.x), Math.Sign(pocket.center.z));
        var outer = side * Size / 2;
        var inner = outer - side * CornerIronReach;
        return side.X == 0
            ? new SKRect(-SideIronHalfWidth, inner.Y, SideIronHalfWidth, outer.Y).Standardized
            : new SKRect(inner.X, inner.Y, outer.X, outer.Y).Standardized;
    }
}
