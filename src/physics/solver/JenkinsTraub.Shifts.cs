using static System.Math;

namespace PoolPhys;

// The second and third stages. A shift is the quadratic t² + u·t + v, or the single point s for a real root.
ref partial struct JenkinsTraub
{
    const int RealSteps = 10;
    const int QuadraticSteps = 20;
    const int ClusterSteps = 5;
    const double ConvergenceTest = 0.25;

    /// <summary>What the recurrence's terms were divided by to keep them in range.</summary>
    enum Scaling
    {
        ByC = 1,
        ByD = 2,
        RemainderNegligible = 3,
    }

    /// <summary>A sequence of estimates, watched for the moment when it is worth iterating from.</summary>
    struct Estimates(double first)
    {
        double lastChange = 1;
        double tolerance = ConvergenceTest;

        public double Latest { get; private set; } = first;

        /// <summary>The product of the last two relative changes, or 1 while they do not shrink.</summary>
        public double Unrest { get; private set; } = 1;

        public readonly bool IsSettling => Unrest < tolerance;

        public void Add(double estimate, bool comparable)
        {
            double change = comparable && estimate != 0 ? Abs((estimate - Latest) / estimate) : 1;
            Unrest = comparable && change < lastChange ? change * lastChange : 1;
            lastChange = change;
            Latest = estimate;
        }

        public void Distrust() => tolerance *= ConvergenceTest;
    }

    /// <summary>The second stage: steps with a fixed shift, handing over to the third once an estimate settles.</summary>
    readonly bool Fxshfr_ak1(int steps, double shift, double v)
    {
        double u = -2 * shift;
        var real = new Estimates(shift);
        var pair = new Estimates(v);
        DivideP(u, v);
        Scaling scaling = CalcSC_ak1(u, v);
        for (int step = 0; step < steps; step++)
        {
            NextK_ak1(scaling);
            scaling = CalcSC_ak1(u, v);
            (double nextU, double nextV) = Newest_ak1(scaling, u, v);
            bool comparable = step > 0 && scaling != Scaling.RemainderNegligible;
            pair.Add(nextV, comparable);
            real.Add(k[n - 1] == 0 ? 0 : -p[n] / k[n - 1], comparable);
            if (!real.IsSettling && !pair.IsSettling)
            {
                continue;
            }
            if (TryIterations(ref real, ref pair, nextU))
            {
                return true;
            }
            DivideP(u, v);
            scaling = CalcSC_ak1(u, v);
        }
        return false;
    }

    /// <summary>Iterates from the estimates that are settling, the faster one first. On failure K is as it was.</summary>
    readonly bool TryIterations(ref Estimates real, ref Estimates pair, double u)
    {
        double v = pair.Latest;
        bool realDue = real.IsSettling;
        bool pairDue = pair.IsSettling;
        bool realIsNext = realDue && (!pairDue || real.Unrest < pair.Unrest);
        k.CopyTo(kBeforeIteration);
        while (realDue || pairDue)
        {
            if (realIsNext)
            {
                if (RealIT_ak1(real.Latest, out double? cluster))
                {
                    return true;
                }
                real.Distrust();
                realDue = false;
                if (cluster is double centre)
                {
                    // Two roots lie close together here, which the quadratic iteration can tell apart.
                    (u, v, pairDue, realIsNext) = (-2 * centre, centre * centre, true, false);
                    continue;
                }
            }
            else
            {
                if (QuadIT_ak1(u, v))
                {
                    return true;
                }
                pair.Distrust();
                pairDue = false;
            }
            kBeforeIteration.CopyTo(k);
            realIsNext = realDue;
        }
        return false;
    }

    /// <summary>The third stage for a complex pair, or two real roots of nearly one size.</summary>
    readonly bool QuadIT_ak1(double u, double v)
    {
        const double Closeness = 0.01;
        double lastResidual = 0;
        double relativeStep = 0;
        bool clusterTried = false;
        for (int step = 1; ; step++)
        {
            Quad_ak1(1, u, v);
            if (Abs(Abs(bag.sr) - Abs(bag.lr)) > Closeness * Abs(bag.lr))
            {
                return false;
            }
            DivideP(u, v);

            // P must vanish at both roots: of a real pair such as t and -t, one can be exact while the other is not.
            double residual = Max(Abs(bag.a - bag.sr * bag.b), Abs(bag.a - bag.lr * bag.b)) + Abs(bag.si * bag.b);
            if (residual <= 20 * PairRoundingBound(v))
            {
                AcceptPair();
                return true;
            }
            if (step > QuadraticSteps)
            {
                return false;
            }
            if (step >= 2 && relativeStep <= Closeness && residual >= lastResidual && !clusterTried)
            {
                (u, v) = StepPastCluster(u, v, relativeStep);
                (clusterTried, step) = (true, 0);
            }
            lastResidual = residual;

            NextK_ak1(CalcSC_ak1(u, v));
            (double nextU, double nextV) = Newest_ak1(CalcSC_ak1(u, v), u, v);
            if (nextV == 0)
            {
                return false;
            }
            relativeStep = Abs((nextV - v) / nextV);
            (u, v) = (nextU, nextV);
        }
    }

    /// <summary>A cluster of roots stalls the iteration; fixed steps from a point beside it get it going again.</summary>
    readonly (double U, double V) StepPastCluster(double u, double v, double relativeStep)
    {
        double nudge = Sqrt(Max(Eta, relativeStep));
        u -= u * nudge;
        v += v * nudge;
        DivideP(u, v);
        for (int step = 0; step < ClusterSteps; step++)
        {
            NextK_ak1(CalcSC_ak1(u, v));
        }
        return (u, v);
    }

    /// <summary>How much of P's value at the current pair may be rounding error.</summary>
    readonly double PairRoundingBound(double v)
    {
        double modulus = Sqrt(Abs(v));
        double t = -bag.sr * bag.b;
        double sum = 2 * Abs(qp[0]);
        for (int i = 1; i < n; i++)
        {
            sum = sum * modulus + Abs(qp[i]);
        }
        sum = sum * modulus + Abs(bag.a + t);
        return (9 * sum - 7 * (Abs(bag.a + t) + Abs(bag.b) * modulus) + 2 * Abs(t)) * Eta;
    }

    /// <summary>The third stage for one real root. When it stalls at a cluster of roots, it says where.</summary>
    readonly bool RealIT_ak1(double s, out double? cluster)
    {
        const double Closeness = 0.001;
        cluster = null;
        double lastResidual = 0;
        double move = 0;
        for (int step = 1; ; step++)
        {
            double value = DivideAt(s, p[..(n + 1)], qp);
            double residual = Abs(value);
            if (residual <= 20 * RealRoundingBound(s, residual))
            {
                AcceptRealZero(s);
                return true;
            }
            if (step > RealSteps)
            {
                return false;
            }
            if (step >= 2 && Abs(move) <= Closeness * Abs(s - move) && residual > lastResidual)
            {
                cluster = s;
                return false;
            }
            lastResidual = residual;

            NextRealK(s, value);
            double kValue = DivideAt(s, k[..n], qk);
            move = IsNegligibleValueOfK(kValue) ? 0 : -value / kValue;
            s += move;
        }
    }

    readonly double RealRoundingBound(double s, double residual)
    {
        double sum = 0.5 * Abs(qp[0]);
        for (int i = 1; i <= n; i++)
        {
            sum = sum * Abs(s) + Abs(qp[i]);
        }
        return Eta * (2 * sum - residual);
    }

    readonly void NextRealK(double s, double pValue)
    {
        double kValue = DivideAt(s, k[..n], qk);
        bool unscaled = IsNegligibleValueOfK(kValue);
        double t = -pValue / kValue;
        k[0] = unscaled ? 0 : qp[0];
        for (int i = 1; i < n; i++)
        {
            k[i] = unscaled ? qk[i - 1] : t * qk[i - 1] + qp[i];
        }
    }

    readonly bool IsNegligibleValueOfK(double value) => Abs(value) <= Abs(k[n - 1]) * 10 * Eta;

    /// <summary>Divides K by the shift and works out the terms that the next K and the next estimate are made of.</summary>
    readonly Scaling CalcSC_ak1(double u, double v)
    {
        (double c, double d) = (bag.c, bag.d) = QuadSD_ak1(u, v, k[..n], qk);
        if (Abs(c) <= Abs(k[n - 1]) * 100 * Eta && Abs(d) <= Abs(k[n - 2]) * 100 * Eta)
        {
            return Scaling.RemainderNegligible;
        }
        (double a, double b) = (bag.a, bag.b);
        bag.h = v * b;
        if (Abs(d) >= Abs(c))
        {
            (bag.e, bag.f, bag.g) = (a / d, c / d, u * b);
            bag.a1 = b * bag.f - a;
            bag.a3 = (a + bag.g) * bag.e + bag.h * (b / d);
            bag.a7 = (bag.f + u) * a + bag.h;
            return Scaling.ByD;
        }
        (bag.e, bag.f) = (a / c, d / c);
        bag.g = u * bag.e;
        bag.a1 = b - a * bag.f;
        bag.a3 = a * bag.e + (bag.h / c + bag.g) * b;
        bag.a7 = a + bag.g * d + bag.h * bag.f;
        return Scaling.ByC;
    }

    readonly void NextK_ak1(Scaling scaling)
    {
        if (scaling == Scaling.RemainderNegligible)
        {
            k[0] = k[1] = 0;
            qk[..(n - 2)].CopyTo(k[2..]);
            return;
        }
        // With a1 nearly 0 the recurrence cannot be divided by it, and P's own term drops out.
        bool scaled = Abs(bag.a1) > Abs(scaling == Scaling.ByC ? bag.b : bag.a) * Eta * 10;
        (double a3, double a7, double weight) = scaled ? (bag.a3 / bag.a1, bag.a7 / bag.a1, 1) : (bag.a3, bag.a7, 0);
        k[0] = weight * qp[0];
        k[1] = weight * qp[1] - a7 * qp[0];
        for (int i = 2; i < n; i++)
        {
            k[i] = a3 * qk[i - 2] - a7 * qp[i - 1] + weight * qp[i];
        }
    }

    /// <summary>The next estimate of the quadratic factor, or (0, 0) when there is none.</summary>
    readonly (double U, double V) Newest_ak1(Scaling scaling, double u, double v)
    {
        if (scaling == Scaling.RemainderNegligible)
        {
            return (0, 0);
        }
        (double a4, double a5) = scaling == Scaling.ByD
            ? ((bag.a + bag.g) * bag.f + bag.h, (bag.f + u) * bag.c + v * bag.d)
            : (bag.a + u * bag.b + bag.h * bag.f, bag.c + (u + v * bag.f) * bag.d);
        double b1 = -k[n - 1] / p[n];
        double b2 = -(k[n - 2] + b1 * p[n - 1]) / p[n];
        double c2 = b1 * bag.a7;
        double c3 = b1 * b1 * bag.a3;
        double c4 = v * b2 * bag.a1 - c2 - c3;
        double divisor = a5 + b1 * a4 - c4;
        if (divisor == 0)
        {
            return (0, 0);
        }
        return (u - (u * (c3 + c2) + v * (b1 * bag.a1 + b2 * bag.a7)) / divisor, v * (1 + c4 / divisor));
    }

    readonly void DivideP(double u, double v) => (bag.a, bag.b) = QuadSD_ak1(u, v, p[..(n + 1)], qp);

    /// <summary>Synthetic division by t² + u·t + v; the remainder is B·(t + u) + A.</summary>
    static (double A, double B) QuadSD_ak1(double u, double v, ReadOnlySpan<double> dividend, Span<double> quotient)
    {
        double b = quotient[0] = dividend[0];
        double a = quotient[1] = dividend[1] - u * b;
        for (int i = 2; i < dividend.Length; i++)
        {
            quotient[i] = dividend[i] - u * a - v * b;
            (b, a) = (a, quotient[i]);
        }
        return (a, b);
    }

    /// <summary>Synthetic division by t - s; the remainder is the dividend's value at s.</summary>
    static double DivideAt(double s, ReadOnlySpan<double> dividend, Span<double> quotient)
    {
        double value = quotient[0] = dividend[0];
        for (int i = 1; i < dividend.Length; i++)
        {
            value = quotient[i] = value * s + dividend[i];
        }
        return value;
    }
}
