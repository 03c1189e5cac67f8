/*
 * Joins neighbouring letters into blobs that hold their positions, so Label draws each run at the
 * text's corner; Label keeps the runs and disposes their blobs when it is invalidated.
 */
using SkiaSharp;

namespace Pool.Engine;

/// <summary>Neighbouring letters of one line that are drawn in one call.</summary>
sealed record TextRun(SKTextBlob Blob, Color? Color, SKRect? Underline)
{
    public static List<TextRun> Of(TextLayout layout)
    {
        var letters = layout.Letters;
        var runs = new List<TextRun>();
        for (int start = 0, end = 0; start < letters.Count; start = end)
        {
            // The first comparison is of a letter with itself, so a run takes at least one and the
            // outer loop advances.
            while (end < letters.Count && AreAlike(letters[start], letters[end]))
            {
                end++;
            }
            runs.Add(Of(letters[start..end]));
        }
        return runs;
    }

    /// <summary>
    /// Equal marks mean an equal font size, so Of can use the first letter's. AddLine gives a whole
    /// line one baseline, so exact comparison is enough.
    /// </summary>
    static bool AreAlike(TextLayout.Letter a, TextLayout.Letter b) =>
        a.Source.Marks == b.Source.Marks && a.Glyph.Typeface == b.Glyph.Typeface && a.Baseline == b.Baseline;

    static TextRun Of(List<TextLayout.Letter> letters)
    {
        var first = letters[0];
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun(
            [.. letters.Select(letter => letter.Glyph.Id)], Fonts.Get(first.Glyph.Typeface, first.FontSize),
            [.. letters.Select(letter => letter.Box.Min.X)], first.Baseline);
        float under = first.Baseline + first.FontSize / 6;
        var underline = new SKRect(first.Box.Min.X, under, letters[^1].Box.Max.X, under + first.FontSize / 16);
        return new TextRun(builder.Build()!, first.Source.Marks.Color, first.Source.Marks.Underline ? underline : null);
    }
}
