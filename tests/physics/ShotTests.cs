/*
 * Plays whole shots through the physics and checks what comes out: rest positions, durations,
 * pockets, event order, and agreement between different ways of simulating one stroke. A test
 * builds a state with TableWith, strikes it with Stroke and reads the returned Shot. ExecuteShot
 * moves the balls of the state it is called on, so a test that needs the starting layout twice
 * plays the first run on a clone. Shot.maxEventCount, PhysicsLog.Error and Constants are static,
 * so the tests that change them put them back before they end.
 */
using Pool.Dev;
using static PoolPhys.Tests.Fixtures;

namespace PoolPhys.Tests;

public class ShotTests
{
    [Fact]
    public void A_lone_ball_rebounds_and_comes_to_rest()
    {
        TableState state = TableWith((-0.685, 0));
        Shot shot = state.ExecuteShot(Stroke(0, 1));
        AssertNear(new Vec3(0.11643, R, 0), state.CueBall.position, 5e-6);
        Assert.Equal(4.2892, shot.replay.Duration, 4);
        // The state has moved on by now, so the start still found here shows that the shot keeps a
        // snapshot of its own.
        Assert.Equal(-0.685, shot.initialState.CueBall.position.x);
        Assert.Equal(state.CueBall.position, shot.finalState!.CueBall.position);
    }

    [Fact]
    public void A_straight_shot_passes_its_speed_on()
    {
        TableState state = TableWith((-0.3, 0), (0, 0));
        state.ExecuteShot(Stroke(0, 0.5));
        // The cue ball follows through after the contact and rests just short of x = 0, where the
        // other ball stood.
        Assert.Equal([-0.00498, 0.32484], state.balls.Select(ball => Math.Round(ball.position.x, 5)));
    }

    [Fact]
    public void A_ball_touching_a_cushion_stays_on_the_table()
    {
        // An angle of -90 points along +z, so the cue ball runs from z = 0 into the second ball,
        // which has the same x and is pressed against the cushion behind it.
        TableState state = TableWith((0.4, 0), (0.4, 0.426425));
        Assert.Null(ShotAudit.FindFault(state, Stroke(-90, 1)));
        Assert.Contains(state.ExecuteShot(Stroke(-90, 1)).events, e => e is { type: EventType.RAIL_COLLISION, ball1.code: 1 });
    }

    /// <summary>
    /// Angle 0 points along +x and positive angles turn towards -z. Pocket 2 lies near (0.961,
    /// 0.506), so from (0.655, 0.2) the way there is (0.306, 0.306), which is -45 degrees.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2, -90, 1)]
    [InlineData(0.655, 0.2, -45, 2)]
    [InlineData(0.655, -0.2, 45, 3)]
    [InlineData(0, -0.2, 90, 4)]
    [InlineData(-0.655, -0.2, 135, 5)]
    [InlineData(-0.655, 0.2, -135, 6)]
    public void A_ball_drops_when_its_centre_reaches_the_pockets_circle(double x, double z, double phi, int pocketId)
    {
        TableState state = TableWith((x, z));
        // The drop must be the last event of the shot; any other event there has no pocket and
        // fails the test.
        Pocket pocket = state.ExecuteShot(Stroke(phi, 1)).events[^1].pocket!;
        Assert.Equal(pocketId, pocket.id);
        Assert.True(state.CueBall.IsInPocket);
        // Height is left out by XZ. The ball is held where its centre crossed the circle, so the
        // distance equals the radius and not zero.
        Assert.Equal(pocket.radius, (state.CueBall.position - pocket.center).XZ.Magnitude, 1e-7);
    }

    [Fact]
    public void A_stroke_that_misses_the_ball_ends_the_shot_at_once()
    {
        TableState state = TableWith((0, 0));
        // Offsets of R on both axes put the tip about 1.41 R from the centre, outside the ball.
        // The shot still records one event.
        Assert.Single(state.ExecuteShot(new ShotParams(R, R, 0, 0, 1)).events);
        Assert.True(state.CueBall.IsStationary);
    }

    [Fact]
    public void Overlapping_balls_gain_no_energy()
    {
        // Centres 1.5 R apart lie closer than the 2 R of two touching balls. The four angles drive
        // the cue ball into its neighbour, past it and straight away from it.
        foreach (double phi in (double[])[0, 60, 120, 180])
        {
            Shot shot = TableWith((0, 0), (1.5 * R, 0)).ExecuteShot(Stroke(phi, 1));
            // The first event is the strike, so the speed after it is the limit that separating
            // the overlapped balls must not exceed.
            double struck = shot.events[0].ball1After!.velocity.Magnitude;
            Assert.All(shot.events, e => Assert.True(e.ball1After!.velocity.Magnitude <= struck));
        }
    }

