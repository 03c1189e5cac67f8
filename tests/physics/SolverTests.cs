/*
 * Checks the polynomial solvers that turn the motion of balls into times of contact, first on
 * polynomials with known roots and then on those of real shots. Coefficients run from the highest
 * power down to the constant. QuarticsOfShot steps through a random shot and yields a quartic for
 * each pair that might meet, Solve finds its roots, and Phys.GetLeastPositiveRealRoot picks the
 * next event from them. Bisect is slow but independent of the solvers, and gives the reference
 * answer.
 */
using System.Numerics;
using Pool.Dev;

namespace PoolPhys.Tests;

public class SolverTests
{
    /// <summary>
    /// A double root is given once: x² - 2x + 1 yields just 1. With a = 0 the equation is linear,
    /// so 2x - 4 yields 2, and a bare constant yields nothing.
    /// </summary>
    [Theory]
    [InlineData(1, -3, 2, new[] { 2.0, 1 })]
    [InlineData(1, -2, 1, new[] { 1.0 })]
    [InlineData(1, 0, 1, new double[0])]
    [InlineData(0, 2, -4, new[] { 2.0 })]
    [InlineData(0, 0, 5, new double[0])]
    public void A_quadratic_gives_its_larger_root_first(double a, double b, double c, double[] expected)
    {
        // The stale 99 must be gone afterwards: the solver clears the list it is handed.
        List<double> roots = [99];
        EuqationSolver.SolveQuadratic(roots, a, b, c);
        Assert.Equal(expected, roots);
    }

    /// <summary>
    /// The degree is the number of roots expected, complex ones included, and leading zeros lower
    /// it. The first case is (x - 1)(x - 2)(x² + 1), with four roots of which 1 and 2 are real; x³
    /// - 8 has three, of which only 2 is real.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.0, -3, 3, -3, 2 }, 4, new[] { 1.0, 2 })]
    [InlineData(new[] { 2.0, -22, 82, -122, 60 }, 4, new[] { 1.0, 2, 3, 5 })]
    [InlineData(new[] { 1.0, 0, -5, 0, 4 }, 4, new[] { -2.0, -1, 1, 2 })]
    [InlineData(new[] { 1.0, -6, 11, -6, 0 }, 4, new[] { 0.0, 1, 2, 3 })]
    [InlineData(new[] { 1.0, 0, 0, 0, 1 }, 4, new double[0])]
    [InlineData(new[] { 0.0, 1, 0, 0, -8 }, 3, new[] { 2.0 })]
    [InlineData(new[] { 0.0, 0, 1, -3, 2 }, 2, new[] { 1.0, 2 })]
    [InlineData(new[] { 0.0, 0, 0, 0, 7 }, 0, new double[0])]
    public void Both_quartic_solvers_find_the_real_roots(double[] p, int degree, double[] expected)
    {
        List<Complex> roots = Solve(p);
        Assert.Equal(degree, roots.Count);
        // Real roots must carry an imaginary part of exactly zero, because a tiny remainder would
        // drop them here.
        Assert.Equal(expected, roots.Where(root => root.Imaginary == 0).Select(root => Math.Round(root.Real, 9)).Order());

        List<double> closedForm = [];
        EuqationSolver.SolveQuarticClosedForm(closedForm, p[0], p[1], p[2], p[3], p[4]);
        // The closed form is held to 6 decimals, against 9 for the other solver.
        Assert.Equal(expected, closedForm.Select(root => Math.Round(root, 6)).Order());
    }

    [Fact]
    public void Only_a_real_root_in_the_future_is_an_event()
    {
        // Of these, 5e-10 is too close to now, 1 has an imaginary part, however small, and -1 is
        // past. That leaves 3 and 2, and the smaller wins.
        Assert.Equal(2, Phys.GetLeastPositiveRealRoot([3, 5e-10, 2, new Complex(1, 1e-12), -1]));
        // The answer -1 stands for no event.
        Assert.Equal(-1, Phys.GetLeastPositiveRealRoot([0]));
    }

    [Fact]
    public void Roots_of_nearly_one_size_and_opposite_signs_are_both_exact()
    {
        // Without the small odd terms this is a quadratic in t² with both solutions near 16, so
        // the roots crowd around 4 and -4.
        double[] p = [0.009978705554147585, -0.0023214279497959364, -0.319562404160017, 0.03718691347797081, 2.5573631684570977];
        Assert.Equal(Bisect(p, 0, 10)[0], Phys.GetLeastPositiveRealRoot(Solve(p)), 1e-9);
    }

