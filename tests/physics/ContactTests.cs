/*
 * Checks when balls meet balls and cushions, and what the cue, a collision and a rebound do to
 * their motion. The predictions return a time from now, with 0 for an immediate contact and -1 for
 * none, and several tests advance the balls by that time to see that they really touch. The
 * cushion tests share one segment from x = -1 to 1, and TimeToCushion supplies it together with
 * the ball radius.
 */
using static PoolPhys.Tests.Fixtures;

namespace PoolPhys.Tests;

public class ContactTests
{
    // A cushion along z = 0 whose face looks towards -z.
    static readonly Vec3 CushionStart = Vec3.left;
    static readonly Vec3 CushionEnd = Vec3.right;

    [Fact]
    public void A_ball_advanced_by_the_predicted_time_touches_the_other()
    {
        Ball a = Moving(0, 0, Vec3.right * 2, new Vec3(20, 5, 0));
        Ball b = Rolling(0.3, 0.06, new Vec3(-0.5, 0, -0.2));
        double time = Phys.PredictBallBallCollision(a, b);
        Phys.UpdateBall(a, time);
        Phys.UpdateBall(b, time);
        // Touching means that the centres are two radii apart; this has to hold for a sliding and
        // a rolling ball moving at once.
        Assert.Equal(2 * R, a.Distance(b), 9);

        b.MarkInPocket();
        Assert.Equal(-1, Phys.PredictBallBallCollision(a, b));
    }

    /// <summary>
    /// At 1.5 R the balls overlap, so distance alone can't decide; the direction of travel does.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, -1)]
    public void Overlapping_balls_collide_at_once_if_closing_and_not_at_all_if_parting(double speed, double time) =>
        Assert.Equal(time, Phys.PredictBallBallCollision(Rolling(0, 0, Vec3.right * speed), Resting(1.5 * R)));

    [Fact]
    public void Spin_that_turns_a_ball_back_before_it_is_clear_still_makes_a_contact()
    {
        Ball intoBall = Moving(0, 0, Vec3.left * 0.01, Vec3.back * 100);
        // The ball drifts away at 0.01 while its spin drives it back at about 1.95 per second
        // squared. It turns after 0.01 / 1.95, about 0.005, still overlapping, and that moment
        // counts as the contact.
        Assert.Equal(0.005, Phys.PredictBallBallCollision(intoBall, Resting(1.9 * R)), 3);

        Ball intoCushion = Moving(0, -0.9 * R, Vec3.back * 0.01, Vec3.right * 100);
        Assert.Equal(0.005, TimeToCushion(intoCushion), 3);
    }

    /// <summary>
    /// A ball touches the face when its centre is at z = -R, and a gap of 1.5e-8 still counts as
    /// touching. No contact is reported for a ball moving along the face, one past the end at x =
    /// 1, or one behind the face.
    /// </summary>
    [Theory]
    [InlineData(0, -R, 1, 0)]
    [InlineData(0, -R - 1.5e-8, 1, 0)]
    [InlineData(0, -R, 0, -1)]
    [InlineData(1.1, -R, 1, -1)]
    [InlineData(0, 0.1, 1, -1)]
    public void A_ball_on_a_cushion_rebounds_at_once_if_it_moves_into_the_face(double x, double z, double vz, double time) =>
        Assert.Equal(time, TimeToCushion(Rolling(x, z, new Vec3(0.5, 0, vz))));

    [Fact]
    public void A_ball_that_curves_out_from_behind_a_cushions_end_and_back_meets_it()
    {
        // The ball starts behind the line and beyond the end at x = -1, and crosses to the front
        // while still outside. Its spin then pulls it back towards +z, so the first crossing must
        // be passed over and the later one found.
        Ball ball = Moving(-1.1, 0.01, new Vec3(1, 0, -0.6), new Vec3(300, 0, -1 / R));
        double time = TimeToCushion(ball);
        Phys.UpdateBall(ball, time);
        Assert.Equal(-R, ball.position.z, 7);
        Assert.True(ball.velocity.z > 0 && ball.position.x > -1);
    }

    [Fact]
    public void Past_a_cushions_end_the_ball_meets_the_corner_and_a_round_rail_is_met_at_its_rim()
    {
        Ball ball = Rolling(1.01, -0.2, Vec3.forward);
        Rail straight = Rail.Create(1, [CushionStart, CushionEnd]);
        // At x = 1.01 the ball misses the segment by 0.01, less than its radius, so it meets the
        // end point.
        Assert.True(Phys.PredictBallRailCollision(ball, straight, out Vec3 point, out bool isPoint) > 0);
        Assert.Equal((CushionEnd, true), (point, isPoint));

        Phys.UpdateBall(ball, Phys.PredictBallRailCollision(ball, Rail.Create(1, new Vec3(1.01, 0, 0), 0.1), out _, out _));
        // The centre stops at the rail's radius plus its own from the middle of the round rail.
        Assert.Equal(-0.1 - R, ball.position.z, 9);
    }

    [Fact]
    public void The_cue_gives_speed_along_the_stroke_and_spin_about_the_contact_point()
    {
        // For a cue speed of 1 this is about 1.53.
        const double Speed = 2 / (1 + 165 / 540.0);
        const double SpinPerMetre = Speed * 2.5 / (R * R);
        Ball ball = Resting();
        Phys.ApplyCueStrike(new ShotParams(0.005, 0.01, 0, 90, 1), ball);
        AssertNear(Vec3.back * Speed, ball.velocity, 1e-6);
        // At 90 degrees the stroke runs towards -z. The second offset, 0.01, gives forward roll
        // about x and the first, 0.005, side spin about y.
        AssertNear(new Vec3(-0.01, 0.005, 0) * SpinPerMetre, ball.angularVelocity, 1e-3);

        ball = Resting();
        Phys.ApplyCueStrike(new ShotParams(0, 0, 60, 0, 1), ball);
        // A cue raised by 60 degrees keeps cos 60 = 0.5 of the speed along the table. The spin
        // takes sin 60, the root of 0.75, and turns against the roll.
        AssertNear(Vec3.right * Speed / 2, ball.velocity, 1e-5);
        AssertNear(Vec3.forward * (SpinPerMetre * R * Math.Sqrt(0.75)), ball.angularVelocity, 1e-3);
    }

    [Fact]
    public void A_cut_sends_the_object_ball_along_the_line_of_centres_with_a_little_throw()
    {
        // The centres lie along x, so the x part of the velocity passes wholly to the other ball
        // and the z part stays.
        Ball a = Moving(0, 0, new Vec3(1, 0, 1));
        Ball b = Resting(2 * R);
        Phys.ResolveBallCollision(a, b);
        double throwSpeed = a.inertia / a.mass;
        AssertNear(new Vec3(0, 0, 1 + throwSpeed), a.velocity);
        AssertNear(new Vec3(1, 0, throwSpeed), b.velocity);
    }

    [Fact]
    public void A_cushion_damps_the_whole_velocity_and_side_spin_does_not_bend_the_rebound()
    {
        Ball ball = Moving(0, 0, new Vec3(1, 0, 1), Vec3.up * 50);
        Phys.ResolveRailCollision(ball, null, Vec3.back);
        // Both parts shrink by the same factor and only the part along the normal turns round, so
        // the ball leaves at the angle it came in. Side spin drops to a tenth, from 50 to 5.
        AssertNear(new Vec3(0.9224707, 0, -0.9224707), ball.velocity);
        AssertNear(Vec3.up * 5, ball.angularVelocity);
    }

    static double TimeToCushion(Ball ball) => Phys.PredictBallSegmentCollision(ball, CushionStart, CushionEnd, R);
}
