namespace PoolPhys.Geom;

/// <summary>The segment from <see cref="P1"/> to <see cref="P2"/>. The default value has no direction and is not valid.</summary>
public struct LineSegment : IStraight
{
    Vec2 p1;
    Vec2 p2;
    Vec2 d;

    public LineSegment(Vec2 p1, Vec2 p2) => SetEnds(p1, p2);

    /// <summary>Keeps <paramref name="d"/> as it is given: pass a unit vector.</summary>
    public LineSegment(Vec2 p, Vec2 d, double l)
    {
        p1 = p;
        L = l;
        D = d;
    }

    public Vec2 P1
    {
        readonly get => p1;
        set => SetEnds(value, p2);
    }

    public Vec2 P2
    {
        readonly get => p2;
        set => SetEnds(p1, value);
    }

    public readonly Vec2 P => p1;

    /// <summary>Setting it swings the far end round the first.</summary>
    public Vec2 D
    {
        readonly get => d;
        set
        {
            d = value;
            p2 = p1 + d * L;
            Recalculate();
        }
    }

    /// <summary>The length. Setting it moves nothing until <see cref="D"/> is set.</summary>
    public double L { get; set; }

    public double K { get; private set; }
    public double C { get; private set; }
    public double MinX { get; private set; }
    public double MaxX { get; private set; }
    public double MinY { get; private set; }
    public double MaxY { get; private set; }

    public readonly bool Spans(Vec2 point) => MinX <= point.x && point.x <= MaxX && MinY <= point.y && point.y <= MaxY;

    public override readonly string ToString() => $"LineSegment {p1} -> {p2}";

    void SetEnds(Vec2 first, Vec2 second)
    {
        (p1, p2) = (first, second);
        d = (p2 - p1).Normalized;
        L = (p2 - p1).Magnitude;
        Recalculate();
    }

    void Recalculate()
    {
        (K, C) = SlopeIntercept.CalculateKC(p1, d);
        (MinX, MaxX) = p1.x < p2.x ? (p1.x, p2.x) : (p2.x, p1.x);
        (MinY, MaxY) = p1.y < p2.y ? (p1.y, p2.y) : (p2.y, p1.y);
    }
}
