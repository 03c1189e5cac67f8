/*
 * Wraps a Line, which supplies the unit direction, slope and intercept, and adds a bounding box
 * that is open on the side the ray runs towards. The constructor and both setters call SetExtent
 * after changing the line; without that, Spans would test against old bounds. Spans looks at the
 * box alone, so the point must already be known to lie on the supporting line.
 */
namespace PoolPhys.Geom;

/// <summary>A half line from <see cref="P"/> along the unit direction <see cref="D"/>.</summary>
public struct Ray : IStraight
{
    Line line;

    public Ray(Vec2 p, Vec2 d)
    {
        line = new Line(p, d);
        SetExtent();
    }

    public Vec2 P
    {
        readonly get => line.P;
        set
        {
            line.P = value;
            SetExtent();
        }
    }

    public Vec2 D
    {
        readonly get => line.D;
        set
        {
            line.D = value;
            SetExtent();
        }
    }

    public readonly double K => line.K;
    public readonly double C => line.C;
    public double MinX { get; private set; }
    public double MaxX { get; private set; }
    public double MinY { get; private set; }
    public double MaxY { get; private set; }

    /// <summary>The whole line through both points.</summary>
    public static Line FromPoints(Vec2 p1, Vec2 p2) => Line.FromPoints(p1, p2);

    public readonly bool Spans(Vec2 point) => MinX <= point.x && point.x <= MaxX && MinY <= point.y && point.y <= MaxY;

    public override readonly string ToString()
    {
        string range = D.x > 0 ? $"x >= {MinX:F3}" : $"x <= {MaxX:F3}";
        return $"Line[ {SlopeIntercept.Equation(K, C)} ({range})]";
    }

    void SetExtent()
    {
        (MinX, MaxX) = ExtentAlong(P.x, D.x);
        (MinY, MaxY) = ExtentAlong(P.y, D.y);
    }

    /// <summary>
    /// From start 2, direction -0.6 gives the range from minus infinity to 2. Direction 0 gives 2
    /// to 2, so a point must match that coordinate exactly.
    /// </summary>
    static (double Min, double Max) ExtentAlong(double start, double direction) => direction switch
    {
        0 => (start, start),
        > 0 => (start, double.PositiveInfinity),
        _ => (double.NegativeInfinity, start),
    };
}
