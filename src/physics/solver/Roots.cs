using System.Numerics;

namespace PoolPhys;

/// <summary>Solves into lists kept for each thread, so that nothing is allocated. A list is good until the next call.</summary>
static class Roots
{
    [ThreadStatic]
    static List<double>? real;

    [ThreadStatic]
    static List<Complex>? complex;

    public static List<double> OfQuadratic(double a, double b, double c)
    {
        List<double> roots = real ??= [];
        EuqationSolver.SolveQuadratic(roots, a, b, c);
        return roots;
    }

    public static List<Complex> OfQuartic(double a, double b, double c, double d, double e)
    {
        List<Complex> roots = complex ??= [];
        roots.Clear();
        Quartic.Solve(roots, a, b, c, d, e);
        return roots;
    }
}
