/*
 * Checks the questions asked of a table without playing a shot: where an aim ends, how far a ball
 * in hand can go, and which balls touch or stand in the way. Expected distances are worked out
 * from the ball radius. One test compares thousands of aims with simulated shots, so the ray cast
 * and the simulation must agree about the cushions.
 */
using static PoolPhys.Tests.Fixtures;

namespace PoolPhys.Tests;

public class QueryTests
{
    [Fact]
    public void An_aim_stops_at_the_first_ball_on_the_table_or_else_at_the_cushion()
    {
        TableState state = TableWith((0, 0), (0.6, 0), (0.3, 0));
        RayCastResult hit = Phys.RayCast(state.CueBall, 0, state);
        // Ball 2 is nearer although it comes later in the list. The hit point is the centre of the
        // cue ball at contact, two radii before ball 2.
        Assert.Equal(2, hit.ball?.code);
        AssertNear(new Vec3(0.3 - 2 * R, 0, 0), hit.p);

        state.balls[1].MarkPocketed();
        state.balls[2].MarkInPocket();
        // Neither a pocketed ball nor one in a pocket may stop the ray, so it runs on to the
        // cushion at x = 0.91.
        hit = Phys.RayCast(state.CueBall, 0, state);
        Assert.True(hit is { ball: null, rail.id: 2 });
        Assert.Equal(0.91 - R, hit.t, 9);
    }

    [Fact]
    public void Every_aim_hits_something_and_the_ball_gets_there()
    {
        // The fixed seed repeats the same positions and angles, so a failure can be reproduced.
        var random = new Random(1);
        for (int i = 0; i < 5000; i++)
        {
            TableState state = TableWith((random.NextDouble() * 1.6 - 0.8, random.NextDouble() * 0.8 - 0.4));
            double phi = random.NextDouble() * 360;
            RayCastResult hit = Phys.RayCast(state.CueBall, phi, state);
            Assert.True(hit.isValid, $"{state.CueBall.position} at {phi}");

            // The ray cast and the stroke count their angles in opposite directions, hence the
            // minus sign. Contacts with a pocket are let through without comparing positions.
            SimulationEvent contact = state.ExecuteShot(Stroke(-phi, 3)).events.First(e => e.rail != null || e.pocket != null);
            if (contact.rail is not null)
            {
                AssertNear(hit.p with { y = R }, contact.ball1Before!.position, 1e-4);
            }
        }
    }

    [Fact]
    public void A_ball_in_hand_stops_short_of_a_pocket()
    {
        TableState state = TableWith((0, 0));
        RayCastResult hit = Phys.RayCastBallInHand(state.CueBall, 90, state);
        // The ball keeps half its radius away from the edge, not a whole one.
        Assert.Equal(0.5213141 - 0.0535702 - R / 2, hit.t, 9);
    }

    [Fact]
    public void A_cast_that_meets_nothing_is_infinitely_long()
    {
        RayCastResult miss = Phys.RayCast(Resting(), 0, new TableState(new Table()));
        Assert.True(miss is { isValid: false, t: double.PositiveInfinity });
    }

    [Fact]
    public void A_ray_from_inside_a_circle_hits_where_it_leaves() =>
        Assert.Equal(3, Phys.RayCastCircle(new Ray(0, 0, 1, 0), Vec3.right, 2).t);

    [Fact]
    public void Touching_counts_as_being_in_the_way()
    {
        // Ball 1 touches the cue ball exactly, ball 2 stands off the line by two radii plus 5e-9,
        // which is within the tolerance, and ball 3 is clear by 1e-6, which is not.
        TableState state = TableWith((0, 0), (2 * R, 0), (0.5, 2 * R + 5e-9), (0, -2 * R - 1e-6));
        Assert.Equal([1], Phys.GetOverlappingBalls(state).Select(ball => ball.code));
        Assert.Equal([1, 2], Phys.GetBallsNearMiddleLine(state).Select(ball => ball.code));

        state.FixOverlapping();
        Assert.False(Phys.IsCueBallOverlappingWithOther(state));
        // The cue ball is moved away from ball 1 by just 2e-8, enough to pass the tolerance.
        Assert.Equal(-2e-8, state.CueBall.position.x, 12);
    }
}
