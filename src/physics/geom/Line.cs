/*
 * Keeps a point and a direction together with the slope K and intercept C derived from them by
 * SlopeIntercept. Both setters recompute K and C, so these always match the current point and
 * direction.
 */
namespace PoolPhys.Geom;

/// <summary>An unbounded straight line through <see cref="P"/> with the unit direction <see cref="D"/>.</summary>
public struct Line : IStraight
{
    Vec2 p;
    Vec2 d;

    public Line(Vec2 p, Vec2 d)
    {
        this.p = p;
        // Goes through the setter to normalise d and derive K and C, which needs p to be stored
        // already.
        D = d;
    }

    public Vec2 P
    {
        readonly get => p;
        set
        {
            p = value;
            (K, C) = SlopeIntercept.CalculateKC(p, d);
        }
    }

    public Vec2 D
    {
        readonly get => d;
        set
        {
            d = value.Normalized;
            (K, C) = SlopeIntercept.CalculateKC(p, d);
        }
    }

    public double K { get; private set; }
    public double C { get; private set; }

    public static Line FromPoints(Vec2 p1, Vec2 p2) => new(p1, p2 - p1);

    public readonly bool Spans(Vec2 point) => true;

    public override readonly string ToString() => $"Line[ {SlopeIntercept.Equation(K, C)}]";
}
