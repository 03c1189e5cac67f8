using static System.Math;

namespace PoolPhys;

/// <summary>
/// The three-stage root finder of Jenkins and Traub for real coefficients. It iterates a helper polynomial K, first without
/// a shift, then with a fixed one and then with a moving one, until K singles out the smallest root or pair of P; it divides
/// that out and starts over.
/// </summary>
ref partial struct JenkinsTraub
{
    const int WorkArrays = 6;
    const double Eta = 2.220446049250313e-16;
    const double SmallestScale = 1.17549435082229e-38;
    const double LargestScale = 3.40282346638529e38;
    const double Ln2 = 0.6931471805599453;

    const int UnshiftedSteps = 5;
    const int ShiftAttempts = 20;
    const int FixedStepsPerAttempt = 20;

    // The shift starts at 45 degrees and turns by 94 with each attempt, so it never comes back to the same place.
    const double FirstShift = 0.7071067811865476;
    const double ShiftTurnCos = -0.06975647374412533;
    const double ShiftTurnSin = 0.9975640502598242;

    readonly Bag bag;

    // P has n + 1 coefficients and K has n, highest power first; qp and qk are their latest quotients.
    readonly Span<double> p, k, qp, qk;
    readonly Span<double> kBeforeShift, kBeforeIteration;
    int n;

    double shiftX = FirstShift;
    double shiftY = -FirstShift;

    public JenkinsTraub(Bag bag, ReadOnlySpan<double> coefficients, Span<double> workspace)
    {
        int length = coefficients.Length;
        this.bag = bag;
        n = length - 1;
        p = workspace[..length];
        k = workspace.Slice(length, length);
        qp = workspace.Slice(2 * length, length);
        qk = workspace.Slice(3 * length, length);
        kBeforeShift = workspace.Slice(4 * length, length);
        kBeforeIteration = workspace.Slice(5 * length, length);
        coefficients.CopyTo(p);
    }

    public static int WorkspaceLength(int degree) => WorkArrays * (degree + 1);

    /// <summary>Fills in the roots, roughly smallest first, and returns how many it found.</summary>
    public int FindRoots(Span<double> real, Span<double> imaginary)
    {
        int found = 0;
        while (n > 0 && FindSmallestZeros())
        {
            (real[found], imaginary[found]) = (bag.szr, bag.szi);
            if (bag.NZ == 2)
            {
                (real[found + 1], imaginary[found + 1]) = (bag.lzr, bag.lzi);
            }
            found += bag.NZ;
            n -= bag.NZ;
        }
        return found;
    }

    /// <summary>Puts the next zero or pair into the bag and leaves the quotient in P.</summary>
    bool FindSmallestZeros()
    {
        if (p[n] == 0 || n == 1)
        {
            AcceptRealZero(p[n] == 0 ? 0 : -p[1] / p[0]);
            return true;
        }
        if (n == 2)
        {
            Quad_ak1(p[0], p[1], p[2]);
            AcceptPair();
            return true;
        }
        Scale();
        double bound = LowerRootBound();
        StartK();
        return TryShifts(bound);
    }

    bool TryShifts(double bound)
    {
        k.CopyTo(kBeforeShift);
        for (int attempt = 1; attempt <= ShiftAttempts; attempt++)
        {
            (shiftX, shiftY) = (ShiftTurnCos * shiftX - ShiftTurnSin * shiftY, ShiftTurnSin * shiftX + ShiftTurnCos * shiftY);
            if (Fxshfr_ak1(FixedStepsPerAttempt * attempt, bound * shiftX, bound))
            {
                qp.CopyTo(p);
                return true;
            }
            kBeforeShift.CopyTo(k);
        }
        return false;
    }

    /// <summary>Multiplies P by a power of two, which is exact, to keep clear of overflow and underflow.</summary>
    readonly void Scale()
    {
        double largest = 0;
        double smallest = LargestScale;
        foreach (double coefficient in p[..(n + 1)])
        {
            largest = Max(largest, Abs(coefficient));
            smallest = coefficient == 0 ? smallest : Min(smallest, Abs(coefficient));
        }
        double scale = SmallestScale / Eta / smallest;
        if (scale <= 1 ? largest >= 10 : LargestScale / scale >= largest)
        {
            double factor = ScaleB(1, (int)Floor(Log(scale == 0 ? SmallestScale : scale) / Ln2 + 0.5));
            foreach (ref double coefficient in p[..(n + 1)])
            {
                coefficient *= factor;
            }
        }
    }

    /// <summary>Cauchy's bound: no root is smaller than the positive root of P's moduli with the constant negated.</summary>
    readonly double LowerRootBound()
    {
        const double Accuracy = 0.005;
        double x = Exp((Log(Abs(p[n])) - Log(Abs(p[0]))) / n);
        if (p[n - 1] != 0)
        {
            x = Min(x, Abs(p[n]) / Abs(p[n - 1]));
        }
        while (EvaluateModuli(x * 0.1).Value > 0)
        {
            x *= 0.1;
        }
        double step = x;
        while (Abs(step / x) > Accuracy)
        {
            (double value, double slope) = EvaluateModuli(x);
            step = value / slope;
            x -= step;
        }
        return x;
    }

    readonly (double Value, double Slope) EvaluateModuli(double x)
    {
        double value = Abs(p[0]);
        double slope = value;
        for (int i = 1; i < n; i++)
        {
            value = value * x + Abs(p[i]);
            slope = slope * x + value;
        }
        return (value * x - Abs(p[n]), slope);
    }

    /// <summary>The first stage: K starts as the derivative, and unshifted steps bring out the small roots.</summary>
    readonly void StartK()
    {
        k[0] = p[0];
        for (int i = 1; i < n; i++)
        {
            k[i] = (n - i) * p[i] / n;
        }
        bool endsInZero = k[n - 1] == 0;
        for (int step = 0; step < UnshiftedSteps; step++)
        {
            double t = endsInZero ? 0 : -p[n] / k[n - 1];
            for (int i = n - 1; i > 0; i--)
            {
                k[i] = endsInZero ? k[i - 1] : t * k[i - 1] + p[i];
            }
            k[0] = endsInZero ? 0 : p[0];
            endsInZero = Abs(k[n - 1]) <= Abs(p[n - 1]) * Eta * 10;
        }
    }

    /// <summary>Puts the smaller and the larger root of a·t² + b·t + c into the bag, avoiding overflow.</summary>
    readonly void Quad_ak1(double a, double b, double c)
    {
        (bag.sr, bag.si, bag.lr, bag.li) = (0, 0, 0, 0);
        if (a == 0)
        {
            bag.sr = b == 0 ? 0 : -c / b;
            return;
        }
        if (c == 0)
        {
            bag.lr = -b / a;
            return;
        }
        double half = b / 2;
        bool constantLeads = Abs(half) < Abs(c);
        double discriminant = constantLeads ? half * (half / Abs(c)) - (c < 0 ? -a : a) : 1 - a / half * (c / half);
        double root = Sqrt(Abs(discriminant)) * (constantLeads ? Sqrt(Abs(c)) : Abs(half));
        if (discriminant < 0)
        {
            bag.sr = bag.lr = -half / a;
            bag.si = Abs(root / a);
            bag.li = -bag.si;
            return;
        }
        bag.lr = (-half + (half >= 0 ? -root : root)) / a;
        bag.sr = bag.lr == 0 ? 0 : c / bag.lr / a;
    }

    readonly void AcceptRealZero(double zero) => (bag.NZ, bag.szr, bag.szi) = (1, zero, 0);

    readonly void AcceptPair() => (bag.NZ, bag.szr, bag.szi, bag.lzr, bag.lzi) = (2, bag.sr, bag.si, bag.lr, bag.li);
}
