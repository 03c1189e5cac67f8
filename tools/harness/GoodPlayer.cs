using PoolGame;
using PoolGame.D2;
using PoolPhys;

namespace Pool.Harness;

/// <summary>Finds a stroke by trying likely ones with the real physics. It uses neither spin nor elevation.</summary>
public static class GoodPlayer
{
    const int SweepDirections = 240;

    static readonly float[] Powers = [0.3f, 0.55f, 0.9f];

    /// <summary>The first stroke that is rated 1 or more, or else the best of all.</summary>
    public static TrialShot Choose(Game game, Func<TrialShot, double>? rate = null)
    {
        rate ??= trial => RateLegalPot(game, trial);
        (TrialShot? Trial, double Rating) best = (null, double.NegativeInfinity);
        foreach (var trial in Directions(game).SelectMany(_ => Powers, (degrees, power) => Try(game, degrees, power)))
        {
            double rating = rate(trial);
            if (rating >= 1)
            {
                return trial;
            }

            best = best.Trial == null || rating > best.Rating ? (trial, rating) : best;
        }

        return best.Trial!;
    }

    /// <summary>The stroke is only imagined, so trouble that the physics has with it is not the game's.</summary>
    public static TrialShot Try(Game game, float degrees, float power)
    {
        var report = PhysicsLog.Error;
        PhysicsLog.Error = null;
        try
        {
            return new(degrees, power, game.tableState.Clone().ExecuteShot(game.StrokeOf(degrees, power)));
        }
        finally
        {
            PhysicsLog.Error = report;
        }
    }

    /// <summary>1 for a legal pot; below that, a firm legal contact is better than a soft one, and that than a foul.</summary>
    public static double RateLegalPot(Game game, TrialShot trial)
    {
        bool isEightBall = game.gameType == Game.GAME_TYPE_EIGHT_BALL;
        bool touchesBlack = trial.FirstHit == BallCode.Black || trial.Potted.Contains(BallCode.Black);
        if (isEightBall && touchesBlack && game.currentPlayer.ballType != PoolGame.BallType.EightBlack)
        {
            return -2;
        }

        if (trial.IsScratch || trial.FirstHit is not { } first || !game.IsBallCodeValid(first))
        {
            return -1;
        }

        return trial.Potted.Exists(code => !isEightBall || game.IsBallCodeValid(code)) ? 1 : trial.Power / 2;
    }

    /// <summary>The straightest pots first, and then all round the compass.</summary>
    static IEnumerable<float> Directions(Game game)
    {
        var cue = game.CueBall.position.ToUnits();
        var pots =
            from ball in game.ObjectBallsOnTable
            where game.IsBallCodeValid(ball.code)
            from pocket in game.tableState.table.pockets
            let toPocket = Vector2.Normalize((MouthOf(pocket) - ball.position).ToUnits())
            let toGhost = ball.position.ToUnits() - toPocket * TableSpace.BallDiameter - cue
            let straightness = Vector2.Dot(Vector2.Normalize(toGhost), toPocket)
            where straightness > 0.1f
            orderby straightness descending
            select toGhost.Heading();
        return pots.Concat(Enumerable.Range(0, SweepDirections).Select(i => i * 360f / SweepDirections - 180));
    }

    internal static Vec3 MouthOf(Pocket pocket) => pocket.center + pocket.pointingAt * pocket.radius;
}
