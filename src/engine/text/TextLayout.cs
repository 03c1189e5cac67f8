/*
 * Breaks marked runes into lines and gives each one's letter a box and a baseline, all inside the
 * constructor. LineEnd decides where a line stops, AddLine places its letters and moves the height
 * down, and Align shifts the lines sideways, which has to come last because it needs the widest
 * line. A newline ends a line but gets no letter, so indexes into runes and Letters can differ.
 */
using System.Text;

namespace Pool.Engine;

/// <summary>A text broken into lines, measured from its upper left corner with y down.</summary>
sealed class TextLayout
{
    // Puts the middle of a Chinese character on the middle of its line.
    const float BaselineBelowMiddle = 0.37f;
    /// <summary>
    /// Summed advances can land a hair above a width that the text exactly fills; this much excess
    /// does not wrap.
    /// </summary>
    const float Slack = 0.01f;
    const string NeverFirst = "，。、；：！？）》」』】”’…%,.;:!?)";
    const string NeverLast = "（《「『【“‘(";
    const int NoBreakSpace = 0xa0;

    readonly List<MarkedRune> runes;
    readonly TextStyle style;

    public TextLayout(List<MarkedRune> runes, TextStyle style, float wrapWidth)
    {
        (this.runes, this.style) = (runes, style);
        var lines = new List<(int End, float Width)>();
        float height = 0;
        int start = 0;
        // Runs at least once, so an empty text still has the height of one line and Max has a line
        // to look at.
        do
        {
            int end = LineEnd(start, wrapWidth);
            float width = AddLine(start, end, ref height);
            lines.Add((Letters.Count, width));
            start = end;
        }
        while (start < runes.Count);
        Size = new Vector2(lines.Max(line => line.Width), height);
        Align(lines);
    }

    /// <param name="Box">The letter's advance by its line's height; with y down, Min is the upper left corner.</param>
    public readonly record struct Letter(MarkedRune Source, Fonts.Glyph Glyph, float FontSize, Rect Box, float Baseline);

    public List<Letter> Letters { get; } = [];

    public Vector2 Size { get; }

    static bool IsWordPart(Rune rune) => rune.IsAscii && Rune.IsLetterOrDigit(rune);

    static bool IsAmong(Rune rune, string characters) => rune.IsBmp && characters.Contains((char)rune.Value);

    float SizeOf(int i) => runes[i].Marks.Size ?? style.Size;

    Fonts.Glyph GlyphOf(int i) => Fonts.GlyphOf(Rune.IsControl(runes[i].Rune) ? ' ' : runes[i].Rune.Value, style.Bold || runes[i].Marks.Bold);

    int LineEnd(int start, float wrapWidth)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < runes.Count; i++)
        {
            if (runes[i].Rune.Value == '\n')
            {
                return i + 1;
            }
            if (i > start && MayBreak(runes[i - 1].Rune, runes[i].Rune))
            {
                lastBreak = i;
            }
            width += GlyphOf(i).Advance * SizeOf(i);
            // A space may hang over the edge. The check on start keeps at least one rune on a
            // line, however narrow, so the constructor's loop moves on.
            if (width > wrapWidth + Slack && i > start && runes[i].Rune.Value != ' ')
            {
                // With no permitted break so far, the line is cut right here, even inside a word.
                return lastBreak > start ? lastBreak : i;
            }
        }
        return runes.Count;
    }

    static bool MayBreak(Rune before, Rune after) =>
        before.Value != NoBreakSpace && after.Value is not (NoBreakSpace or ' ')
        && !IsAmong(after, NeverFirst) && !IsAmong(before, NeverLast) && !(IsWordPart(before) && IsWordPart(after));

    float AddLine(int start, int end, ref float top)
    {
        float largest = start < end ? Enumerable.Range(start, end - start).Max(SizeOf) : style.Size;
        float height = largest * style.LineHeight;
        // At size 20 and line height 1.3 the line is 26 high and its baseline lies 13 + 7.4 = 20.4
        // below top.
        float baseline = top + height / 2 + largest * BaselineBelowMiddle;
        float x = 0;
        for (int i = start; i < end && runes[i].Rune.Value != '\n'; i++)
        {
            var glyph = GlyphOf(i);
            var box = new Rect(new Vector2(x, top), new Vector2(glyph.Advance * SizeOf(i), height));
            Letters.Add(new Letter(runes[i], glyph, SizeOf(i), box, baseline));
            x += box.Width;
        }
        top += height;
        return x;
    }

    void Align(List<(int End, float Width)> lines)
    {
        int i = 0;
        foreach (var (end, width) in lines)
        {
            var shift = new Vector2((Size.X - width) * style.Alignment.X, 0);
            for (; i < end; i++)
            {
                Letters[i] = Letters[i] with { Box = Letters[i].Box with { Min = Letters[i].Box.Min + shift } };
            }
        }
    }
}
