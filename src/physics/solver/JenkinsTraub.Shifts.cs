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
}
