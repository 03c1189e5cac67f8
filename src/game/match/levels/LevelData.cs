namespace PoolGame;

/// <summary>A row of Level.csv or LuckyShotLevel.csv: a level's goal and crown, as condition ids with parameters.</summary>
public struct LevelData
{
    /// <summary>The <see cref="mode"/> of an ordinary level; any other is a gold-shot level.</summary>
    public const int PveMode = 1;

    public int level;
    public int mode;
    public int completeCondition;
    public int completeParam;

    /// <summary>1 when the level has a crown, which is <see cref="c1"/> with <see cref="p1"/>.</summary>
    public int stars;

    public int c1, p1;

    // Columns of the table that the game has no use for.
    public int c2, p2, c3, p3, c4, p4;
    public int bc, ac, b1, a1, b2, a2, b3, a3, b4, a4;
    public byte[] targetBalls;

    public static LevelData FromString(string line)
    {
        var row = new LevelRow(line);
        return new LevelData
        {
            level = row.Int(0),
            mode = row.Int(1),
            completeCondition = row.Int(4),
            completeParam = row.OptionalInt(5),
            stars = row.Int(6),
            c1 = row.Int(7),
            p1 = row.OptionalInt(8),
            c2 = row.OptionalInt(9),
            p2 = row.OptionalInt(10),
            c3 = row.OptionalInt(11),
            p3 = row.OptionalInt(12),
            c4 = row.OptionalInt(13),
            p4 = row.OptionalInt(14),
            bc = row.OptionalInt(15),
            ac = row.OptionalInt(16),
            b1 = row.OptionalInt(17),
            a1 = row.OptionalInt(18),
            b2 = row.OptionalInt(19),
            a2 = row.OptionalInt(20),
            b3 = row.OptionalInt(21),
            a3 = row.OptionalInt(22),
            b4 = row.OptionalInt(23),
            a4 = row.OptionalInt(24),
            targetBalls = [],
        };
    }
}
