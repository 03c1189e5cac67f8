using PoolPhys;

namespace PoolGame;

// The modes in which any ball may be potted: all but eight-ball and nine-ball.
public sealed partial class Rule
{
    /// <summary>Whether the match meets a level's goal or crown. The first flag that the condition has decides.</summary>
    public bool CheckCondition(Game game, LevelConditionData condition, int param) => condition switch
    {
        { isAllClear: true } => IsTableCleared(game),
        { isComboGE: true } => game.maxComboCount >= param,
        { isCuePocketedLE: true } => game.cuePocketCount <= param,
        { isHeartGE: true } => game.heartCount >= param,
        { isMultiplePockettingGE: true } => game.multiplePockettingCount >= param,
        { isPocketedGE: true } => game.tableState.balls.Count(ball => ball.code != BallCode.Cue && ball.IsPocketed) >= param,
        _ => false,
    };

    private static bool IsTableCleared(Game game) => !game.ObjectBallsOnTable.Any();

    private static ShotResult CheckShotCasual(Shot shot, Game game)
    {
        var result = new ShotResult();
        foreach (SimulationEvent e in shot.events.Where(e => e.type == EventType.POCKETED))
        {
            CheckPocketedEventPve(e, result, result.pocketedCodes);
        }

        result.isFoul = result.selfPocketedCount == 0 || result.isCueBallPocketed;
        result.isGameFinished = IsTableCleared(game);
        return result;
    }

    private ShotResult CheckShotPve(Shot shot, Game game)
    {
        ShotResult result = ReadShotForHearts(shot);
        game.heartCount -= result.heartLoss;
        AdvanceLevelCounters(result, game);

        LevelConf levels = LevelConf.Instance;
        LevelData level = levels.GetLevel(game.currentPveLevel);
        result.isLevelCompleted = CheckCondition(game, levels.GetCondition(level.completeCondition), level.completeParam);
        result.isStarCompleted = level.stars == 1 && CheckCondition(game, levels.GetCondition(level.c1), level.p1);
        result.isGameFinished = result.isLevelCompleted || game.heartCount <= 0;
        return result;
    }

    /// <summary>Keeps the figures that crowns ask about. A run is made of shots that cost no heart.</summary>
    private static void AdvanceLevelCounters(ShotResult result, Game game)
    {
        game.cuePocketCount += result.isCueBallPocketed ? 1 : 0;
        game.multiplePockettingCount += result.selfPocketedCount > 1 ? 1 : 0;
        game.comboCount = result.heartLoss == 0 ? game.comboCount + 1 : 0;
        game.maxComboCount = Math.Max(game.maxComboCount, game.comboCount);
    }

    private static ShotResult CheckShotScoreMode(Shot shot, Game game)
    {
        ShotResult result = ReadShotForHearts(shot);
        game.heartCount = Math.Max(0, game.heartCount - result.heartLoss);
        result.isLevelCompleted = IsTableCleared(game);
        result.isGameFinished = result.isLevelCompleted || game.heartCount <= 0;
        return result;
    }

    private static ShotResult CheckShotGoldShot(Shot shot, Game game)
    {
        ShotResult result = ReadContactsAndPots(shot);
        game.cuePocketCount += result.isCueBallPocketed ? 1 : 0;
        game.heartCount--;
        result.isLevelCompleted = game.heartCount == 0;
        result.isGameFinished = game.heartCount <= 0;
        return result;
    }

    private static ShotResult CheckShotWashGold(Shot shot)
    {
        ShotResult result = ReadContactsAndPots(shot);
        result.MarkSwitchPlayer();
        return result;
    }

    /// <summary>Its page judges where the ball came to rest.</summary>
    private static ShotResult CheckShotLuckyShot() => new();

    /// <summary>Snooker is free play: nothing is a foul, and nothing ends it.</summary>
    private static ShotResult CheckShotSnooker() => new();

    /// <summary>Potting nothing costs a heart, and so does potting the cue ball.</summary>
    private static ShotResult ReadShotForHearts(Shot shot)
    {
        ShotResult result = ReadContactsAndPots(shot);
        result.heartLoss = (result.selfPocketedCount == 0 ? 1 : 0) + (result.isCueBallPocketed ? 1 : 0);
        return result;
    }

    private static string BuildFoulExplanationPve(ShotResult result) => result switch
    {
        { selfPocketedCount: 0 } => "没有进球",
        { isCueBallPocketed: true } => ScratchText,
        _ => "",
    };
}