    [Fact]
    public void Simultaneous_events_are_taken_oldest_first()
    {
        var shot = new Shot(TableWith((0, 0)), Stroke(0, 1));
        // Forty events share the times 0, 1 and 2, so most comparisons are ties. The count
        // matters: List.Sort is unstable, but up to 16 items it uses insertion sort, which would
        // keep ties in order and hide the fault.
        shot.futureEvents.AddRange(Enumerable.Range(0, 40).Select(i => SimulationEvent.CreateStateChangeEvent(i % 3, Resting())));
        // OrderBy is stable, so events of equal time stay in the order in which they were added.
        List<SimulationEvent> expected = [.. shot.futureEvents.OrderBy(e => e.time)];
        shot.SortFutureEvents();
        Assert.Equal(expected, shot.futureEvents);
    }

    [Fact]
    public void A_shot_simulated_in_pieces_is_the_same_shot()
    {
        (TableState state, ShotParams stroke) = RandomShots.Break(RandomShots.NineBall, 1);
        Shot pieces = state.Clone().ExecuteShotByTime(stroke, 0.5);
        // Simulation by time stops at the first event at or beyond the limit, not at 0.5 exactly,
        // and finalState stays null until the shot has run out.
        Assert.True(pieces is { time: >= 0.5, prevTime: < 0.5, finalState: null });
        pieces.SimulateFullShot();
        Assert.True(ShotAudit.AreSame(state.ExecuteShot(stroke), pieces));
    }

    [Fact]
    public void A_shot_cut_short_stops_every_ball_in_the_replay_too_and_says_so_once()
    {
        List<string> errors = [];
        int usualCap = Shot.maxEventCount;
        (Shot.maxEventCount, PhysicsLog.Error) = (30, errors.Add);
        // Both statics are restored in the finally block, so that a failed assertion cannot leave
        // later shots capped at 30 events.
        try
        {
            (TableState state, ShotParams stroke) = RandomShots.Break(RandomShots.EightBall, 1);
            Assert.Equal(30, state.Clone().ExecuteShot(stroke).events.Count);
            Assert.Equal(["Simulation exited early - too many events"], errors);
            Assert.Null(ShotAudit.FindFault(state, stroke));
        }
        finally
        {
            (Shot.maxEventCount, PhysicsLog.Error) = (usualCap, null);
        }
    }

    [Fact]
    public void Random_shots_are_sound_even_on_several_threads() => Parallel.For(0, 600, seed =>
    {
        (TableState state, ShotParams stroke) = RandomShots.Any(seed);
        // Parallel.For runs many shots at once, so state shared between simulations would show up
        // as a fault. The seed in the message is enough to replay the failing shot alone.
        string? fault = ShotAudit.FindFault(state, stroke);
        Assert.True(fault is null, $"Seed {seed}: {fault}");
    });

    [Fact]
    public void Skipping_what_is_out_of_reach_changes_no_event() => Parallel.For(0, 150, seed =>
    {
        (TableState state, ShotParams stroke) = RandomShots.Any(seed);
        // The strike is set up by hand because ExecuteShot returns a finished shot, too late to
        // turn the skipping off.
        var thorough = new Shot(state.Clone(), stroke) { SkipsWhatIsOutOfReach = false };
        thorough.SetupCueStrike();
        thorough.SimulateFullShot();
        Assert.True(ShotAudit.AreSame(thorough, state.ExecuteShot(stroke)), $"Seed {seed}");
    });

    [Fact]
    public void A_tunable_takes_effect_at_once_and_can_be_reset()
    {
        static double Duration() => TableWith((0, 0)).ExecuteShot(Stroke(0, 0.2)).replay.Duration;
        double usual = Duration();
        Constants.MuRolling *= 2;
        double onSlowCloth = Duration();
        // Reset comes before the assertions, so that a failure does not leave the slow cloth
        // behind for other tests.
        Constants.Reset();
        // Rolling time is inversely proportional to rolling friction, so doubling it halves that
        // part. The sliding part keeps its own friction, hence 0.6 and not 0.5.
        Assert.True(onSlowCloth < usual * 0.6);
        Assert.Equal(usual, Duration());
    }
}
