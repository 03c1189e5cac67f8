/*
 * Times simulated breaks and audits random shots, and reports the results through Bench. Each shot
 * is built from its seed, so every run covers the same shots and a failing seed can be played
 * again. TimeBreaks builds each rack before the timed call, so only ExecuteShot is measured, while
 * Soundness passes RandomShots.Any to ShotAudit on several threads.
 */
using PoolPhys;

namespace Pool.Dev;

/// <summary>How long the heaviest shots take to simulate, and whether random shots come out sound.</summary>
static class PhysicsBench
{
    const int TimedBreaks = 500;
    const int AuditedShots = 20_000;

    [Bench("physics.break", "physics.gold-break", "physics.gold-break-p99")]
    static void Breaks()
    {
        // A first round, thrown away, lets the runtime finish optimising.
        TimeBreaks(RandomShots.GoldShot);

        Bench.Report("physics.break", Bench.Median(TimeBreaks(RandomShots.EightBall)), "ms");
        double[] gold = TimeBreaks(RandomShots.GoldShot);
        Bench.Report("physics.gold-break", Bench.Median(gold), "ms");
        Bench.Report("physics.gold-break-p99", Bench.Percentile(gold, 99), "ms");
    }

    [Bench("physics.unsound-shots")]
    static void Soundness()
    {
        int unsound = 0;
        Parallel.For(0, AuditedShots, seed =>
        {
            (TableState state, ShotParams stroke) = RandomShots.Any(seed);
            if (ShotAudit.FindFault(state, stroke) is string fault)
            {
                // Iterations run in parallel and share this count, so a plain increment could lose
                // some.
                Interlocked.Increment(ref unsound);
                Console.Error.WriteLine($"Seed {seed}: {fault}");
            }
        });
        Bench.Report("physics.unsound-shots", unsound, "shots");
    }

    static double[] TimeBreaks(int ballCount) =>
    [
        .. Enumerable.Range(0, TimedBreaks)
            .Select(seed => RandomShots.Break(ballCount, seed))
            .Select(shot => Bench.Milliseconds(() => shot.State.ExecuteShot(shot.Stroke))),
    ];
}
