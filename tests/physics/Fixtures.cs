/*
 * Builds the tables, balls and strokes that the physics tests start from, and compares vectors.
 * Resting makes a plain ball, Moving adds motion to it, and Rolling picks the spin that makes
 * Moving yield a rolling ball.
 */
using Pool.Dev;

namespace PoolPhys.Tests;

/// <summary>Small tables and balls for the tests.</summary>
static class Fixtures
{
    public const double R = Constants.RadiusAmerican;

    /// <summary>The standard table with the cue ball at the first place and balls 1, 2, ... at the others.</summary>
    public static TableState TableWith(params (double X, double Z)[] places)
    {
        TableState state = RandomShots.EmptyTable();
        foreach ((double x, double z) in places)
        {
            // The count before adding serves as the code, so a ball's code equals its index in the
            // list.
            state.AddAmericanBall(state.balls.Count, x, z);
        }
        return state;
    }

    public static Ball Resting(double x = 0, double z = 0) => Ball.Create(1, BallType.American, x, z);

    public static Ball Moving(double x, double z, Vec3 velocity, Vec3 spin = default)
    {
        Ball ball = Resting(x, z);
        (ball.velocity, ball.angularVelocity) = (velocity, spin);
        // The state doesn't follow the fields by itself; without this call the ball would still
        // count as stationary.
        ball.UpdateState();
        return ball;
    }

    /// <summary>
    /// This spin cancels the slip at the cloth: a velocity of 1 along x needs -1 / R about z.
    /// </summary>
    public static Ball Rolling(double x, double z, Vec3 velocity) =>
        Moving(x, z, velocity, new Vec3(velocity.z / R, 0, -velocity.x / R));

    public static ShotParams Stroke(double phi, double v) => new(0, 0, 0, phi, v);

    /// <summary>
    /// The tolerance applies to the distance between the vectors, not to each component.
    /// </summary>
    public static void AssertNear(Vec3 expected, Vec3 actual, double tolerance = 1e-7) =>
        Assert.True(Vec3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}");
}
