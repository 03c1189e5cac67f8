namespace PoolPhys.Geom;

/// <summary>
/// Analytic plane geometry. Lines given as (k, c) are y = k·x + c, or x = c when k is infinite. Distances, feet and
/// reflections use the whole supporting line of a ray or segment. Callers rely on the order of the points returned.
/// </summary>
public static class Geom
{
    const double OnLineTolerance = 1e-8;

    /// <summary>Where y = a·x + c meets y = b·x + d; x1 and x2 place the lines when they are vertical.</summary>
    public static bool Intersect(double a, double b, double c, double d, double x1, double x2, ref Vec2 p)
    {
        if (a == b || (double.IsInfinity(a) && double.IsInfinity(b)))
        {
            return false;
        }
        if (double.IsInfinity(a))
        {
            p = new Vec2(x1, b * x1 + d);
            return true;
        }
        double x = double.IsInfinity(b) ? x2 : (d - c) / (a - b);
        p = new Vec2(x, x * a + c);
        return true;
    }

    /// <summary>Writes <paramref name="p"/> whenever the supporting lines meet, even beyond the shapes' ends.</summary>
    public static bool Intersect<TA, TB>(TA a, TB b, ref Vec2 p) where TA : IStraight where TB : IStraight =>
        Intersect(a.K, b.K, a.C, b.C, a.P.x, b.P.x, ref p) && a.Spans(p) && b.Spans(p);

