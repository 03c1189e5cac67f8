using System.Globalization;

namespace Pool.Framework;

/// <summary>Reads the lists inside table cells, whose entries are separated by single spaces.</summary>
public static class Cells
{
    /// <summary>The entries of a list; an empty cell has none.</summary>
    public static string[] Words(string? cell) => string.IsNullOrEmpty(cell) ? [] : cell.Split(' ');

    public static int[] Ints(string? cell) => Array.ConvertAll(Words(cell), Int);

    public static int Int(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    public static bool TryInt(string? word, out int value) => int.TryParse(word, CultureInfo.InvariantCulture, out value);
}
