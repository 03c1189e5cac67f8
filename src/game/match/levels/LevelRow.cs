/*
 * Splits a row at every comma, with no support for quotes, and parses numbers in the invariant
 * culture so that "1.5" reads alike under any regional setting. Reading a missing column throws;
 * HasValue asks beforehand.
 */
using System.Globalization;

namespace PoolGame;

/// <summary>The cells of one row of a level table, read by position.</summary>
internal readonly struct LevelRow(string line)
{
    private readonly string[] cells = line.Split(',');

    public string Text(int column) =>
        column < cells.Length ? cells[column] : throw new FormatException($"The row has no cell {column}: {line}");

    public bool HasValue(int column) => column < cells.Length && cells[column].Length > 0;

    /// <summary>
    /// Only the exact text "1" is true; an empty cell is false.
    /// </summary>
    public bool Flag(int column) => Text(column) == "1";

    public int Int(int column) => int.Parse(Text(column), CultureInfo.InvariantCulture);

    /// <summary>An empty cell is -1.</summary>
    public int OptionalInt(int column) => Text(column).Length == 0 ? -1 : Int(column);

    public float Float(int column) => float.Parse(Text(column), CultureInfo.InvariantCulture);

    public double Double(int column) => double.Parse(Text(column), CultureInfo.InvariantCulture);
}
