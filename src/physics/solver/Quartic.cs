using System.Numerics;

namespace PoolPhys;

/// <summary>The roots of a polynomial with real coefficients. A real root has an imaginary part of exactly 0.</summary>
public static class Quartic
{
    [ThreadStatic]
    static Bag? threadBag;

    /// <summary>Appends the roots of a·t⁴ + b·t³ + c·t² + d·t + e, one for each degree. A root not found reads 0.</summary>
    public static void Solve(List<Complex> roots, double a, double b, double c, double d, double e)
    {
        ReadOnlySpan<double> p = [a, b, c, d, e];
        while (p.Length > 1 && p[0] == 0)
        {
            p = p[1..];
        }
        int degree = p.Length - 1;
        Span<double> zeror = stackalloc double[degree];
        Span<double> zeroi = stackalloc double[degree];
        Bag bag = threadBag ??= new Bag();
        bag.Degree = degree;
        RpSolve(bag, p, zeror, zeroi);
        for (int i = 0; i < degree; i++)
        {
            roots.Add(new Complex(zeror[i], zeroi[i]));
        }
    }

    /// <summary>Finds the roots of p, given highest power first, and lowers the bag's degree by the number not found.</summary>
    public static void RpSolve(Bag bag, ReadOnlySpan<double> p, Span<double> zeror, Span<double> zeroi)
    {
        Span<double> workspace = stackalloc double[JenkinsTraub.WorkspaceLength(bag.Degree)];
        bag.Degree = new JenkinsTraub(bag, p[..(bag.Degree + 1)], workspace).FindRoots(zeror, zeroi);
    }
}
