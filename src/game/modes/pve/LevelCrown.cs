using PoolGame;

namespace Pool.Modes;

/// <summary>Decides whether a level that was just won also earned its crown.</summary>
public static class LevelCrown
{
    // Ids of the rows of LevelCondition.csv that a crown may name.
    public const int HeartsLeft = 2;
    public const int FewScratches = 3;
    public const int PotsOnLastShot = 4;
    public const int MultiplePots = 5;
    public const int LongestRun = 6;

    public static bool IsEarned(Game game, LevelData level)
    {
        switch (level.c1)
        {
            case HeartsLeft:
                return game.heartCount >= level.p1;
            case FewScratches:
                return game.cuePocketCount <= level.p1;
            case PotsOnLastShot:
                return game.lastShotResult?.selfPocketedCount >= level.p1;
            case MultiplePots:
                return game.multiplePockettingCount >= level.p1;
            case LongestRun:
                return game.maxComboCount >= level.p1;
            default:
                Log.Error("没有覆盖其他情况，请补充其他情时的逻辑");
                return false;
        }
    }
}
