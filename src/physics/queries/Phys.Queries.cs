namespace PoolPhys;

// Questions about a table at rest. A cast slides a ball in a straight line, at phi degrees from +x towards +z.
public static partial class Phys
{
    const double OverlapNudge = 5e-9;

    /// <summary>The first ball, cushion or pocket in the ball's way.</summary>
    public static RayCastResult RayCast(Ball ball, double phi, TableState state)
    {
        RayCastResult first = RayCastBallsAndRails(ball, phi, state);
        foreach (Pocket pocket in state.table.pockets)
        {
            first.KeepNearer(RayCastPocket(ball, phi, pocket));
        }
        if (!first.isValid)
        {
            // An aim can slip between the pieces of a pocket's outline; it then ends where the ball would drop.
            foreach (Pocket pocket in state.table.pockets)
            {
                first.KeepNearer(RayCastCircle(RayFrom(ball, phi), pocket.center, pocket.radius));
            }
        }
        return first;
    }

    /// <summary>As <see cref="RayCast"/>, but keeping a dragged ball well clear of the pockets.</summary>
    public static RayCastResult RayCastBallInHand(Ball ball, double phi, TableState state)
    {
        RayCastResult first = RayCastBallsAndRails(ball, phi, state);
        foreach (Pocket pocket in state.table.pockets)
        {
            first.KeepNearer(RayCastPocketOutside(ball, phi, pocket));
        }
        return first;
    }

    public static RayCastResult RayCastBall(Ball ball, double phi, Ball target) =>
        RayCastCircle(RayFrom(ball, phi), target.position, ball.radius + target.radius) with { ball = target };

    public static RayCastResult RayCastRail(Ball ball, double phi, Rail rail)
    {
        Ray ray = RayFrom(ball, phi);
        if (rail.type == RailType.Circle)
        {
            return RayCastCircle(ray, rail.circle.center, ball.radius + rail.circle.radius) with { rail = rail };
        }
        RayCastResult first = RayCastPolyLine(ray, rail.polyLine, ball.radius);
        foreach (Vec3 corner in rail.polyLine.points)
        {
            first.KeepNearer(RayCastCircle(ray, corner, ball.radius));
        }
        return first with { rail = rail };
    }

    public static RayCastResult RayCastPocket(Ball ball, double phi, Pocket pocket)
    {
        Ray ray = RayFrom(ball, phi);
        RayCastResult first = default;
        foreach (Rail rail in pocket.rails)
        {
            first.KeepNearer(RayCastPolyLine(ray, rail.polyLine, ball.radius));
        }
        return first;
    }

    public static RayCastResult RayCastPocketOutside(Ball ball, double phi, Pocket pocket) =>
        RayCastCircle(RayFrom(ball, phi), pocket.center, LipRadius(ball, pocket));

    /// <summary>Whether the ball lies nearer to the pocket than one in hand may be brought.</summary>
    public static bool IsOnLip(Ball ball, Pocket pocket) => (ball.position - pocket.center).XZ.Magnitude < LipRadius(ball, pocket);

    /// <summary>Where the ray enters the circle, or leaves it if it starts inside.</summary>
    public static RayCastResult RayCastCircle(Ray ray, Vec3 center, double radius)
    {
        double dx = ray.x - center.x;
        double dz = ray.z - center.z;
        List<double> roots = Roots.OfQuadratic(
            ray.a * ray.a + ray.b * ray.b, 2 * (ray.a * dx + ray.b * dz), dx * dx + dz * dz - radius * radius);
        if (roots.Count == 0)
        {
            return default;
        }
        double t = roots[^1] > 0 ? roots[^1] : roots[0];
        return t > 0 ? RayCastResult.Hit(t, ray.PointAt(t)) : default;
    }

    public static RayCastResult RayCastSegment(Ray ray, Vec3 p1, Vec3 p2)
    {
        Line line = Line.From2Points(p1, p2);
        double closing = ray.a * line.a + ray.b * line.b;
        bool isSlanted = line.a != 0 && line.b != 0;
        if (isSlanted ? Util.Feq(closing, 0) : closing == 0)
        {
            return default;
        }
        double t = -(line.c + (ray.x * line.a + ray.z * line.b)) / closing;
        Vec3 point = ray.PointAt(t);
        if (line.b == 0)
        {
            point.x = -line.c;
        }
        else if (line.a == 0)
        {
            point.z = -line.c;
        }
        bool isWithin = line.b == 0 ? Util.IsBetween(point.z, p1.z, p2.z) : Util.IsBetween(point.x, p1.x, p2.x);
        return t > 0 && isWithin ? RayCastResult.Hit(t, point) : default;
    }

    /// <summary>The first crossing with the segments, each shifted by the offset along its normal.</summary>
    public static RayCastResult RayCastPolyLine(Ray ray, PolyLine polyLine, double offset)
    {
        List<Vec3> points = polyLine.points;
        RayCastResult first = default;
        for (int i = 1; i < points.Count; i++)
        {
            Vec3 shift = PolyLine.Normal(points[i - 1], points[i]) * offset;
            first.KeepNearer(RayCastSegment(ray, points[i - 1] + shift, points[i] + shift));
        }
        return first;
    }

    /// <summary>Touching counts.</summary>
    public static bool IsOverlapping(Ball a, Ball b) => Util.Fleq(Vec3.Distance(a.position, b.position), a.radius + b.radius);

    public static bool IsCueBallOverlappingWithOther(TableState state) => GetOverlappingBalls(state).Count > 0;

    /// <summary>The balls, in whatever state, that overlap the cue ball.</summary>
    public static List<Ball> GetOverlappingBalls(TableState state)
    {
        Ball cueBall = state.CueBall;
        return state.balls.FindAll(ball => ball != cueBall && IsOverlapping(cueBall, ball));
    }

    /// <summary>The balls other than the cue ball that would be in the way of one placed on the long centre line.</summary>
    public static List<Ball> GetBallsNearMiddleLine(TableState state) =>
        state.balls.FindAll(ball => ball.code != TableState.CueBallCode && Util.Fleq(Math.Abs(ball.position.z), 2 * ball.radius));

    public static void FixOverlapping(Ball a, Ball b) => PushApart(a, b, OverlapNudge);

    /// <summary>Moves each ball by the distance along the line of their centres.</summary>
    internal static void PushApart(Ball a, Ball b, double distance)
    {
        Vec3 push = distance * (a.position - b.position).Normalized;
        a.position += push;
        b.position -= push;
    }

    static double LipRadius(Ball ball, Pocket pocket) => pocket.radius + ball.radius * 0.5;

    static Ray RayFrom(Ball ball, double phi) => Ray.AngleOrigin(Util.ToRadians(phi), ball.position);

    static RayCastResult RayCastBallsAndRails(Ball ball, double phi, TableState state)
    {
        var first = new RayCastResult { t = double.PositiveInfinity };
        foreach (Ball target in state.balls)
        {
            if (target != ball && !target.IsPocketed)
            {
                first.KeepNearer(RayCastBall(ball, phi, target));
            }
        }
        foreach (Rail rail in state.table.rails)
        {
            first.KeepNearer(RayCastRail(ball, phi, rail));
        }
        return first;
    }
}
