namespace PoolPhys;

/// <summary>The scalars that the steps of the root finder hand to one another.</summary>
public sealed class Bag
{
    // The remainders of P (a, b) and of K (c, d) after division by the shift quadratic.
    public double a, b, c, d;

    // The terms of the recurrence that gives the next K.
    public double e, f, g, h, a1, a3, a7;

    // The smaller and the larger root of the quadratic solved last.
    public double sr, si, lr, li;

    // The smaller and the larger zero that an iteration converged to.
    public double szr, szi, lzr, lzi;

    /// <summary>How many zeros the last iteration found: 0, 1 or 2.</summary>
    public int NZ;

    /// <summary>The degree to solve; afterwards, the number of roots found.</summary>
    public int Degree;
}
