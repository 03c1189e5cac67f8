/*
 * Builds table layouts and strokes from a seed, for timing and auditing the physics. Any picks a
 * ball count, then a rack or a scattered layout, then a stroke; Break always racks the balls and
 * strikes at full speed. Both pass one Random through the helpers, so the order of the draws is
 * part of what a seed means: adding or moving a draw changes the shots that seeds give.
 */
using PoolGame;
using PoolPhys;

namespace Pool.Dev;

/// <summary>Seeded layouts and strokes that put the physics under strain.</summary>
static class RandomShots
{
    public const int NineBall = 10;
    public const int EightBall = 16;
    public const int GoldShot = 46;

    const double Radius = Constants.RadiusAmerican;
    /// <summary>
    /// The furthest a ball's centre may lie from the middle of the table while the ball stays
    /// within the cushion line.
    /// </summary>
    const double LimitX = StandardPoolTable.InnerWidthCasual / 2 - Radius;
    const double LimitZ = StandardPoolTable.InnerHeightCasual / 2 - Radius;
    const double BreakSpeed = Constants.DefaultMaxV * 1.65;

    static readonly int[] BallCounts = [NineBall, EightBall, GoldShot];

    public static TableState EmptyTable()
    {
        StandardPoolTable shape = StandardPoolTable.Casual;
        return new TableState(Table.Create(1, "Casual", shape.rails, shape.pockets, shape.InnerWidth, shape.InnerHeight));
    }

    /// <summary>A break or a shot among scattered balls, with any spin and elevation.</summary>
    public static (TableState State, ShotParams Stroke) Any(int seed)
    {
        var random = new Random(seed);
        // Seeds must not be negative, as the remainder would then be a negative index. Successive
        // seeds take the ball counts in turn.
        int ballCount = BallCounts[seed % BallCounts.Length];
        bool isBreak = random.Next(3) == 0;
        TableState state = isBreak ? Rack(ballCount, random) : Scatter(ballCount, random);

        // Square aims run along the cushions, where contacts are hardest to tell apart.
        double anyAim = random.Next(5) == 0 ? 90 * random.Next(4) : Between(random, 0, 360);
        (double sin, double cos) = Math.SinCos(Between(random, 0, Math.Tau));
        // Drawn as a distance and an angle, so that a and b together stay within 0.95 of the
        // radius; drawn separately, they could fall outside the ball.
        double offCentre = Between(random, 0, 0.95 * Radius);
        return (state, new ShotParams(
            a: offCentre * cos,
            b: offCentre * sin,
            theta: random.Next(2) == 0 ? 0 : Between(random, 0, 85),
            phi: isBreak ? Between(random, -3, 3) : anyAim,
            v: Between(random, 0.05, BreakSpeed)));
    }

    /// <summary>A centred stroke at full power into a rack.</summary>
    public static (TableState State, ShotParams Stroke) Break(int ballCount, int seed)
    {
        var random = new Random(seed);
        return (Rack(ballCount, random), new ShotParams(0, 0, 0, Between(random, -1, 1), BreakSpeed));
    }

    static TableState Rack(int ballCount, Random random)
    {
        (int[] Columns, double Apex, double Gap) rack = ballCount switch
        {
            NineBall => ([1, 2, 3, 2, 1], 0.3525, 0.002),
            EightBall => ([1, 2, 3, 4, 5], 0.455, 0.004),
            _ => ([1, 2, 3, 4, 5, 6, 7, 8, 9], 0.2204, 0.002),
        };
        // Neighbours stand one gap apart. Each ball is then shifted by at most half a gap, so two
        // that shift straight towards each other end up touching but do not overlap.
        double pitch = 2 * Radius + rack.Gap;
        TableState state = EmptyTable();
        for (int column = 0; column < rack.Columns.Length; column++)
        {
            for (int row = 0; row < rack.Columns[column]; row++)
            {
                (double sin, double cos) = Math.SinCos(Between(random, 0, ballCount == EightBall ? Math.Tau : 1));
                // Columns are the height of an equilateral triangle apart, the square root of 0.75
                // times its side, which puts a ball at one pitch from its neighbours in the next
                // column.
                double x = rack.Apex + column * pitch * Math.Sqrt(0.75) + cos * rack.Gap / 2;
                // Centres the column on the long axis: three balls lie at 1, 0 and -1 pitch, two
                // at 0.5 and -0.5.
                double z = ((rack.Columns[column] - 1) / 2.0 - row) * pitch + sin * rack.Gap / 2;
                // The table starts empty, so codes run from 1 in the order of placing; the cue
                // ball comes last and completes ballCount.
                state.AddAmericanBall(state.balls.Count + 1, x, z);
            }
        }
        state.AddAmericanBall(TableState.CueBallCode, ballCount == GoldShot ? -0.46 : -0.685, 0);
        return state;
    }

    static TableState Scatter(int ballCount, Random random)
    {
        TableState state = EmptyTable();
        // AnyPlace may propose a spot off the table or on top of another ball, so places are drawn
        // until enough have passed the test.
        while (state.balls.Count < ballCount)
        {
            Vec3 place = AnyPlace(state, random);
            if (Math.Abs(place.x) <= LimitX && Math.Abs(place.z) <= LimitZ
                && state.balls.All(ball => PoolPhys.Util.Fgeq(Vec3.Distance(ball.position, place), 2 * Radius)))
            {
                state.AddAmericanBall(state.balls.Count, place);
            }
        }
        return state;
    }

    /// <summary>Often a place that touches a cushion or the ball placed last.</summary>
    static Vec3 AnyPlace(TableState state, Random random)
    {
        var place = new Vec3(Between(random, -LimitX, LimitX), Radius, Between(random, -LimitZ, LimitZ));
        return random.Next(8) switch
        {
            0 => place with { x = Math.CopySign(LimitX, place.x) },
            1 => place with { z = Math.CopySign(LimitZ, place.z) },
            2 when state.balls.Count > 0 => state.balls[^1].position + (place with { y = 0 }).Normalized * (2 * Radius),
            _ => place,
        };
    }

    static double Between(Random random, double low, double high) => low + random.NextDouble() * (high - low);
}
