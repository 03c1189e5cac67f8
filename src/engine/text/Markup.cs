using System.Globalization;
using System.Text;

namespace Pool.Engine;

/// <summary>What the tags around a character say; absent values are the label's own.</summary>
readonly record struct Marks(Color? Color = null, float? Size = null, bool Bold = false, bool Underline = false, string? Link = null);

/// <param name="Index">Where the character stands in the label's text.</param>
readonly record struct MarkedRune(Rune Rune, int Index, Marks Marks);

/// <summary>Reads the tags b, u, color, size and link. Anything else in angle brackets is text.</summary>
static class Markup
{
    const float LargestSize = 400;

    public static List<MarkedRune> Read(string text, bool hasTags)
    {
        var runes = new List<MarkedRune>(text.Length);
        var outer = new Stack<Marks>();
        var marks = new Marks();
        for (int i = 0; i < text.Length;)
        {
            int end = hasTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && Apply(text.AsSpan(i + 1, end - i - 1), ref marks, outer))
            {
                i = end + 1;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int length);
            if (rune.Value != '\r')
            {
                runes.Add(new MarkedRune(rune, i, marks));
            }
            i += length;
        }
        return runes;
    }

    static bool Apply(ReadOnlySpan<char> tag, ref Marks marks, Stack<Marks> outer)
    {
        if (tag is "/b" or "/u" or "/color" or "/size" or "/link")
        {
            marks = outer.TryPop(out var before) ? before : marks;
            return true;
        }
        if (Opened(tag, marks) is not { } opened)
        {
            return false;
        }
        outer.Push(marks);
        marks = opened;
        return true;
    }

    static Marks? Opened(ReadOnlySpan<char> tag, Marks marks)
    {
        int equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim("\"'");
        return (equals < 0 ? tag : tag[..equals]) switch
        {
            "b" => marks with { Bold = true },
            "u" => marks with { Underline = true },
            "link" => marks with { Link = value.ToString() },
            // A misspelt colour leaves the text as it is, rather than showing the tag to the player.
            "color" when equals > 0 => Color.TryParse(value, out var color) ? marks with { Color = color } : marks,
            "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float size) && size is > 0 and <= LargestSize =>
                marks with { Size = size },
            _ => null,
        };
    }
}