    /// <summary>Where a line meets a circle: the point of greater x first, or of greater y on a vertical line.</summary>
    public static Vec2[] Intersect(double k, double b, Vec2 c, double r)
    {
        bool isVertical = double.IsInfinity(k);
        var roots = new List<double>(2);
        if (isVertical)
        {
            EuqationSolver.SolveQuadratic(roots, 1, -2 * c.y, c.y * c.y + Square(b - c.x) - r * r);
        }
        else
        {
            EuqationSolver.SolveQuadratic(roots, k * k + 1, 2 * ((b - c.y) * k - c.x), c.x * c.x + Square(b - c.y) - r * r);
        }

        var points = new Vec2[roots.Count];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = isVertical ? new Vec2(b, roots[i]) : new Vec2(roots[i], k * roots[i] + b);
        }
        return points;
    }

    public static Vec2[] Intersect(Line l, Circle c) => Intersect(l.K, l.C, c.c, c.r);

    public static Vec2[] Intersect(Ray r, Circle c) => Array.FindAll(Intersect(r.K, r.C, c.c, c.r), p => IsOnRay(p, r));

    public static Vec2[] Intersect(LineSegment ls, Circle c) =>
        Array.FindAll(Intersect(ls.K, ls.C, c.c, c.r), p => IsOnLineSegment(p, ls));

    public static Vec2[] Intersect(Line l, Arc a) => Array.FindAll(Intersect(l, new Circle(a.c, a.r)), a.Spans);

    public static Vec2[] Intersect(Ray r, Arc a) => Array.FindAll(Intersect(r, new Circle(a.c, a.r)), a.Spans);

    public static Vec2[] Intersect(LineSegment ls, Arc a) => Array.FindAll(Intersect(ls, new Circle(a.c, a.r)), a.Spans);

    /// <summary>Where two circles meet. Concentric circles, even identical ones, give no point.</summary>
    public static Vec2[] Intersect(Vec2 c1, double r1, Vec2 c2, double r2)
    {
        // The common chord lies on 2·dx·x + 2·dy·y = q.
        double dx = c1.x - c2.x;
        double dy = c1.y - c2.y;
        double q = (c1.x + c2.x) * dx + (c1.y + c2.y) * dy - (r1 + r2) * (r1 - r2);
        if (dy == 0)
        {
            double x = q / (2 * dx);
            return ChordEnds(new Vec2(x, c1.y), Vec2.up, r1 * r1 - Square(x - c1.x));
        }
        double y = q / (2 * dy);
        return dx == 0 ? ChordEnds(new Vec2(c1.x, y), Vec2.right, r1 * r1 - Square(y - c1.y)) : Intersect(-dx / dy, y, c1, r1);
    }

    /// <summary>Exact for horizontal and vertical lines, whose intersections and feet carry the line's own coordinate.</summary>
    public static bool IsOnLine(Vec2 p, double k, double c)
    {
        if (double.IsInfinity(k))
        {
            return p.x == c;
        }
        return k == 0 ? p.y == c : Math.Abs(p.y - (p.x * k + c)) < OnLineTolerance;
    }

    public static bool IsOnRay(Vec2 p, Ray r) => IsOnLine(p, r.K, r.C) && r.Spans(p);

    public static bool IsOnLineSegment(Vec2 p, LineSegment ls) => IsOnLine(p, ls.K, ls.C) && ls.Spans(p);

    public static double Distance(Vec2 p, double k, double c) =>
        double.IsInfinity(k) ? Math.Abs(p.x - c) : Math.Abs(p.x * k - p.y + c) / Math.Sqrt(k * k + 1);

    public static double Distance<T>(Vec2 p, T line) where T : IStraight => Distance(p, line.K, line.C);

    public static double Distance(Vec2 p1, Vec2 p2) => (p1 - p2).Magnitude;

    public static Vec2 PerpendicularFoot(Vec2 p, double k, double c) =>
        double.IsInfinity(k) ? new Vec2(c, p.y) : new Vec2(p.x + (p.y - c) * k, p.x * k + p.y * (k * k) + c) / (k * k + 1);

    public static Vec2 PerpendicularFoot<T>(Vec2 p, T line) where T : IStraight => PerpendicularFoot(p, line.K, line.C);

    public static Line Perpendicular(Vec2 p, double k, double c) => new(p, k == 0 ? Vec2.up : new Vec2(1, -1 / k));

    public static Line Perpendicular<T>(Vec2 p, T line) where T : IStraight => Perpendicular(p, line.K, line.C);

    public static Line Parellel(Vec2 p, Line l) => new(p, l.D);

    public static Line Parellel(Vec2 p, LineSegment ls) => new(p, ls.D);

    public static Ray Parellel(Vec2 p, Ray r) => new(p, r.D);

    public static Vec2 Reflect(Vec2 p, double k, double c) => 2 * PerpendicularFoot(p, k, c) - p;

    public static Line Reflect(Line l, double k, double c) => new(Reflect(l.P, k, c), Reflect(l.D, k, 0));

    public static Ray Reflect(Ray r, double k, double c) => new(Reflect(r.P, k, c), Reflect(r.D, k, 0));

    public static LineSegment Reflect(LineSegment ls, double k, double c) => new(Reflect(ls.P1, k, c), Reflect(ls.P2, k, c));

    public static Vec2 Reflect<T>(Vec2 p, T axis) where T : IStraight => Reflect(p, axis.K, axis.C);

    public static Line Reflect<T>(Line l, T axis) where T : IStraight => Reflect(l, axis.K, axis.C);

    public static Ray Reflect<T>(Ray r, T axis) where T : IStraight => Reflect(r, axis.K, axis.C);

    public static LineSegment Reflect<T>(LineSegment ls, T axis) where T : IStraight => Reflect(ls, axis.K, axis.C);

    public static Line offset(Line l, Vec2 o) => new(l.P + o, l.D);

    public static Ray offset(Ray r, Vec2 o) => new(r.P + o, r.D);

    public static LineSegment offset(LineSegment ls, Vec2 o) => new(ls.P1 + o, ls.P2 + o);

    /// <summary>Where the tangents from p touch the circle: seen from its centre, the counter-clockwise one first.</summary>
    public static Vec2[] TangentPoints(Vec2 p, Vec2 c, double r)
    {
        double distance = Distance(p, c);
        if (distance > r)
        {
            double towards = (p - c).Radian;
            double spread = Math.Acos(r / distance);
            return [c + r * Vec2.FromRad(towards + spread), c + r * Vec2.FromRad(towards - spread)];
        }
        return distance == r ? [p] : [];
    }

    public static Vec2[] TangentPoints(Vec2 p, Circle c) => TangentPoints(p, c.c, c.r);

    /// <summary>The tangents from p, each running from its point of contact towards p.</summary>
    public static Line[] Tangents(Vec2 p, Circle c) => TangentPoints(p, c) switch
    {
        [var first, var second] => [new Line(first, p - first), new Line(second, p - second)],
        [_] => [new Line(p, new Vec2(-(p.y - c.c.y), p.x - c.c.x))],
        _ => [],
    };

    static Vec2[] ChordEnds(Vec2 middle, Vec2 along, double halfLengthSquared)
    {
        if (halfLengthSquared > 0)
        {
            var half = along * Math.Sqrt(halfLengthSquared);
            return [middle + half, middle - half];
        }
        return halfLengthSquared == 0 ? [middle] : [];
    }

    static double Square(double value) => value * value;
}
