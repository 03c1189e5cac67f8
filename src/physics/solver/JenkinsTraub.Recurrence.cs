using static System.Math;

namespace PoolPhys;

// The recurrence that makes each K from the last, and the synthetic divisions that it and the iterations are made of.
ref partial struct JenkinsTraub
{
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
