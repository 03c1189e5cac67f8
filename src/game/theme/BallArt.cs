/*
 * Keeps one sprite per ball in a static array, indexed by number. Paint builds a ball in layers:
 * base colour, stripe above 8, numbered spot except on the cue ball, and the shading last so that
 * it covers them all.
 */
using SkiaSharp;

namespace Pool.Theme;

/// <summary>Still pictures of the billiard balls, for decoration: 0 is the cue ball, 1 to 15 the numbered ones.</summary>
public static class BallArt
{
    const int Count = 16;
    const int Black = 8;
    const float Radius = 128;
    const float SpotRadius = 58;

    static readonly Color Ivory = Color.Hex(0xf7f4ea);
    static readonly int[] Colors = [0xf7f4ea, 0xffc21a, 0x1f62e0, 0xe5302c, 0x7a35c9, 0xff7a1a, 0x12995a, 0x8f1f2e, 0x15171e];

    /// <summary>
    /// Must stay below Ivory and Colors: static fields are set in written order, and painting reads
    /// both.
    /// </summary>
    static readonly Sprite[] Sprites =
        [.. Enumerable.Range(0, Count).Select(n => Sprite.Painted($"Ball {n}", new(2 * Radius), canvas => Paint(canvas, n)))];

    public static Sprite Of(int number) => Sprites[number];

    /// <summary>
    /// Balls 9 to 15 reuse the colours of 1 to 7, so 11 takes entry 3.
    /// </summary>
    public static Color ColorOf(int number) => Color.Hex(Colors[number > Black ? number - Black : number]);

    static void Paint(SKCanvas canvas, int number)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ColorOf(number).ToSkia() };
        canvas.DrawCircle(Radius, Radius, Radius, paint);
        if (number > Black)
        {
            Art.Load("Effects/ball_stripe").Paint(canvas);
        }

        if (number > 0)
        {
            paint.Color = Ivory.ToSkia();
            canvas.DrawCircle(Radius, Radius, SpotRadius, paint);
            paint.Color = ColorOf(Black).ToSkia();
            var font = Fonts.Get(number < 10 ? 92 : 76, bold: true);
            // DrawText places the baseline at y, so the text is moved down to look centred, about
            // 34 units at size 92.
            canvas.DrawText($"{number}", Radius, Radius + font.Size * 0.37f, SKTextAlign.Center, font, paint);
        }

        Art.Load("Effects/ball_shade").Paint(canvas);
    }
}
