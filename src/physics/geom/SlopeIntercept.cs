/*
 * Turns a point and a direction into y = kx + c and prints it; an infinite k marks a vertical
 * line, whose c is its x.
 */
namespace PoolPhys.Geom;

/// <summary>The slope and intercept that every <see cref="IStraight"/> keeps.</summary>
static class SlopeIntercept
{
    public static (double K, double C) CalculateKC(Vec2 p, Vec2 d)
    {
        // A zero d gives 0 / 0, so k and c both come out NaN.
        double k = d.y / d.x;
        if (double.IsInfinity(k))
        {
            return (k, p.x);
        }
        return (k, k == 0 ? p.y : p.y - k * p.x);
    }

    public static string Equation(double k, double c)
    {
        if (double.IsInfinity(k))
        {
            return $"x = {c:F3}";
        }
        return k == 0 ? $"y = {c:F3}" : $"y = {k:F3}x + {c:F3}";
    }
}
