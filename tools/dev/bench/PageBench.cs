/*
 * Measures opening pages, scrolling lists and memory use. Pages are reached by running the set-up
 * functions of the gallery pictures, each of which returns a TestGame. TestGame.RunFrame is a
 * static hook for what happens in a frame; the benchmarks replace it to time the step or to add
 * drawing, and must do so before the frames they want to see. Scroll puts the plain step back when
 * done, so that setting up the next picture is not timed.
 */
using System.Diagnostics;
using System.Numerics;
using Pool.Desktop;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using PoolGame;

namespace Pool.Dev;

/// <summary>The pages in the real window, reached as the gallery reaches them.</summary>
static class PageBench
{
    const double Megabyte = 1 << 20;
    const int SlowestShown = 8;

    // Drawing every frame of whole matches would take minutes and tell no more.
    const int FramesBetweenPictures = 30;

    /// <summary>
    /// Keeps the pictures whose key, up to the first hyphen, is the name of a page type.
    /// </summary>
    static IEnumerable<Func<TestGame>> PagePictures =>
        Pictures.All.Where(picture => Enum.TryParse<PageType>(picture.Key.Split('-')[0], out _)).Select(picture => picture.Value);

    /// <summary>The frame that waits for a page's template, and the one that builds the page and first draws it.</summary>
    [Bench("page.first-open-max", "page.first-open-median")]
    static void FirstOpenings()
    {
        using var viewer = OpenViewer();
        var costs = new Dictionary<PageType, double>();
        TestGame.RunFrame = () =>
        {
            double cost = Bench.Milliseconds(Runtime.Step);
            // A page is fresh until it has a cost, so only its first opening is recorded. ToList
            // settles the set before the keys are added to costs.
            var fresh = UIManager.instance.OpenPages.Except(costs.Keys).ToList();
            if (fresh.Count > 0 || Clock.Frame % FramesBetweenPictures == 0)
            {
                // The time step is added for the frame spent waiting for the template, on top of
                // the measured step and drawing.
                cost += Bench.Milliseconds(viewer.Draw) + Clock.DeltaTime * 1000;
                fresh.ForEach(page => costs[page] = cost);
            }
        };
        StartAsAPlayerDoes(viewer);
        VisitEveryPage(viewer);
        Console.Error.WriteLine($"slowest: {Slowest(costs)}");
        Bench.Report("page.first-open-max", costs.Values.Max(), "ms");
        Bench.Report("page.first-open-median", Bench.Median(costs.Values), "ms");
    }

    /// <summary>Every scrolling view of every picture is dragged to and fro; the figure is that of the worst.</summary>
    [Bench("frame.menu-p99")]
    static void Scrolling()
    {
        using var viewer = OpenViewer();
        StartAsAPlayerDoes(viewer);
        var costs = new Dictionary<string, List<double>>();
        foreach (var setUp in PagePictures)
        {
            using var game = setUp();
            if (LongestListInFront() is { } list)
            {
                string page = UIManager.instance.PageOf(list.Node).ToString();
                // Several pictures can show the same page, so new samples are appended to those it
                // already has.
                costs[page] = [.. costs.GetValueOrDefault(page) ?? [], .. Scroll(game, list, viewer)];
            }
        }
        Console.Error.WriteLine($"medians: {Slowest(costs.ToDictionary(page => page.Key, page => Bench.Median(page.Value)))}");
        var worst = costs.ToDictionary(page => page.Key, page => Bench.Percentile(page.Value, 99));
        Console.Error.WriteLine($"p99: {Slowest(worst)}");
        // The percentile is taken for each page first, so that one slow list is not diluted by
        // many quick ones.
        Bench.Report("frame.menu-p99", worst.Values.Max(), "ms");
    }

    [Bench("memory.peak")]
    static void PeakMemory()
    {
        using var viewer = OpenViewer();
        TestGame.RunFrame = () =>
        {
            Runtime.Step();
            if (Clock.Frame % FramesBetweenPictures == 0)
            {
                viewer.Draw();
            }
        };
        VisitEveryPage(viewer);
        using var game = TestGame.AtMainPage();
        PlayMatches(game, 10);
        // The peak covers the whole life of the process, so anything run earlier in it would count
        // as well.
        Bench.Report("memory.peak", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, "MB");
    }

