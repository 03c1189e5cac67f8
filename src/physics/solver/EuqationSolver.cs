using System.Numerics;

namespace PoolPhys;

/// <summary>Solves polynomial equations, given by their coefficients from the highest power down.</summary>
public static class EuqationSolver
{
    /// <summary>Replaces the list's contents with the real roots; for a positive a the larger one comes first.</summary>
    public static void SolveQuadratic(List<double> roots, double a, double b, double c)
    {
        roots.Clear();
        if (a == 0)
        {
            if (b != 0)
            {
                roots.Add(-c / b);
            }
            return;
        }
        double discriminant = b * b + a * -4 * c;
        if (discriminant > 0)
        {
            double root = Math.Sqrt(discriminant);
            roots.Add((root - b) / (a + a));
            roots.Add((-b - root) / (a + a));
        }
        else if (discriminant == 0)
        {
            roots.Add(b / (a * -2));
        }
    }

    /// <summary>Appends all roots, the complex ones too.</summary>
    public static void SolveQuartic(List<Complex> roots, double a, double b, double c, double d, double e) =>
        Quartic.Solve(roots, a, b, c, d, e);

    /// <summary>Replaces the list's contents with the real roots, by Cardano's formula.</summary>
    public static void SolveCubic(List<double> roots, double a, double b, double c, double d)
    {
        if (a == 0)
        {
            SolveQuadratic(roots, b, c, d);
            return;
        }
        roots.Clear();

        // Putting t = y - shift leaves y³ + 3p·y + 2q.
        double shift = b / (3 * a);
        double p = c / (3 * a) - shift * shift;
        double q = shift * shift * shift + (d - shift * c) / (2 * a);
        double discriminant = q * q + p * p * p;
        if (discriminant > 0 || p == 0)
        {
            double root = Math.Sqrt(discriminant);
            roots.Add(Math.Cbrt(root - q) - Math.Cbrt(root + q) - shift);
            return;
        }
        double radius = Math.Sqrt(-p);
        double angle = Math.Acos(Math.Clamp(q / (p * radius), -1, 1));
        for (int turn = 0; turn < 3; turn++)
        {
            roots.Add(2 * radius * Math.Cos((angle + turn * Math.Tau) / 3) - shift);
        }
    }

    /// <summary>
    /// Replaces the list's contents with the real roots, by way of the resolvent cubic. It loses too many digits on a small
    /// leading coefficient to time a collision with.
    /// </summary>
    public static void SolveQuarticClosedForm(List<double> roots, double a, double b, double c, double d, double e)
    {
        if (a == 0)
        {
            SolveCubic(roots, b, c, d, e);
            return;
        }

        // Putting t = y - shift leaves y⁴ + p·y² + q·y + r, which is (y² + m)² - (slope·y - offset)².
        double shift = b / (4 * a);
        double square = shift * shift;
        double p = c / a - 6 * square;
        double q = d / a - 2 * shift * c / a + 8 * shift * square;
        double r = (e - shift * d + square * c) / a - 3 * square * square;
        SolveCubic(roots, 8, -4 * p, -8 * r, 4 * p * r - q * q);
        double m = roots.Max();
        double slope = Math.Sqrt(Math.Max(0, 2 * m - p));
        double offset = Math.CopySign(Math.Sqrt(Math.Max(0, m * m - r)), q);

        List<double> others = [];
        SolveQuadratic(roots, 1, -slope, m + offset);
        SolveQuadratic(others, 1, slope, m - offset);
        roots.AddRange(others);
        for (int i = 0; i < roots.Count; i++)
        {
            roots[i] -= shift;
        }
    }
}
