/*
 * Photographs the pages in Pictures.All and writes each as a PNG named after its key. Run takes
 * the size and the name filters from the arguments, and TryPhotograph builds, photographs and
 * disposes of one game at a time. A page that throws is reported and counted, and the rest still
 * run.
 */
using System.Numerics;
using Pool.Engine;
using Pool.Harness;

namespace Pool.Dev;

static class Gallery
{
    const float SmallestText = 23.5f;

    [Command("gallery", "DIR [--size WxH] [NAME...]  writes a PNG of every page, or of those whose names contain a NAME")]
    static int Run(string[] args)
    {
        var words = args.ToList();
        // Needs a value of exactly two parts around an x, such as 800x600. Otherwise --size stays
        // among the words, and the check below answers with the usage.
        if (words.IndexOf("--size") is >= 0 and int at && words.ElementAtOrDefault(at + 1)?.Split('x') is [var width, var height])
        {
            TestOptions.Default = TestOptions.Default with { Pixels = new Vector2(int.Parse(width), int.Parse(height)) };
            words.RemoveRange(at, 2);
        }
        if (words is not [var directory, .. var filters] || words.Contains("--size"))
        {
            Console.Error.WriteLine("usage: ./dev gallery DIR [--size WxH] [NAME...]");
            return 2;
        }
        var names = Pictures.All.Keys
            .Where(name => filters.Count == 0 || filters.Exists(filter => name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        // Counting is what takes the pictures, once per name.
        int failures = names.Count(name => !TryPhotograph(name, Path.Join(directory, $"{name}.png")));
        Console.WriteLine($"{names.Count - failures} pictures written, {failures} failed");
        // Filters that match no page also count as failure.
        return failures == 0 && names.Count > 0 ? 0 : 1;
    }

    static bool TryPhotograph(string name, string path)
    {
        try
        {
            using var game = Pictures.All[name]();
            game.Photograph(path);
            Console.WriteLine(path);
            foreach (var label in game.Labels.Where(label => label.ShownSize < SmallestText))
            {
                Console.WriteLine($"  small text, {label.ShownSize:0} units: \"{label.ShownText}\" at {label.Node.Path}");
            }
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name} failed: {exception}");
            return false;
        }
    }
}
