/*
 * Tests the ways to run code later or elsewhere: the Loom queue and its workers, Timer, the
 * TimerSys tasks and InFlight. Most tests schedule actions that note their names in ran, then call
 * After to step a number of frames and compare what ran. Fail throws on purpose, to show what a
 * failure does to the rest. Sixty frames make one second.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using Timer = SimpleTimer.Timer;

namespace Pool.Tests.Framework;

public class SchedulingTests
{
    readonly List<string> ran = [];

    [Fact]
    public void The_queue_takes_posts_from_any_thread_and_survives_a_failure()
    {
        using var game = TestGame.Bare().Allow("boom");
        // Half a second is 30 frames, so this runs in the last of the 1 + 28 + 1 frames stepped
        // below.
        Loom.QueueOnMainThread(Note("late"), 0.5f);
        Loom.QueueOnMainThread(Fail);
        // A post made while the queue is being worked off waits for the next frame.
        Loom.QueueOnMainThread(() => Loom.QueueOnMainThread(Note("nested")));
        var worker = new Thread(() => Loom.QueueOnMainThread(Note("worker")));
        worker.Start();
        // Joining makes sure that the worker's post is queued, after the others, before the first
        // frame.
        worker.Join();

        Assert.Equal(["failed", "worker"], After(game, 1));
        Assert.Equal(["nested"], After(game, 28));
        Assert.Equal(["late"], After(game, 1));
        Assert.Contains(game.Logged, line => line.Contains("boom"));
    }

    [Fact]
    public void Failing_workers_give_their_slots_back()
    {
        using var game = TestGame.Bare().Allow("boom");
        // Takes up each slot with work that throws. The next action can run only if the slots are
        // given back.
        for (int i = 0; i < Loom.maxThreads; i++)
        {
            Loom.RunAsync(() => throw new InvalidOperationException());
        }
        Loom.RunAsync(() => Loom.QueueOnMainThread(Note("ninth")));

        game.RunUntilAnswered(() => ran.Count > 0);
        Assert.Equal(["ninth"], ran);
    }

    [Fact]
    public void Timers_fire_repeat_stop_and_outlive_a_failing_one()
    {
        using var game = TestGame.Bare().Allow("boom");
        // An interval that throws is dropped: it fires in the first frame and not in the 59 after
        // it.
        Timer.SetInterval(Fail, 0);
        // Unlike a nested post to Loom, a timeout of 0 set by a running timer still fires in the
        // same frame.
        Timer.SetTimeout(() => Timer.SetTimeout(Note("nested"), 0), 0);
        Timer.ClearTimeout(Timer.SetTimeout(Note("cleared"), 0));
        // Four ticks take 0.96 s and fit into 60 frames; the fifth would come at 1.2 s.
        uint repeating = Timer.SetInterval(Note("tick"), 0.24f);

        Assert.Equal(["failed", "nested"], After(game, 1));
        Assert.Equal(["tick", "tick", "tick", "tick"], After(game, 59));
        Timer.ClearInterval(repeating);
        Assert.Empty(After(game, 60));
    }

    [Fact]
    public void Tasks_run_their_count_and_can_be_replaced_or_deleted_from_within()
    {
        using var game = TestGame.Bare().Allow("boom");
        var tasks = TimerSys.Instance;
        // A counted task goes on after a failure until its count is used up. Its first run lies
        // beyond the first 59 frames, and afterwards its id is no longer known.
        int counted = tasks.AddTimeTask(Fail, 1, QvTimeUnit.Second, count: 3);
        int endless = 0;
        // The lambda reads endless when it runs, after the assignment, and so deletes its own
        // task.
        endless = tasks.AddFrameTask(() => ran.Add($"deleted {tasks.DeleteFrameTask(endless)}"), 1, count: 0);
        Assert.True(tasks.ReplaceFrameTask(tasks.AddFrameTask(Note("old"), 1), Note("new"), 1));

        Assert.Equal(["deleted True", "new"], After(game, 1));
        Assert.Empty(After(game, 58));
        Assert.Equal(["failed", "failed", "failed"], After(game, 300));
        Assert.False(tasks.DeleteTimeTask(counted));
    }

    [Fact]
    public void Task_ids_wrap_round_and_skip_those_in_use()
    {
        using var game = TestGame.Bare().Allow("boom");
        var tasks = TimerSys.Instance;
        Assert.Equal(1, tasks.AddFrameTask(null, 1));
        // The next step reaches int.MaxValue, which is not given out but wraps to 0. After that 1
        // is still held by the first task, so 2 follows.
        tasks.tid = int.MaxValue - 1;

        Assert.Equal((0, 2), (tasks.AddFrameTask(null, 1), tasks.AddFrameTask(null, 1)));
    }

    [Fact]
    public void A_second_action_is_dropped_while_one_is_in_flight_even_if_that_fails()
    {
        using var game = TestGame.Bare().Allow("boom");
        var claim = new InFlight();
        async Task Claim()
        {
            // Waiting a frame keeps the first claim in flight when the second Run comes. That one
            // is dropped, not queued, so there is a single failure.
            await Wait.NextFrame();
            Fail();
        }

        claim.Run(Claim);
        claim.Run(Claim);
        Assert.Equal(["failed"], After(game, 2));
        Assert.False(claim.IsBusy);
    }

    [Fact]
    public void A_manager_replaces_a_stray_copy_and_comes_back_when_destroyed()
    {
        using var game = TestGame.Bare().Allow("boom");
        // The copy is added before Instance is first read; that read destroys it and supplies
        // another.
        var stray = Node.Create("Stray").Add<TimerSys>();
        var first = TimerSys.Instance;
        Assert.True(stray.IsDestroyed);

        first.Node.Destroy();
        Assert.True(TimerSys.Instance is { IsLive: true, Node.SurvivesSceneChange: true });
    }

    Action Note(string name) => () => ran.Add(name);

    /// <summary>
    /// Notes the attempt before throwing, so that failures can be counted.
    /// </summary>
    void Fail()
    {
        ran.Add("failed");
        throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// Returns the shared list itself, cleared at each call, so a result must be checked before the
    /// next call.
    /// </summary>
    List<string> After(TestGame game, int frames)
    {
        ran.Clear();
        game.Step(frames);
        return ran;
    }
}
