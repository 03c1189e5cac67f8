/*
 * Lets two computer players meet in seeded eight-ball duels, to count games that do not end, time
 * single decisions and compare the strength of stages. Each benchmark holds one bare TestGame open
 * while its duels run. Results go to standard output, and details of bad seeds to standard error.
 */
using Pool.Harness;

namespace Pool.Dev;

/// <summary>Plays the eight-ball computer against itself.</summary>
static class OpponentBench
{
    /// <summary>
    /// MixedDuel spreads seeds over stages 1 to 8: seed 10 gives 1 + 10 % 8 = 3 against 1 + 10 / 8
    /// = 2, and the pairings repeat after 64 seeds.
    /// </summary>
    const int Stages = 8;
    const int SoakGames = 1000;
    const int TimedGames = 50;
    /// <summary>
    /// Over 400 games the standard error of a win rate is at most 2.5 percentage points.
    /// </summary>
    const int GamesPerPairing = 400;

    [Bench("match.unfinished-games")]
    static void UnfinishedGames()
    {
        using var engine = TestGame.Bare();
        Bench.Report("match.unfinished-games", Enumerable.Range(1, SoakGames).Count(seed => !Finishes(seed, engine)), "games");
    }

    [Bench("match.opponent-decision")]
    static void DecisionTime()
    {
        using var engine = TestGame.Bare();
        var times = new List<double>();
        for (int seed = 1; seed <= TimedGames; seed++)
        {
            // Play hands over each decision as an action, which Milliseconds both runs and times.
            MixedDuel(seed).Play(decide => times.Add(Bench.Milliseconds(decide)));
        }
        Bench.Report("match.opponent-decision", Bench.Median(times), "ms");
    }

    [Bench("match.stage-3-beats-1", "match.stage-6-beats-3")]
    static void StrengthByStage()
    {
        using var engine = TestGame.Bare();
        foreach (var (higher, lower) in new[] { (3, 1), (6, 3) })
        {
            int wins = Enumerable.Range(1, GamesPerPairing).Count(seed => new BotDuel(seed, higher, lower).Play().FirstWon);
            Bench.Report($"match.stage-{higher}-beats-{lower}", 100.0 * wins / GamesPerPairing, "%");
        }
    }

    /// <summary>Successive seeds run through every pairing of stages.</summary>
    static BotDuel MixedDuel(int seed) => new(seed, 1 + seed % Stages, 1 + seed / Stages % Stages);

    /// <summary>
    /// A game that throws counts as unfinished, like one that gets stuck, so a bad seed is named
    /// and the soak goes on.
    /// </summary>
    static bool Finishes(int seed, TestGame engine)
    {
        try
        {
            var game = MixedDuel(seed).Play().Game;
            engine.Step();
            if (!game.IsFinished)
            {
                Console.Error.WriteLine($"Seed {seed} is stuck in {game.gamePhase}.");
            }
            return game.IsFinished;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"Seed {seed} failed: {failure}");
            return false;
        }
    }
}
