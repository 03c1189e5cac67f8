namespace PoolPhys.Geom;

/// <summary>A half line from <see cref="P"/> along the unit direction <see cref="D"/>.</summary>
public struct Ray : IStraight
{
    Vec2 p;
    Vec2 d;

    public Ray(Vec2 p, Vec2 d)
    {
        this.p = p;
        D = d;
    }

    public Vec2 P
    {
        readonly get => p;
        set
        {
            p = value;
            Recalculate();
        }
    }

    public Vec2 D
    {
        readonly get => d;
        set
        {
            d = value.Normalized;
            Recalculate();
        }
    }

    public double K { get; private set; }
    public double C { get; private set; }
    public double MinX { get; private set; }
    public double MaxX { get; private set; }
    public double MinY { get; private set; }
    public double MaxY { get; private set; }

    public readonly bool IsHorizontal => K == 0;
    public readonly bool IsVertical => double.IsInfinity(K);
    public readonly bool IsValid => d != Vec2.zero;

    /// <summary>The whole line through both points.</summary>
    public static Line FromPoints(Vec2 p1, Vec2 p2) => Line.FromPoints(p1, p2);

    public readonly bool Spans(Vec2 point) => MinX <= point.x && point.x <= MaxX && MinY <= point.y && point.y <= MaxY;

    public override readonly string ToString()
    {
        string range = d.x > 0 ? $"x >= {MinX:F3}" : $"x <= {MaxX:F3}";
        return $"Line[ {SlopeIntercept.Equation(K, C)} ({range})]";
    }

    void Recalculate()
    {
        (K, C) = SlopeIntercept.CalculateKC(p, d);
        (MinX, MaxX) = CalculateMinMax(p.x, d.x);
        (MinY, MaxY) = CalculateMinMax(p.y, d.y);
    }

    static (double Min, double Max) CalculateMinMax(double start, double direction) => direction switch
    {
        0 => (start, start),
        > 0 => (start, double.PositiveInfinity),
        _ => (double.NegativeInfinity, start),
    };
}
