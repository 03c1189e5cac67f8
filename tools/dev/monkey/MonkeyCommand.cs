/*
 * Plays the game at random, one run per seed, and tells which seeds failed and which pages were
 * reached. Run counts the seeds that Survives reports as failed, and all runs add their pages to
 * one shared set.
 */
using Pool.Framework;
using Pool.Harness;

namespace Pool.Dev;

static class MonkeyCommand
{
    [Command("monkey", "[--seed N] [--steps M] [--runs R]  plays at random, M steps for each of R seeds from N on")]
    static int Run(string[] args)
    {
        var reached = new SortedSet<PageType>();
        int steps = args.Number("--steps", 2000);
        int failures = Enumerable.Range(args.Number("--seed", 1), args.Number("--runs", 1)).Count(seed => !Survives(seed, steps, reached));
        Console.WriteLine($"monkey.failures {failures} runs");
        Console.WriteLine($"reached {reached.Count} pages: {string.Join(' ', reached)}");
        Console.WriteLine($"not reached: {string.Join(' ', OpenPageCall.AllPages.Except(reached))}");
        return failures == 0 ? 0 : 1;
    }

    static bool Survives(int seed, int steps, SortedSet<PageType> reached)
    {
        // Declared outside the try so that its steps and pages can still be read after a failure.
        // It stays null if the constructor throws, hence the empty fallbacks.
        Monkey? monkey = null;
        try
        {
            using (monkey = new Monkey(seed))
            {
                monkey.Play(steps);
            }
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"seed {seed} failed after:\n{string.Join('\n', monkey?.RecentSteps ?? [])}\n{exception}\n");
            return false;
        }
        finally
        {
            reached.UnionWith(monkey?.PagesReached.AsEnumerable() ?? []);
        }
    }
}
