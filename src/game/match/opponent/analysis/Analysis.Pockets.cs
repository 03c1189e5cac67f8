using PoolPhys;

namespace PoolGame.Bot;

using PoolPhys.Geom;

public sealed partial class Analysis
{
    const double MouthParallelLeadIn = 0.1;

    /// <summary>The lines that the ball's two sides follow when they just clear the left and the right jaw.</summary>
    public static LineSegment[] GetOuterTangents(Ball ball, Pocket pocket)
    {
        var (left, right) = Jaws(pocket);
        var centre = pocket.center.XZ;
        return
        [
            GetOuterTangent(centre, left, right, ball.position.XZ, ball.radius),
            GetOuterTangent(centre, right, left, ball.position.XZ, ball.radius),
        ];
    }

    /// <summary>The tangent from the ball (b, r) to jaw p1, on the side away from jaw p2 of the pocket centred on c.</summary>
    public static LineSegment GetOuterTangent(Vec2 c, Vec2 p1, Vec2 p2, Vec2 b, double r)
    {
        if (Geom.TangentPoints(p1, b, r) is not [var first, var second])
        {
            return default;
        }
        bool isInsideMouth = (p1 - p2).Cross(c - p1) * (p1 - p2).Cross(b - p2) >= 0;
        var inner = isInsideMouth ? c : p2;
        var toJaw = p1 - b;
        return new LineSegment(toJaw.Cross(first - b) * toJaw.Cross(inner - b) < 0 ? first : second, p1);
    }

    /// <summary>The paths of the ball's centre that go with the outer tangents; invalid where the ball would not drop.</summary>
    public LineSegment[] GetOuterTangentParallels(LineSegment[] tangents, Pocket pocket, Ball ball)
    {
        // Tangents that close in on each other mean that, from here, the mouth looks narrower than the ball.
        var crossing = Vec2.zero;
        if (Geom.Intersect(new Ray(tangents[0].P1, tangents[0].D), new Ray(tangents[1].P1, tangents[1].D), ref crossing))
        {
            return new LineSegment[2];
        }
        return IsBallInsidePocketArea(ball, pocket)
            ? PathsFromMouth(ball.position.XZ, pocket)
            : Array.ConvertAll(tangents, tangent => GetOuterTangetParallel(tangent, pocket, ball));
    }

    public LineSegment GetOuterTangetParallel(LineSegment tangent, Pocket pocket, Ball ball)
    {
        if (!tangent.IsValid)
        {
            return tangent;
        }
        var path = new Ray(ball.position.XZ, tangent.D);
        foreach (var other in tableData.pockets)
        {
            var (left, right) = Jaws(other);
            if (other != pocket && (Clips(path, ball.radius, left) || Clips(path, ball.radius, right)))
            {
                return new LineSegment(path.P, path.P);
            }
        }
        return PathInto(pocket, path);
    }

    public static bool IsBallInsidePocketArea(Ball ball, Pocket pocket)
    {
        var (left, right) = Jaws(pocket);
        var mouth = left - right;
        return mouth.Cross(pocket.center.XZ - right) * mouth.Cross(ball.position.XZ - right) >= 0;
    }

    /// <summary>Finds the first piece of the pocket's outline, opening rails first, that the ray crosses.</summary>
    public static bool IntersectWithPocket(Ray ray, Pocket pocket, out Vec2 point, out LineSegment segment)
    {
        point = Vec2.zero;
        foreach (var piece in Outline(pocket))
        {
            if (Geom.Intersect(ray, piece, ref point))
            {
                segment = piece;
                return true;
            }
        }
        segment = default;
        return false;
    }

    /// <summary>The paths of a ball's centre as it rolls along the left and the right opening rail.</summary>
    public LineSegment[] GetPocketOpenningParallels(Pocket pocket)
    {
        var (left, right) = (pocket.openningRailLeft!, pocket.openningRailRight!);
        return
        [
            GetPocketOpenningParallel(pocket, left.PointAt(0), left.PointAt(1), left.normal.XZ),
            GetPocketOpenningParallel(pocket, right.PointAt(1), right.PointAt(0), right.normal.XZ),
        ];
    }

    public LineSegment GetPocketOpenningParallel(Pocket pocket, Vec2 a, Vec2 b, Vec2 n)
    {
        var path = PathInto(pocket, new Ray(a + n * ballRadius, b - a));
        path.P1 -= path.D * MouthParallelLeadIn;
        return path;
    }

    static (Vec2 Left, Vec2 Right) Jaws(Pocket pocket) =>
        (pocket.openningRailLeft!.PointAt(0), pocket.openningRailRight!.PointAt(1));

    static bool Clips(Ray path, double radius, Vec2 jaw) =>
        Geom.Distance(jaw, path) < radius && Geom.IsOnRay(Geom.PerpendicularFoot(jaw, path), path);

    /// <summary>The ray as far as the pocket's outline; invalid when it misses.</summary>
    static LineSegment PathInto(Pocket pocket, Ray ray) =>
        new(ray.P, IntersectWithPocket(ray, pocket, out var end, out _) ? end : ray.P);

    /// <summary>A ball already past the jaws can go anywhere between the two ends of the pocket's opening.</summary>
    static LineSegment[] PathsFromMouth(Vec2 ball, Pocket pocket)
    {
        var centre = pocket.center.XZ;
        var toStart = new LineSegment(ball, centre + pocket.radius * Vec2.FromRad(-pocket.startRad));
        var toEnd = new LineSegment(ball, centre + pocket.radius * Vec2.FromRad(-pocket.endRad));
        return (centre - ball).Cross(toStart.P2 - ball) < 0 ? [toStart, toEnd] : [toEnd, toStart];
    }

    static IEnumerable<LineSegment> Outline(Pocket pocket)
    {
        yield return new LineSegment(pocket.openningRailLeft!.PointAt(0), pocket.openningRailLeft!.PointAt(1));
        yield return new LineSegment(pocket.openningRailRight!.PointAt(0), pocket.openningRailRight!.PointAt(1));
        foreach (var rail in pocket.rails)
        {
            for (int i = 1; i < rail.polyLine.points.Count; i++)
            {
                yield return new LineSegment(rail.PointAt(i), rail.PointAt(i - 1));
            }
        }
    }
}