    [Fact]
    public void The_root_finder_agrees_with_bisection_on_the_quartics_of_real_shots()
    {
        const double Horizon = 30;
        int contacts = 0;
        foreach (double[] p in Enumerable.Range(0, 30).SelectMany(QuarticsOfShot))
        {
            // The search starts just after now, so that balls touching at this moment do not count
            // as a new contact. The -1 matches what the root finder returns for none.
            double expected = Bisect(p, Constants.NearFutureEpsilon, Horizon).FirstOrDefault(-1);
            double found = Phys.GetLeastPositiveRealRoot(Solve(p));
            // Bisection looks no further than the horizon, so a later root found by the solver is
            // counted as none.
            if (Math.Abs(expected - (found > Horizon ? -1 : found)) > 1e-7)
            {
                Assert.Fail($"{string.Join(", ", p)}: found {found}, expected {expected}");
            }
            contacts += expected > 0 ? 1 : 0;
        }
        // Guards against a hollow pass in which nearly every quartic has no root and both sides
        // answer -1.
        Assert.True(contacts > 1000);
    }

    static List<Complex> Solve(double[] p)
    {
        List<Complex> roots = [];
        EuqationSolver.SolveQuartic(roots, p[0], p[1], p[2], p[3], p[4]);
        return roots;
    }

    /// <summary>After every event of a shot, the gap between its ball and each other ball.</summary>
    static IEnumerable<double[]> QuarticsOfShot(int seed)
    {
        (TableState state, ShotParams stroke) = RandomShots.Any(seed);
        for (Shot shot = state.ExecuteShotByStep(stroke); !shot.isSimulationDone; shot.Step())
        {
            Ball a = shot.events[^1].ball1;
            foreach (Ball b in state.balls.Where(b => b != a && a.IsMoving && !b.IsPocketed))
            {
                (Vec3 d, Vec3 v, Vec3 h) = (b.position - a.position, b.velocity - a.velocity, Bend(b) - Bend(a));
                // With offset d, relative velocity v and relative half acceleration h, the balls
                // touch when |d + v t + h t²|² = (2r)². Multiplying out gives these five
                // coefficients. The product 4 * a.radius * b.radius is the squared sum of the
                // radii as long as both balls are of one size.
                yield return
                [
                    Vec3.Dot(h, h), 2 * Vec3.Dot(v, h), Vec3.Dot(v, v) + 2 * Vec3.Dot(d, h), 2 * Vec3.Dot(d, v),
                    Vec3.Dot(d, d) - 4 * a.radius * b.radius,
                ];
            }
        }
    }

    /// <summary>
    /// Half the acceleration, as it multiplies t². Friction on a sliding ball opposes the slip at
    /// the cloth, on any other ball its direction of travel.
    /// </summary>
    static Vec3 Bend(Ball ball) => -Phys.G / 2 * (ball.IsSliding
        ? Constants.MuSliding * Phys.VelocityToTable(ball).Normalized
        : Constants.MuRolling * ball.velocity.Normalized);

    /// <summary>The real roots in a range, ascending: between two roots of its derivative a polynomial has at most one.</summary>
    static List<double> Bisect(double[] p, double from, double to)
    {
        double[] derivative = [.. p.SkipLast(1).Select((coefficient, i) => coefficient * (p.Length - 1 - i))];
        // Cuts the range at the turning points. For x² - 3x + 2 from 0 to 10 the derivative 2x - 3
        // has its root at 1.5, so the bounds are 0, 1.5 and 10, and the pieces hold the roots 1
        // and 2. A linear polynomial ends the recursion.
        double[] bounds = p.Length > 2 ? [from, .. Bisect(derivative, from, to), to] : [from, to];
        List<double> roots = [];
        for (int i = 1; i < bounds.Length; i++)
        {
            (double low, double high) = (bounds[i - 1], bounds[i]);
            bool startsPositive = IsPositive(p, low);
            // Equal signs at both ends mean that the curve, which only rises or only falls in
            // between, does not cross zero here.
            if (startsPositive == IsPositive(p, high))
            {
                continue;
            }
            while (high - low > 1e-12)
            {
                double middle = (low + high) / 2;
                (low, high) = IsPositive(p, middle) == startsPositive ? (middle, high) : (low, middle);
            }
            roots.Add(low);
        }
        return roots;
    }

    /// <summary>
    /// Horner's scheme: Aggregate starts from the leading coefficient, so [1, -3, 2] becomes (1 * t
    /// - 3) * t + 2.
    /// </summary>
    static bool IsPositive(double[] p, double t) => p.Aggregate((value, coefficient) => value * t + coefficient) > 0;
}
