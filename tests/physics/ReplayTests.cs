/*
 * Checks that a finished shot can be played back in steps of time. Reset returns the replay to the
 * start, and each ForwardTimeTo moves its state on and fills the caller's list with the events
 * passed in that step. The second test makes sure that this costs no memory per frame.
 */
using Pool.Dev;
using static PoolPhys.Tests.Fixtures;

namespace PoolPhys.Tests;

public class ReplayTests
{
    [Fact]
    public void A_replay_reports_each_event_once_and_can_be_played_again()
    {
        Shot shot = TableWith((-0.3, 0), (0, 0)).ExecuteShot(Stroke(0, 0.5));
        Replay replay = shot.replay;
        List<SimulationEvent> passed = [];
        // The second round runs on the same replay, so anything that Reset leaves behind would
        // show.
        for (int round = 0; round < 2; round++)
        {
            replay.Reset();
            Assert.Equal(-0.3, replay.state.CueBall.position.x);
            replay.ForwardTimeTo(0, passed);
            Assert.Equal(EventType.CUE_STRIKE, Assert.Single(passed).type);

            replay.ForwardTimeTo(0.01, passed);
            Assert.Empty(passed);
            // The cue ball leaves at about 0.766, so in 0.01 it covers 0.0077, less a little for
            // friction.
            Assert.Equal(-0.2924, replay.state.CueBall.position.x, 4);

            replay.ForwardTimeTo(replay.Duration, passed);
            Assert.True(replay.IsFinished);
            // A call after the end must leave the list as it was, so it still holds every event
            // after the cue strike.
            replay.ForwardTimeTo(replay.Duration + 1, passed);
            Assert.Equal(shot.events.Skip(1), passed);
        }
    }

    [Fact]
    public void Advancing_a_replay_allocates_nothing()
    {
        (TableState state, ShotParams stroke) = RandomShots.Break(RandomShots.GoldShot, 1);
        Replay replay = state.ExecuteShot(stroke).replay;
        // Room for all events is reserved up front, since a growing list would itself allocate.
        var passed = new List<SimulationEvent>(replay.events.Count);
        long BytesToPlay()
        {
            replay.Reset();
            // Counting begins after Reset, so only the advancing is measured.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; !replay.IsFinished; frame++)
            {
                replay.ForwardTimeTo(frame / 60.0, passed);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first run is thrown away, so that one-time allocations don't count.
        BytesToPlay();
        Assert.Equal(0, BytesToPlay());
    }
}
