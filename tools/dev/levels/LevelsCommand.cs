/*
 * Searches for a way to crown each chosen level, or every level when none is named. Run checks the
 * arguments, hands the levels to LevelProver and prints the proofs in the order asked for. A null
 * proof means that no way was found, and a single one makes the exit code 1.
 */
using Pool.Harness;
using PoolGame;

namespace Pool.Dev;

/// <summary>Proves the shipped levels. Run it after changing a layout, a goal, the physics or the starting cue.</summary>
static class LevelsCommand
{
    const string Usage = "[--threads N] [LEVEL...]  finds a way to every level's goal and crown; shows the strokes of each LEVEL";
    const int DefaultThreads = 3;

    [Command("levels", Usage)]
    static int Run(string[] args)
    {
        using var host = TestGame.WithPlayer();
        var prover = new LevelProver(host);
        int count = LevelConf.Instance.MaxLevel + 1;
        // The option counts only as the first word; anywhere else it is read as a level and
        // refused.
        var (threads, named) = args is ["--threads", var number, .. var rest] ? (Number(number), rest) : (DefaultThreads, args);
        List<int> levels = [.. named.Length > 0 ? named.Select(Number) : Enumerable.Range(1, count)];
        if (threads < 1 || levels.Exists(level => level < 1 || level > count))
        {
            Console.Error.WriteLine($"usage: ./dev levels {Usage}");
            return 2;
        }

        // Levels are numbered from 1 on the command line and from 0 in the prover.
        var proofs = prover.Prove(levels.ConvertAll(level => level - 1), threads);
        foreach (var (level, strokes) in levels.Zip(proofs))
        {
            Console.WriteLine($"level {level}: {(strokes == null ? "no way found" : $"crowned on stroke {strokes.Count}")}");
            if (named.Length > 0)
            {
                strokes?.ForEach(stroke => Console.WriteLine($"  {stroke}"));
            }
        }

        int unproven = proofs.Count(strokes => strokes == null);
        Bench.Report("levels.unproven", unproven, "levels");
        return unproven == 0 ? 0 : 1;
    }

    /// <summary>
    /// Zero stands for an unreadable word, since the range check refuses it both as a level and as
    /// a thread count.
    /// </summary>
    static int Number(string word) => int.TryParse(word, out int number) ? number : 0;
}
