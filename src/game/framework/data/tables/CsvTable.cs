/*
 * Turns table text into typed rows by matching column names to row properties through reflection.
 * ReadInto has ColumnsOf bind the names line once, then lets CellsOf check each line's width and
 * Parse convert the cells that hold text. A mismatch raises the exception built by Fault, and rows
 * added before it stay in the caller's list.
 */
using System.Globalization;
using System.Reflection;

namespace Pool.Framework;

/// <summary>
/// Reads the designers' table format: a line of captions, a line of types, a line of column names, then the rows.
/// Nothing is quoted or trimmed, and the text ends without a line break.
/// </summary>
public static class CsvTable
{
    const int TypesLine = 1;
    const int NamesLine = 2;

    /// <summary>Appends the rows up to the first faulty line, which is named in an <see cref="InvalidDataException"/>.</summary>
    public static void ReadInto<TRow>(List<TRow> rows, string text)
        where TRow : IDataBean, new()
    {
        // A line break at the end would leave one more line, read as a row with a single empty
        // cell.
        var lines = text.Replace("\r", "").Split('\n');
        if (lines.Length <= NamesLine)
        {
            throw Fault(lines.Length, "a table begins with three header lines");
        }

        var columns = ColumnsOf(typeof(TRow), lines[NamesLine]);
        // Checks only that the types line is wide enough; conversion follows the property types.
        CellsOf(lines, TypesLine, columns);
        for (var line = NamesLine + 1; line < lines.Length; line++)
        {
            var cells = CellsOf(lines, line, columns);
            var row = new TRow();
            // An empty cell leaves the property at the value its row class starts with, such as ""
            // or 0.
            foreach (var (position, property) in columns.Where(column => cells[column.Position] != ""))
            {
                var value = Parse(cells[position], property.PropertyType)
                    ?? throw Fault(line, $"\"{cells[position]}\" does not fit column {property.Name}");
                property.SetValue(row, value);
            }

            rows.Add(row);
        }
    }

    static List<Column> ColumnsOf(Type rowType, string namesLine)
    {
        var columns = new List<Column>();
        foreach (var (position, name) in namesLine.Split(',').Index().Where(cell => cell.Item != ""))
        {
            // Only the first letter is raised: "pName" finds PName, "pname" fails.
            var property = rowType.GetProperty(char.ToUpperInvariant(name[0]) + name[1..])
                ?? throw Fault(NamesLine, $"{rowType.Name} has no column \"{name}\"");
            columns.Add(new Column(position, property));
        }

        return columns;
    }

    static string[] CellsOf(string[] lines, int line, List<Column> columns)
    {
        var cells = lines[line].Split(',');
        // Surplus cells pass unnoticed; only a bound column without a cell is a fault.
        return columns.Find(column => column.Position >= cells.Length) is { } missing
            ? throw Fault(line, $"no cell for column {missing.Property.Name}")
            : cells;
    }

    /// <summary>
    /// Null means either unreadable text or a property type without a case here.
    /// </summary>
    static object? Parse(string cell, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => cell,
        TypeCode.Int32 when int.TryParse(cell, CultureInfo.InvariantCulture, out var value) => value,
        TypeCode.Int64 when long.TryParse(cell, CultureInfo.InvariantCulture, out var value) => value,
        TypeCode.Single when float.TryParse(cell, CultureInfo.InvariantCulture, out var value) => value,
        _ => null,
    };

    static InvalidDataException Fault(int lineIndex, string reason) => new($"line {lineIndex + 1}: {reason}");

    sealed record Column(int Position, PropertyInfo Property);
}
