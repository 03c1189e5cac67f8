using Pool.Modes;
using PoolGame;
using PoolGame.D2;

namespace Pool.Harness;

/// <summary>
/// Looks for strokes that win a level with its crown, depth first, judging each with the real physics and rules.
/// It is made on the game's thread, and may then run on any other: it touches no match but its own.
/// </summary>
sealed class LevelSearch
{
    const int Attempts = 40;
    const int PositionsPerAttempt = 60;
    const int Branches = 2;

    /// <summary>How many pots are compared where one of them might take two balls.</summary>
    const int PotsComparedForDoubles = 12;

    /// <summary>Degrees. A pot counts only if it survives this error either way, so that no level rests on a fluke.</summary>
    const float AimError = 0.1f;

    /// <summary>Page pixels. Two balls this near a pocket can be potted together.</summary>
    const float PairReach = 120;

    readonly Game game = Game.CreateGamePve();
    readonly LevelData level;
    readonly LevelPosition start;
    readonly Random chance;

    /// <summary>How many object balls may still be on the table when the level is won.</summary>
    readonly int spareBalls;
    int positionsLeft;

    public LevelSearch(int index)
    {
        level = LevelConf.Instance.GetLevel(index);
        chance = new Random(index);
        game.SetupPveLevel(index);
        game.SetupTable();
        start = LevelPosition.Of(game);
        spareBalls = LevelConf.Instance.GetLevelCondition(index).isAllClear ? 0 : start.ObjectBalls.Count() - level.completeParam;
    }

    /// <summary>Null when no way was found.</summary>
    public List<Stroke>? Run()
    {
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            positionsLeft = PositionsPerAttempt;
            if (WinFrom(start) is { } strokes)
            {
                return strokes;
            }
        }

        return null;
    }

    List<Stroke>? WinFrom(LevelPosition position)
    {
        if (positionsLeft-- <= 0)
        {
            return null;
        }

        foreach (var outcome in BestOutcomes(position))
        {
            if ((outcome.IsCrowned ? [] : WinFrom(outcome.Position)) is { } rest)
            {
                return [outcome.Stroke, .. rest];
            }
        }

        return null;
    }

    /// <summary>Aimed pots if there are any, then pots off the cushions, and last a heart spent on moving the balls.</summary>
    IEnumerable<Outcome> BestOutcomes(LevelPosition position)
    {
        var pots = SteadyPots(position, StrokeIdeas.Pots(position, chance));
        if (DoublesWanted(position) > 0)
        {
            pots = pots.Take(PotsComparedForDoubles).OrderByDescending(RateForDoubles);
        }

        var misses = StrokeIdeas.Blind(chance).Select(stroke => Play(position, stroke))
            .Where(outcome => outcome is { Potted: 0, HasHitABall: true } && IsAlive(outcome));
        return pots.Concat(SteadyPots(position, StrokeIdeas.Blind(chance))).Concat(misses).Take(Branches);
    }

    IEnumerable<Outcome> SteadyPots(LevelPosition position, IEnumerable<Stroke> strokes) => strokes
        .Select(stroke => Play(position, stroke))
        .Where(outcome => outcome.Potted > 0 && IsAlive(outcome))
        .Where(outcome => Survives(position, outcome, AimError) && Survives(position, outcome, -AimError));

    bool Survives(LevelPosition position, Outcome outcome, float error) =>
        Play(position, outcome.Stroke with { Degrees = outcome.Stroke.Degrees + error }) is { IsScratch: false } other
        && other.Potted >= outcome.Potted;

    Outcome Play(LevelPosition position, Stroke stroke)
    {
        position.RestoreTo(game);
        var shot = game.tableState.ExecuteShot(game.StrokeOf(stroke.Degrees, stroke.Power, hitPoint: stroke.HitPoint));
        var result = game.lastShotResult = game.rule.CheckShot(shot, game);
        return new Outcome(stroke, result, LevelPosition.Of(game), result.isLevelCompleted && LevelCrown.IsEarned(game, level));
    }

    /// <summary>Whether the crown is won or can still be. No crown needs a scratch, so those are never followed up.</summary>
    bool IsAlive(Outcome outcome)
    {
        if (outcome.IsScratch || outcome.Result.isGameFinished)
        {
            return !outcome.IsScratch && outcome.IsCrowned;
        }

        var position = outcome.Position;
        int ballsToGo = position.ObjectBalls.Count() - spareBalls;
        return level.c1 switch
        {
            LevelCrown.HeartsLeft => position.Hearts >= level.p1,
            LevelCrown.LongestRun => Math.Max(position.LongestRun, position.Run + ballsToGo) >= level.p1,
            _ => ballsToGo + Math.Min(spareBalls, 1) >= 2 * DoublesWanted(position),
        };
    }

    int DoublesWanted(LevelPosition position) => level.c1 switch
    {
        LevelCrown.MultiplePots => Math.Max(0, level.p1 - position.MultiplePots),
        LevelCrown.PotsOnLastShot => 1,
        _ => 0,
    };

    /// <summary>Pairs at the pockets are worth keeping, and worth more once taken unless the last shot needs them.</summary>
    int RateForDoubles(Outcome outcome)
    {
        var balls = outcome.Position.ObjectBalls.Select(ball => ball.position.ToUnits()).ToList();
        int pairs = StrokeIdeas.Mouths(outcome.Position)
            .Count(mouth => balls.Count(ball => Vector2.Distance(ball, mouth) < PairReach) >= 2);
        return outcome.IsCrowned ? int.MaxValue : pairs - 2 * DoublesWanted(outcome.Position);
    }

    sealed record Outcome(Stroke Stroke, ShotResult Result, LevelPosition Position, bool IsCrowned)
    {
        public int Potted => Result.selfPocketedCount;

        public bool IsScratch => Result.isCueBallPocketed;

        public bool HasHitABall => Result.firstCollisionBallCode != BallCode.None;
    }
}
