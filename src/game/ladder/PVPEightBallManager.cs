namespace Pool.Ladder;

/// <summary>The strength of the next eight-ball opponent, and the player's run of ladder wins or losses.</summary>
public sealed class PVPEightBallManager : ManagerSingleton<PVPEightBallManager>
{
    public const string PVPEightBallContinuousWinCountName = "PVPEightBallContinuousWinCount";

    /// <summary>From 1 to 10.</summary>
    public int AILevel = 1;

    /// <summary>A strength that suits a player of the given stage.</summary>
    public static int DrawAILevel(int stage) => stage switch
    {
        1 => Draw(1, 2),
        2 => Draw(2, 4),
        3 => Draw(4, 6),
        4 => Draw(6, 8),
        5 => Draw(8, 10),
        6 => Draw(9, 10),
        _ => 10,
    };

    public async Task ResetAILevel() => AILevel = DrawAILevel(await TitleGradeManager.Instance.GetCurrentStage());

    /// <summary>The level shown on the opponent's card.</summary>
    public async Task<int> GetDummyUserPrestigeLevel()
    {
        int factor = await TitleGradeManager.Instance.GetCurrentStage() switch
        {
            1 => Draw(1, 2),
            2 => Draw(1, 3),
            _ => Draw(2, 3),
        };
        return factor * AILevel;
    }

    /// <summary>Games won in a row, or games lost in a row as a negative number.</summary>
    public int GetContinuousWinData() => Prefs.GetInt(PVPEightBallContinuousWinCountName);

    public void UpdateContinuousWinData(bool win)
    {
        int streak = GetContinuousWinData();
        Prefs.SetInt(PVPEightBallContinuousWinCountName, win ? Math.Max(streak, 0) + 1 : Math.Min(streak, 0) - 1);
        Prefs.Save();
    }

    static int Draw(int lowest, int highest) => Rng.Range(lowest, highest + 1);
}
