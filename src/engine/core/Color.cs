/*
 * Holds a colour as four floats and converts it from bytes, hex numbers and text, and to Skia's
 * byte colour. The parts are not held to their range when a colour is made or multiplied; only the
 * conversion to bytes clamps them.
 */
using System.Globalization;
using SkiaSharp;

namespace Pool.Engine;

/// <summary>A colour with straight alpha; each part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255).WithAlpha(alpha);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a plain colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        if (text is ['#', .. var digits] && digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value))
        {
            // With eight digits the last two are the alpha: #FF000080 gives red with alpha 128 /
            // 255, about 0.5.
            color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8), (value & 255) / 255f);
            return true;
        }
        // An unknown name yields a colour whose parts are all 0, so the result is Clear when this
        // returns false.
        var named = System.Drawing.Color.FromName(text.ToString());
        color = Bytes(named.R, named.G, named.B, named.A);
        return named.IsKnownColor;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        MathEx.Lerp(from.R, to.R, t), MathEx.Lerp(from.G, to.G, t), MathEx.Lerp(from.B, to.B, t), MathEx.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia(float opacity = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * opacity));

    /// <summary>
    /// Adding 0.5 makes the cast round to the nearest: 0.5 becomes 128.
    /// </summary>
    static byte ToByte(float part) => (byte)(MathEx.Clamp01(part) * 255 + 0.5f);
}