    [Bench("memory.growth")]
    static void MemoryGrowth()
    {
        using var game = TestGame.AtMainPage();
        // These matches fill caches and pools, so that the difference over the next hundred shows
        // what keeps growing. The forced collections leave only objects still in use.
        PlayMatches(game, 10);
        long before = GC.GetTotalMemory(forceFullCollection: true);
        PlayMatches(game, 100);
        Bench.Report("memory.growth", (GC.GetTotalMemory(forceFullCollection: true) - before) / Megabyte, "MB");
    }

    static Viewer OpenViewer() => new(new WindowOptions { Unpaced = true, Size = ((int)Screen.DefaultPixels.X, (int)Screen.DefaultPixels.Y) });

    /// <summary>The loading page comes first, and work in the background has the real time that it shows for.</summary>
    static void StartAsAPlayerDoes(Viewer viewer)
    {
        using var game = TestGame.Launch();
        for (var shown = Stopwatch.StartNew(); shown.Elapsed.TotalSeconds < 2;)
        {
            game.Step();
            viewer.Draw();
        }
    }

    static void VisitEveryPage(Viewer viewer)
    {
        foreach (var setUp in PagePictures)
        {
            using var game = setUp();
            viewer.Draw();
        }
    }

    /// <summary>
    /// A view covered by something else is passed over: whatever is hit at its centre must lie
    /// within the view. The result is null if no live view has anything to scroll.
    /// </summary>
    static ScrollView? LongestListInFront() => Stage.Root.GetAllInChildren<ScrollView>()
        .Where(view => view is { IsLive: true, MaxOffset: > 0 } && HitTest.At(view.Node.WorldRect.Centre)?.IsWithin(view.Node) == true)
        .MaxBy(view => view.MaxOffset);

    static List<double> Scroll(TestGame game, ScrollView list, Viewer viewer)
    {
        const int Sweeps = 8, FramesOfDrag = 15, FramesOfCoasting = 15;
        var costs = new List<double>();
        var centre = list.Node.WorldRect.Centre;
        var reach = (list.Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX) * 500;
        // Draws once before timing begins, so that the first picture of the page is not among the
        // samples.
        viewer.Draw();
        TestGame.RunFrame = () => costs.Add(Bench.Milliseconds(Runtime.Step) + Bench.Milliseconds(viewer.Draw));
        for (int sweep = 0; sweep < Sweeps; sweep++)
        {
            // The first four sweeps drag one way and the last four back. Each has 15 frames of
            // drag and 15 of coasting, so a list yields about 240 samples.
            game.Drag(centre, centre + (sweep < Sweeps / 2 ? reach : -reach), FramesOfDrag).Step(FramesOfCoasting);
        }
        TestGame.RunFrame = Runtime.Step;
        return costs;
    }

    /// <summary>Classic games against the computer, each from its start to its result page.</summary>
    static void PlayMatches(TestGame game, int count)
    {
        UIManager.instance.ClosePage(PageType.MainUI);
        Frontend.RulesEightBallManager.Instance.SetPopupDonotPopAnyMore();
        for (int i = 0; i < count; i++)
        {
            game.StartEightBall(Game.GAME_MODE_LOCAL_AI_PVP).PlayToTheEnd().See(PageType.ResultEightBallUI, 20).Run(3);
            // Closing a page changes the collection of open pages, so a copy is walked. The next
            // match then starts with none left over.
            UIManager.instance.OpenPages.ToList().ForEach(page => UIManager.instance.ClosePage(page));
        }
    }

    static string Slowest<T>(Dictionary<T, double> costs) where T : notnull =>
        string.Join(", ", costs.OrderByDescending(entry => entry.Value).Take(SlowestShown).Select(entry => $"{entry.Key} {entry.Value:0.#}"));
}
