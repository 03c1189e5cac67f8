/*
 * Runs the benchmarks whose figures begin with a given prefix. A single match runs in this
 * process; several are each started again as a child process, one after another, by the name of
 * their first figure. A benchmark's first figure must therefore not begin any figure of another
 * benchmark, or the child would match several and start children without end. The helpers time
 * work and print results for the benchmarks.
 */
using System.Diagnostics;

namespace Pool.Dev;

/// <summary>Marks a <c>static void</c> method that measures the named figures and hands each to <see cref="Bench.Report"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class BenchAttribute(params string[] figures) : Attribute
{
    public IReadOnlyList<string> Figures => figures;
}

static class Bench
{
    [Command("bench", "[PREFIX]  prints one 'name value unit' line for each figure")]
    static int Run(string[] args)
    {
        string prefix = args.FirstOrDefault() ?? "";
        var chosen = Discovery.Find<BenchAttribute>()
            .Where(bench => bench.Mark.Figures.Any(figure => figure.StartsWith(prefix, StringComparison.Ordinal)))
            .OrderBy(bench => bench.Mark.Figures[0])
            .ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No figure begins with '{prefix}'.");
            return 2;
        }
        if (chosen is [var only])
        {
            only.Method.CreateDelegate<Action>()();
            return 0;
        }
        // The highest exit code is returned, so one failing child makes the whole run fail.
        return chosen.Max(bench => RunApart(bench.Mark.Figures[0]));
    }

    // In a process of its own, so that no benchmark inherits another's caches or memory.
    static int RunApart(string figure)
    {
        using var process = Process.Start(Environment.ProcessPath!, ["bench", figure]);
        process.WaitForExit();
        return process.ExitCode;
    }

    public static void Report(string name, double value, string unit) => Console.WriteLine($"{name} {value:0.###} {unit}");

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        double[] sorted = [.. samples.Order()];
        // Takes the nearest rank, without interpolation: 50 percent of 5 samples is rank 3, index
        // 2, and of 4 samples rank 2, the lower of the middle two. Max keeps 0 percent at the
        // first sample. Empty input throws.
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * percent / 100) - 1)];
    }
}
