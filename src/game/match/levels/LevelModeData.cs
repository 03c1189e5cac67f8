namespace PoolGame;

/// <summary>A row of LevelMode.csv: a kind of level.</summary>
public record struct LevelModeData(int id, string mode, string desc)
{
    public static LevelModeData FromString(string line)
    {
        var row = new LevelRow(line);
        return new LevelModeData(row.Int(0), row.Text(1), row.Text(2));
    }
}
