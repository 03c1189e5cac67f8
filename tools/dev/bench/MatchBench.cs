/*
 * Measures frames of a match while a simulated pointer plays it. AtTheTable runs the window, loads
 * the game data on frame 0, opens the chosen game on frame 10 and calls the benchmark's drive
 * function after each frame. PlayBreak uses that to strike at full power, and Aiming to keep
 * dragging the aim. Both throw if the pointer had no effect, since the figures would then describe
 * an idle table.
 */
using System.Numerics;
using Pool.Engine;
using Pool.Framework;
using Pool.Presentation;
using PoolGame;

namespace Pool.Dev;

/// <summary>What a frame of a match costs in the real window. The pointer plays, so the controls are measured too.</summary>
static class MatchBench
{
    // The record has loaded by then.
    const int OpeningFrame = 10;
    const int Breaks = 5;

    [Bench("frame.match-median", "frame.match-p99")]
    static void GoldBreak() => MeasureBreak("frame.match", OpenGoldShot);

    [Bench("frame.eight-ball-median", "frame.eight-ball-p99")]
    static void EightBallBreak() => MeasureBreak("frame.eight-ball", OpenEightBall);

    /// <summary>While the aim is dragged round and round, with the turn clock running.</summary>
    [Bench("frame.aiming-alloc")]
    static void Aiming()
    {
        const int FirstDragFrame = 180;
        // Room is reserved in advance, so that growing this list is not counted among the bytes it
        // records.
        var allocated = new List<long>(1000);
        var costs = AtTheTable(OpenEightBall, frame =>
        {
            // The pointer circles the cue ball, as the frame number serves as the angle. Before
            // the game opens there is no cue ball, and the origin takes its place.
            var pixel = Screen.ToPixel((Global.cueBall?.WorldPosition ?? default) + MathEx.Direction(frame) * 140);
            (frame == FirstDragFrame ? (Action<Vector2>)Pointer.Down : Pointer.Move)(pixel);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread());
        });
        if (Global.phi == 0)
        {
            throw new InvalidOperationException("The drag did not turn the aim.");
        }

        // The counter is cumulative, so n frames need n + 1 readings: with 3 costs the difference
        // is between the last reading and the fourth from the end.
        Bench.Report("frame.aiming-alloc", (double)(allocated[^1] - allocated[^(costs.Count + 1)]) / costs.Count, "bytes");
    }

    static void MeasureBreak(string figure, Action open)
    {
        // The frames of all breaks are pooled before the percentiles are taken.
        double[] costs = [.. Enumerable.Range(0, Breaks).SelectMany(_ => PlayBreak(open))];
        Bench.Report($"{figure}-median", Bench.Median(costs), "ms");
        Bench.Report($"{figure}-p99", Bench.Percentile(costs, 99), "ms");
    }

    /// <summary>The frames from the release of the power bar until the balls have stopped.</summary>
    static IEnumerable<double> PlayBreak(Action open)
    {
        int shotFrames = 0;
        var costs = AtTheTable(open, frame =>
        {
            shotFrames += Global.game?.shotPhase == ShotPhase.Shooting ? 1 : 0;
            // Striking on the last warm-up frame lets the shot begin where the measured frames do,
            // which is why the first shotFrames costs are those of the shot.
            if (frame == WindowBench.WarmUpFrames - 1)
            {
                var fullPower = Screen.ToPixel(Stage.Root.GetInChildren<PowerUI>()!.PointOf(0.99f));
                Pointer.Down(fullPower);
                Pointer.Up(fullPower);
            }
        });
        return shotFrames > 0 ? costs.Take(shotFrames) : throw new InvalidOperationException("The power bar did not strike.");
    }

    static List<double> AtTheTable(Action open, Action<int> drive)
    {
        return WindowBench.Measure(options => options with { Scene = null }, AfterFrame).ConvertAll(cost => cost.TotalMs);

        void AfterFrame(int frame)
        {
            if (frame == 0)
            {
                // Loading carries on over the following frames; nothing here waits for it, hence
                // the gap before the game is opened.
                GameData.Instance.Init().Forget();
            }
            else if (frame == OpeningFrame)
            {
                open();
            }

            // Called on each frame, also before a game is open, so a drive function must cope with
            // missing game objects.
            drive(frame);
        }
    }

    static void OpenEightBall()
    {
        // StartGame is told only the type of game, so the mode has to be in place first.
        Global.eightBallGameMode = Game.GAME_MODE_LOCAL_PVP;
        Global.StartGame(Game.GAME_TYPE_EIGHT_BALL);
        UIManager.instance.OpenPage(PageType.GamePlayPVPUI);
    }

    static void OpenGoldShot()
    {
        Global.StartGoldShotGame();
        UIManager.instance.OpenPage(PageType.GamePlayGoldShot);
    }
}
