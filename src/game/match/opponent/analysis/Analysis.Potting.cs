/*
 * Finds the directions in which a ball drops into each pocket and where the cue ball must touch it
 * to send it there. AnalyseBallPocket takes the range from the pocket's shape alone; AnalysePot
 * then subtracts the cones of the other balls and intersects the rest, turned by half a turn, with
 * the contact arc from GetTargetBallReachability. Obstacles are read from the balls field, not
 * from the list given to AnalyseBalls, so that field and the reachability list must describe the
 * same positions.
 */
using PoolPhys;

namespace PoolGame.Bot;

using PoolPhys.Geom;

public sealed partial class Analysis
{
    // A ball may pass this much closer than touching and still count as clear.
    const double BlockingSlack = 0.0001;

    public List<BallAnalysisResult> AnalyseBalls(List<Ball> ballList, List<BallReachability> reachability) =>
        [.. ballList.Where(ball => ball.code != BallCode.Cue).Select(ball => AnalyseBall(ball, reachability))];

    /// <summary>
    /// Recomputes the reach of every ball on each call, so a whole table is cheaper through
    /// AnalyseBalls with one shared list. Without a cue ball the list is empty and each pocket
    /// comes back closed.
    /// </summary>
    public BallAnalysisResult AnalyseBall(Ball ball) =>
        AnalyseBall(ball, FindBallByCode(BallCode.Cue) is { } cueBall ? GetTargetBallReachability(cueBall, balls) : []);

    public BallAnalysisResult AnalyseBall(Ball ball, List<BallReachability> reachability)
    {
        var result = new BallAnalysisResult(ball, tableData.pockets.Count);
        var blocked = GetRadBlockedByBalls(ball);
        // Find returns a default entry when the id is missing; its reachable is false, which
        // closes all the pockets for this ball.
        var reach = reachability.Find(entry => entry.ballId == ball.id);
        for (int i = 0; i < result.pocket.Length; i++)
        {
            result.pocket[i] = AnalysePot(ball, tableData.pockets[i], blocked, reach);
        }
        return result;
    }

    /// <summary>The directions that lead into a pocket, whatever the other balls and the cue ball allow.</summary>
    public BallPocketAnalysisResult AnalyseBallPocket(Ball ball, Pocket pocket)
    {
        var result = new BallPocketAnalysisResult(ball, pocket)
        {
            pocketIdx = tableData.pockets.IndexOf(pocket),
            tangents = GetOuterTangents(ball, pocket),
        };
        var paths = GetOuterTangentParallels(result.tangents, pocket, ball);
        var valid = Array.FindAll(paths, path => path.IsValid);
        if (valid.Length == 0)
        {
            return result;
        }

        result.canPocket = true;
        // With a single valid path both ends are the same direction, so the range has no width,
        // and tangentParallels keeps its two default segments.
        result.pockettingRad = new RadianRange(valid[0].D.Radian, valid[^1].D.Radian);
        result.distance = Vec3.Distance(ball.position, pocket.center);
        if (valid.Length == paths.Length)
        {
            result.tangentParallels = paths;
        }
        return result;
    }

    /// <summary>For each other ball, the directions in which this one would run into it.</summary>
    public List<RadianRange> GetRadBlockedByBalls(Ball ball)
    {
        var centre = ball.position.XZ;
        return [.. balls.Where(other => other != ball).Select(BlockedBy)];

        RadianRange BlockedBy(Ball other)
        {
            // The moving ball shrinks to a point and the obstacle grows by its radius. With radii
            // of 0.03 m the circle is 0.0599 m, which at 0.6 m hides about 5.7 degrees on either
            // side. The cue ball is an obstacle too.
            var obstacle = Obstacle(centre, other, ball.radius + other.radius - BlockingSlack);
            return Geom.TangentPoints(centre, obstacle) is [var first, var second]
                ? Between(first - centre, second - centre)
                : RadianRange.zero;
        }
    }

    public static List<PocketBallMap> GeneratePocketBallMap(List<BallAnalysisResult> results) =>
    [
        .. results.SelectMany(result => result.pocket)
            .Where(chance => chance.canPocket)
            .GroupBy(chance => chance.pocketId, chance => chance.ballId)
            .Select(ballIds => new PocketBallMap(ballIds.Key) { ballIds = [.. ballIds] }),
    ];

    BallPocketAnalysisResult AnalysePot(Ball ball, Pocket pocket, List<RadianRange> blocked, BallReachability reach)
    {
        var pot = AnalyseBallPocket(ball, pocket);
        var open = reach.reachable ? blocked.Aggregate(pot.pockettingRad, (left, cone) => left - cone) : RadianRange.zero;

        // The cue ball must arrive on the side opposite the way that the ball is to go.
        pot.hittingRad = open.IsEmpty ? RadianRange.zero : (open + Math.PI) * reach.rad;
        // Only canPocket tells whether the pot is on: distance keeps its geometric value even when
        // other balls close the pot.
        pot.canPocket = !pot.hittingRad.IsEmpty;
        pot.pockettingRad = pot.canPocket ? open : RadianRange.zero;

        var centre = ball.position.XZ;
        pot.tangentParallels = pot.canPocket
            ? [PathInto(pocket, new Ray(centre, Vec2.FromRad(open.a))), PathInto(pocket, new Ray(centre, Vec2.FromRad(open.b)))]
            : Array.ConvertAll(pot.tangentParallels, path => new LineSegment(path.P1, Vec2.zero, 1));
        return pot;
    }
}
