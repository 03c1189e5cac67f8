namespace PoolGame;

/// <summary>A row of LevelCondition.csv: a test that a level's goal or crown can ask for, chosen by its flag.</summary>
public struct LevelConditionData
{
    public int id;
    public string? desc;

    /// <summary>What the player reads, with "$$" where the level's parameter goes.</summary>
    public string? stringTemplate;

    public string? conditionIcon;
    public bool isAllClear;
    public bool isHeartGE;
    public bool isCuePocketedLE;
    public bool isPocketedGE;
    public bool isMultiplePockettingGE;
    public bool isComboGE;
    public bool isLuckyShotWhite;
    public bool isLuckyShotBlue;
    public bool isLuckyShotRed;
    public bool isLuckyShotYello;
    public bool isRoseGE;
    public bool isOneShot;

    public static LevelConditionData FromString(string line)
    {
        var row = new LevelRow(line);
        return new LevelConditionData
        {
            id = row.Int(0),
            desc = row.Text(1),
            stringTemplate = row.Text(2),
            isAllClear = row.Flag(4),
            isHeartGE = row.Flag(5),
            isCuePocketedLE = row.Flag(6),
            isPocketedGE = row.Flag(7),
            isMultiplePockettingGE = row.Flag(8),
            isComboGE = row.Flag(9),
            isLuckyShotWhite = row.Flag(10),
            isLuckyShotBlue = row.Flag(11),
            isLuckyShotRed = row.Flag(12),
            isLuckyShotYello = row.Flag(13),
            isRoseGE = row.Flag(14),
            isOneShot = row.Flag(15),
        };
    }
}
