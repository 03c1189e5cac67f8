/*
 * Chooses the judge for a match by game.gameType and holds the event reading that several modes
 * share. CheckShot produces the ShotResult; DetermineWinner and BuildFoulExplanation take such a
 * result with its match and derive the winner or the text. ReadContactsAndPots sends contacts to
 * ProcessBallCollisionEvent and pots to CheckPocketedEventPve; eight-ball shares the contact step
 * but reads pots its own way. Judging can also write to the match, such as hearts and counters, so
 * a second CheckShot for the same shot would charge them twice.
 */
using PoolPhys;

namespace PoolGame;

/// <summary>Judges a simulated shot by the rules of its match. It touches no match but the one that it is given.</summary>
public sealed partial class Rule
{
    private const string ScratchText = "母球进洞";

    /// <summary>
    /// An unlisted game type gets a blank result: no foul, no change of turn and no end of the
    /// game.
    /// </summary>
    public ShotResult CheckShot(Shot shot, Game game) => game.gameType switch
    {
        Game.GAME_TYPE_CASUAL => CheckShotCasual(shot, game),
        Game.GAME_TYPE_PVE => CheckShotPve(shot, game),
        Game.GAME_TYPE_EIGHT_BALL => CheckShotEightBall(shot, game),
        Game.GAME_TYPE_NINE_BALL => CheckShotNineBall(shot, game),
        Game.GAME_TYPE_SCORE_MODE => CheckShotScoreMode(shot, game),
        Game.GAME_TYPE_GOLD_SHOT => CheckShotGoldShot(shot, game),
        Game.GAME_TYPE_WASH_GOLD => CheckShotWashGold(shot),
        Game.GAME_TYPE_LUCKY_SHOT => CheckShotLuckyShot(),
        Game.GAME_TYPE_SNOOKER => CheckShotSnooker(),
        _ => new ShotResult(),
    };

    public void DetermineWinner(ShotResult result, Game game)
    {
        switch (game.gameType)
        {
            case Game.GAME_TYPE_EIGHT_BALL:
                DetermineWinnerEightBall(result, game);
                break;
            case Game.GAME_TYPE_PVE:
                // A level that ends without being completed leaves no winner. Game types without a
                // case here keep the winner they had.
                game.winner = result.isLevelCompleted ? game.SelfPlayer : null;
                break;
        }
    }

    /// <summary>What the player is told about a foul; empty when there is nothing to tell.</summary>
    public string BuildFoulExplanation(ShotResult result, Game game) => game.gameType switch
    {
        Game.GAME_TYPE_PVE => BuildFoulExplanationPve(result),
        Game.GAME_TYPE_EIGHT_BALL => BuildFoulExplanationEightBall(result, game),
        Game.GAME_TYPE_NINE_BALL => ExplainCueBallFoul(result) ?? "",
        _ => "",
    };

    /// <summary>
    /// A code not yet in the dictionary counts as 0, so its first touch stores 1.
    /// </summary>
    public static void CountRailCollision(ShotResult result, int code) =>
        result.railCollisionCount[code] = result.railCollisionCount.GetValueOrDefault(code) + 1;

    /// <summary>The fouls that eight-ball and nine-ball have in common.</summary>
    private static string? ExplainCueBallFoul(ShotResult result) => result switch
    {
        { isCueBallPocketed: true } => ScratchText,
        { firstCollisionBallCode: < 0 } => "未击中目标球",
        { isFirstCollisionBallCodeWrong: true } => "击打错误目标球",
        _ => null,
    };

    /// <summary>Reads a shot's contacts and pots, crediting every object ball to the "self" list whoever shot.</summary>
    private static ShotResult ReadContactsAndPots(Shot shot)
    {
        var result = new ShotResult();
        foreach (SimulationEvent e in shot.events)
        {
            if (e.type == EventType.BALL_COLLISION)
            {
                ProcessBallCollisionEvent(e, result);
            }
            else if (e.type == EventType.POCKETED)
            {
                CheckPocketedEventPve(e, result, result.selfPocketedCodes);
            }
        }

        return result;
    }

    /// <summary>
    /// Needs ball2, which a pot or cushion event need not have. The contact is stored from both
    /// sides: if the cue ball meets 3, each gets the other in its history.
    /// </summary>
    private static void ProcessBallCollisionEvent(SimulationEvent e, ShotResult result)
    {
        int first = e.ball1.code;
        int second = e.ball2!.code;
        RecordContact(result, first, second);
        RecordContact(result, second, first);
        // Later contacts leave the first one alone. The two balls may come in either order, so the
        // one that is not the cue ball is taken.
        if (result.firstCollisionBallCode == BallCode.None)
        {
            result.firstCollisionBallCode = first != BallCode.Cue ? first : second;
        }
    }

    private static void RecordContact(ShotResult result, int code, int touched)
    {
        // The new list is stored and assigned to contacts at once, so the Add below reaches the
        // list in the dictionary.
        if (!result.ballCollisionHistory.TryGetValue(code, out List<int>? contacts))
        {
            result.ballCollisionHistory[code] = contacts = [];
        }

        contacts.Add(touched);
    }

    /// <summary>
    /// The caller chooses the list that receives the code, but the count goes to selfPocketedCount
    /// in either case. The cue ball sets its flag and enters neither, so a shot that pots it alone
    /// still has a count of 0.
    /// </summary>
    private static void CheckPocketedEventPve(SimulationEvent e, ShotResult result, List<int> potted)
    {
        if (e.ball1.code == BallCode.Cue)
        {
            result.isCueBallPocketed = true;
        }
        else
        {
            result.selfPocketedCount++;
            potted.Add(e.ball1.code);
        }
    }
}
