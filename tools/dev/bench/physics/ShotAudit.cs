using PoolPhys;

namespace Pool.Dev;

/// <summary>Checks a shot against what must hold of every shot, with geometry of its own.</summary>
static class ShotAudit
{
    // Metres. The simulation nudges touching balls apart and the replay does not, so the two drift by some microns.
    const double Tolerance = 2e-5;

    /// <summary>Plays the stroke on copies of the state and says what went wrong, or null.</summary>
    public static string? FindFault(TableState state, ShotParams stroke)
    {
        TableState end = state.Clone();
        Shot shot = end.ExecuteShot(stroke);
        if (end.balls.Find(ball => ball.IsMoving) is Ball moving)
        {
            return $"left moving: {moving}";
        }
        if (!AreSame(shot, state.Clone().ExecuteShot(stroke)))
        {
            return "the same stroke gave other events";
        }
        return FindMisplacedBall(end) ?? FindFaultInReplay(shot.replay, end);
    }

    public static bool AreSame(Shot a, Shot b) => a.events.Select(Summary).SequenceEqual(b.events.Select(Summary));

    static (EventType, double, int, int?, Vec3, Vec3) Summary(SimulationEvent e) =>
        (e.type, e.time, e.ball1.code, e.ball2?.code, e.ball1After!.position, e.ball1After.velocity);

    static string? FindFaultInReplay(Replay replay, TableState end)
    {
        List<SimulationEvent> passed = [];
        double previous = 0;
        foreach (SimulationEvent next in replay.events)
        {
            // Halfway between two events is where a missed contact shows most.
            replay.ForwardTimeTo((previous + next.time) / 2, passed);
            if (FindMisplacedBall(replay.state) is string fault)
            {
                return $"before {next.time} s: {fault}";
            }
            previous = next.time;
        }
        replay.ForwardTimeTo(replay.Duration + 1, passed);
        return replay.state.balls.Zip(end.balls)
            .Where(pair => pair.First.state != pair.Second.state || pair.First.Distance(pair.Second) > Tolerance)
            .Select(pair => $"the replay ends with {pair.First}, the shot with {pair.Second}")
            .FirstOrDefault();
    }

    static string? FindMisplacedBall(TableState state)
    {
        List<Ball> balls = state.balls.FindAll(ball => !ball.IsPocketed);
        for (int i = 0; i < balls.Count; i++)
        {
            if (!IsInsideCushions(balls[i], state.table))
            {
                return $"outside the cushions: {balls[i]}";
            }
            for (int j = 0; j < i; j++)
            {
                if (balls[i].IsOverlapping(balls[j], 4 * balls[i].radius * Tolerance))
                {
                    return $"overlapping: {balls[i]} and {balls[j]}";
                }
            }
        }
        return null;
    }

    static bool IsInsideCushions(Ball ball, Table table)
    {
        Vec3 centre = ball.position with { y = 0 };
        double clearance = ball.radius - Tolerance;
        if (Math.Abs(centre.x) + clearance <= table.width / 2 && Math.Abs(centre.z) + clearance <= table.height / 2)
        {
            return true;
        }

        // Beyond the playing surface a ball can only be in a pocket's mouth: close to it, not yet in, and clear of the jaws.
        double toPocket = table.pockets.Min(pocket => Vec3.Distance(centre, pocket.center) - pocket.radius);
        bool isBehindCushion = Math.Abs(centre.x) > table.width / 2 + ball.radius
            || Math.Abs(centre.z) > table.height / 2 + ball.radius;
        return !isBehindCushion && toPocket > -Tolerance && toPocket < 3 * ball.radius && table.rails
            .SelectMany(rail => rail.polyLine.points.Zip(rail.polyLine.points.Skip(1)))
            .All(segment => DistanceToSegment(centre, segment.First, segment.Second) >= clearance);
    }

    static double DistanceToSegment(Vec3 point, Vec3 from, Vec3 to)
    {
        Vec3 along = to - from;
        double share = Math.Clamp(Vec3.Dot(point - from, along) / Vec3.Dot(along, along), 0, 1);
        return Vec3.Distance(point, from + along * share);
    }
}
