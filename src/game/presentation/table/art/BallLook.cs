/*
 * Gives each ball its look: one face picture per ball code, the colour that goes with it, and the
 * shader text that wraps both round a lit sphere. The faces are painted through Paint and kept in
 * an array indexed by code. Dress fills only the shader's Paint uniform. Face, Rotation, Pixel and
 * Sunk have to be set elsewhere before a ball can be drawn.
 */
using PoolGame;
using SkiaSharp;

namespace Pool.Presentation;

/// <summary>What the balls are painted with, and the shader that wraps it round a lit sphere.</summary>
static class BallLook
{
    /// <summary>
    /// The plain ball has the highest code, so codes run from 0 to Plain and can index Faces
    /// directly.
    /// </summary>
    public const int Count = BallCode.Plain + 1;

    // A face is the mark at the ball's two poles. It spans half the ball, so it is drawn at twice the resolution shown.
    public const string Shader = """
        uniform shader Face;
        uniform float4x4 Rotation;
        uniform float4 Paint; // The colour, and how far from the equator it reaches.
        uniform float Pixel;  // One pixel, in ball radii.
        uniform float Sunk;

        const float3 Ivory = float3(0.99, 0.97, 0.91);
        const float3 Lamp = float3(-0.33, 0.85, 0.41);
        const float3 Glint = float3(-0.36, 0.80, 0.48);

        half4 main(float2 at) {
            float2 p = float2(at.x * 2 - 1, 1 - at.y * 2) * (1 + Pixel * 0.5);
            float r = length(p);
            float3 n = float3(p.x, sqrt(max(0, 1 - r * r)), p.y);
            float3 own = (float4(n, 0) * Rotation).xyz;

            float3 colour = mix(Paint.rgb, Ivory, saturate((abs(own.z) - Paint.a) / Pixel + 0.5));
            float4 mark = Face.eval(0.5 + float2(own.x * sign(own.y), -own.z) * 0.93);
            colour = colour * (1 - mark.a) + mark.rgb;

            float rim = 1 - n.y;
            colour *= 0.33 + 0.78 * saturate(dot(n, Lamp) * 0.85 + 0.15);
            colour += float3(0.10, 0.17, 0.17) * rim * rim * saturate(0.4 - n.z + n.x * 0.6);
            float facing = dot(n, Glint);
            float sheen = saturate((facing - 0.78) / 0.22);
            colour += (1 - colour) * (0.20 * sheen * sheen + 0.9 * smoothstep(0.972, 0.994, facing));

            float cover = saturate((1 - r) / Pixel + 0.5);
            return half4(saturate(colour) * (1 - 0.6 * Sunk) * cover, cover);
        }
        """;

    const float FaceSize = 128;
    const float Middle = FaceSize / 2;
    /// <summary>
    /// The disc ends 5 pixels short of the picture's edge, so the border stays transparent and the
    /// ball's own colour shows there.
    /// </summary>
    const float SpotRadius = 59;
    /// <summary>
    /// The shader turns ivory where a point's distance from the equator exceeds the reach. On a
    /// sphere of radius 1, 0.6 leaves ivory caps, while the solid's 2 is never reached.
    /// </summary>
    const float StripeReach = 0.6f;
    const float SolidReach = 2;

    // The menus' green ball would vanish on the cloth.
    static readonly Color BottleGreen = Color.Hex(0x0b6b26);

    static readonly Sprite[] Faces =
    [
        .. Enumerable.Range(0, Count).Select(code => Sprite.Painted($"Face {code}", new(FaceSize), on => Paint(on, code))),
    ];

    public static Sprite Face(int code) => Faces[code];

    /// <summary>A stripe has its solid's colour, and the plain ball that of the one.</summary>
    public static Color ColorOf(int code) => code switch
    {
        6 or 14 => BottleGreen,
        >= BallCode.Plain => BallArt.ColorOf(1),
        _ => BallArt.ColorOf(code),
    };

    /// <summary>
    /// Must be called again whenever a material is reused for another code, since stripe and solid
    /// differ only in the fourth component.
    /// </summary>
    public static void Dress(Material material, int code)
    {
        var color = ColorOf(code);
        bool isStriped = code is > BallCode.Black and < BallCode.Plain;
        material.Set("Paint", new Vector4(color.R, color.G, color.B, isStriped ? StripeReach : SolidReach));
    }

    /// <summary>
    /// Paints only the mark. What stays transparent lets the ball's colour through, because the
    /// shader lays the face over it by alpha.
    /// </summary>
    static void Paint(SKCanvas canvas, int code)
    {
        using var paint = new SKPaint { IsAntialias = true };
        if (code == BallCode.Cue)
        {
            // Without a dot its spin could not be seen.
            paint.Color = Tone.Red.Main.ToSkia();
            canvas.DrawCircle(Middle, Middle, 15, paint);
        }
        else if (code == BallCode.Plain)
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (Tone.Amber.Dark.ToSkia(0.8f), SKPaintStyle.Stroke, 11);
            canvas.DrawCircle(Middle, Middle, 40, paint);
        }
        else
        {
            paint.Color = SKColors.White;
            canvas.DrawCircle(Middle, Middle, SpotRadius, paint);
            PaintNumber(canvas, paint, code);
        }
    }

    /// <summary>
    /// Two digits get a smaller font to fit the spot. The text is placed by its baseline, so it is
    /// lowered by 0.37 of the font size to look centred: at size 104 that is about 38 below the
    /// middle.
    /// </summary>
    static void PaintNumber(SKCanvas canvas, SKPaint paint, int code)
    {
        var font = Fonts.Get(code < 10 ? 104 : 84, bold: true);
        paint.Color = Palette.Night.ToSkia();
        canvas.DrawText($"{code}", Middle, Middle + font.Size * 0.37f, SKTextAlign.Center, font, paint);
    }
}
