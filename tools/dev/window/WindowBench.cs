using Pool.Desktop;
using Pool.Engine;

namespace Pool.Dev;

/// <summary>Frame times in the real window.</summary>
static class WindowBench
{
    public const int WarmUpFrames = 240, MeasuredFrames = 300;

    /// <summary>Runs a scene flat out and gives the cost of each frame after the warm-up.</summary>
    /// <param name="choose">Sets the scene, the size and so on, over a scratch profile.</param>
    /// <param name="drive">Called after every frame with its number, from 0, to click, strike or open pages.</param>
    public static List<FrameCost> Measure(
        Func<WindowOptions, WindowOptions> choose, Action<int>? drive = null, int frames = MeasuredFrames)
    {
        using var scratch = new ScratchProfile();
        var size = ((int)Screen.DefaultPixels.X, (int)Screen.DefaultPixels.Y);
        var costs = new List<FrameCost>(WarmUpFrames + frames);
        GameWindow.Run(choose(scratch.Options with { Unpaced = true, Seed = 1, Size = size }), cost =>
        {
            drive?.Invoke(costs.Count);
            costs.Add(cost);
            if (costs.Count == WarmUpFrames + frames)
            {
                Runtime.Quit();
            }
        });
        return costs.Count == WarmUpFrames + frames
            ? costs[WarmUpFrames..]
            : throw new InvalidOperationException("The window closed before the measurement was over.");
    }

    [Bench("window.first-page.gl", "window.first-page.cpu")]
    static void FirstPage()
    {
        foreach (var (name, useOpenGl) in new[] { ("gl", true), ("cpu", false) })
        {
            var costs = Measure(options => options with { UseOpenGl = useOpenGl });
            Bench.Report($"window.first-page.{name}", Bench.Median(costs.Select(cost => cost.TotalMs)), "ms");
        }
    }
}
