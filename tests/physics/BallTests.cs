/*
 * Checks how a single ball moves between contacts: its state, the reuse of freed balls, sliding,
 * rolling, spinning and the drawn rotation. The tests build a ball with the fixtures, ask Phys how
 * long a phase lasts, and advance the ball by that time with UpdateBall. The state is a separate
 * step: MarkRolling or UpdateState sets it after the motion has changed.
 */
using System.Numerics;
using static PoolPhys.Tests.Fixtures;

namespace PoolPhys.Tests;

public class BallTests
{
    /// <summary>
    /// Motion below the tolerance of about 1e-8 counts as none, hence the row with 5e-9. At speed 1
    /// along x a spin of -1 / R cancels the slip at the cloth, so the ball rolls; any other spin
    /// about z leaves it sliding.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "Stationary")]
    [InlineData(5e-9, 5e-9, 0, "Stationary")]
    [InlineData(0, 3, 0, "Spinning")]
    [InlineData(0, 0, 3, "Sliding")]
    [InlineData(1, 3, 0, "SlidingSpinning")]
    [InlineData(1, 0, -1 / R, "Rolling")]
    [InlineData(1, 3, -1 / R, "RollingSpinning")]
    public void The_state_follows_from_the_motion(double speed, double sideSpin, double backSpin, string state) =>
        Assert.Equal(state, Moving(0, 0, Vec3.right * speed, new Vec3(0, sideSpin, backSpin)).StateString);

    [Fact]
    public void A_recycled_ball_keeps_nothing_of_its_past()
    {
        Ball old = Moving(0, 0, Vec3.right, Vec3.one);
        Phys.UpdateBall(old, 0.1);
        // The id is copied first because Create hands back the same object and gives it a new id.
        int oldId = old.id;
        old.Free();

        Ball ball = Ball.Create(3, BallType.Snooker, 1, 2);
        Assert.Same(old, ball);
        Assert.True(ball.id > oldId && ball.IsStationary);
        Assert.Equal((Vec3.zero, Vec3.zero, Quaternion.Identity), (ball.velocity, ball.angularVelocity, ball.rotation));
        Assert.Equal(new Vec3(1, Constants.RadiusSnooker, 2), ball.position);
    }

    [Fact]
    public void A_sliding_ball_rolls_on_at_five_sevenths_of_its_speed_and_then_stops()
    {
        Ball ball = Moving(0, 0, Vec3.right * 2);
        Assert.Equal(0.2924, Phys.SlidingTime(ball), 4);
        Phys.UpdateBall(ball, Phys.SlidingTime(ball));
        // Five sevenths of 2 is 10 / 7, about 1.43. The contact point then no longer slips over
        // the cloth.
        AssertNear(Vec3.right * (10 / 7.0), ball.velocity);
        AssertNear(Vec3.zero, Phys.VelocityToTable(ball), 1e-6);

        // The rolling phase is entered by hand here before its duration is asked for.
        ball.MarkRolling();
        Phys.UpdateBall(ball, Phys.RollingTime(ball));
        ball.UpdateState();
        Assert.True(ball.IsStationary);
    }

    [Fact]
    public void Side_spin_dies_away_without_reversing()
    {
        Ball ball = Moving(0, 0, Vec3.zero, Vec3.down * 10);
        double duration = Phys.SpinningTime(ball);
        Phys.UpdateBall(ball, duration / 2);
        Assert.Equal(-5, ball.angularVelocity.y, 5);
        // This goes half a duration past the end. Spin falls evenly from -10 through -5, and must
        // stop at exactly 0 instead of running on to 5.
        Phys.UpdateBall(ball, duration);
        Assert.Equal(0, ball.angularVelocity.y);
    }

    [Fact]
    public void A_rolling_ball_is_drawn_turned_by_the_distance_it_covered()
    {
        Ball ball = Rolling(0, 0, Vec3.right);
        Phys.UpdateBall(ball, 0.05);
        // Rolling over a distance x turns the ball by x / R, so its top tips towards +x to (sin,
        // cos, 0).
        Vector3 top = Vector3.Transform(Vector3.UnitY, ball.rotation);
        (double sin, double cos) = Math.SinCos(ball.position.x / R);
        AssertNear(new Vec3(sin, cos, 0), new Vec3(top.X, top.Y, top.Z), 1e-5);
    }
}
