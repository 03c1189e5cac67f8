/*
 * Picks a regular and a bold typeface once, then caches fonts by typeface and size, and glyphs by
 * character and weight. GlyphOf measures a character in the main typeface and turns to another
 * system font only if that one lacks it. Nothing is removed from either cache.
 */
using SkiaSharp;

namespace Pool.Engine;

/// <summary>The system's Chinese font, by size and weight, with other fonts standing in for characters that it lacks.</summary>
public static class Fonts
{
    const char Probe = '球';

    static readonly string[] Preferred = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    /// <summary>
    /// Static fields are set in the order they are written, so Preferred has to stay above these
    /// two.
    /// </summary>
    static readonly SKTypeface? Regular = FindChinese(SKFontStyle.Normal);
    static readonly SKTypeface? Bold = FindChinese(SKFontStyle.Bold);
    static readonly Dictionary<(SKTypeface, float), SKFont> fonts = [];
    static readonly Dictionary<(int, bool), Glyph> glyphs = [];

    /// <param name="Advance">For a font size of 1.</param>
    internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

    public static bool HasChinese => Regular != null;

    /// <summary>For art that is painted by code; the font is shared, so leave it unchanged.</summary>
    public static SKFont Get(float size, bool bold) => Get(Main(bold), size);

    internal static SKFont Get(SKTypeface typeface, float size)
    {
        if (!fonts.TryGetValue((typeface, size), out var font))
        {
            // Without hinting and with linear metrics, widths grow in proportion to size, which
            // lets one advance serve every size.
            fonts[(typeface, size)] = font = new SKFont(typeface, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                BaselineSnap = false,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };
        }
        return font;
    }

    internal static Glyph GlyphOf(int character, bool bold)
    {
        if (!glyphs.TryGetValue((character, bold), out var glyph))
        {
            glyph = Measure(Main(bold), character);
            // Glyph 0 means that the typeface lacks the character. The result is cached even if no
            // other font has it, so the search runs once for each character and weight.
            if (glyph.Id == 0 && SKFontManager.Default.MatchCharacter(character) is { } other)
            {
                glyph = Measure(other, character);
            }
            glyphs[(character, bold)] = glyph;
        }
        return glyph;
    }

    /// <summary>
    /// Without a bold font, bold text falls back to the regular one, then to the system default.
    /// </summary>
    static SKTypeface Main(bool bold) => (bold ? Bold : null) ?? Regular ?? SKTypeface.Default;

    static Glyph Measure(SKTypeface typeface, int character)
    {
        const float MeasuringSize = 100;
        var font = Get(typeface, MeasuringSize);
        ushort id = font.GetGlyph(character);
        // A glyph 60 wide at size 100 is stored as 0.6.
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>
    /// A preferred family counts only if it really has the probe character; failing all, the system
    /// is asked for any font with it, which may give null.
    /// </summary>
    static SKTypeface? FindChinese(SKFontStyle style) =>
        Preferred.Select(name => SKFontManager.Default.MatchFamily(name, style)).FirstOrDefault(HasProbe)
        ?? SKFontManager.Default.MatchCharacter(null, style, ["zh-Hans"], Probe);

    static bool HasProbe(SKTypeface? typeface)
    {
        using var font = typeface?.ToFont();
        return font?.ContainsGlyph(Probe) ?? false;
    }
}
