/*
 * Times a cold start across two processes. Measure fills a scratch profile with the preferences of
 * a test game that has reached the main page, then starts this same executable several times with
 * the first-page command. The child prints the ready line once the main page is open and quits;
 * the parent watches its output for that line and reports the median.
 */
using System.Diagnostics;
using Pool.Desktop;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Dev;

/// <summary>From the start of a new process until the main page has been drawn in the real window.</summary>
static class StartupBench
{
    const string CommandName = "first-page";
    /// <summary>
    /// Parent and child share this text, and it must be a whole line of output to match.
    /// </summary>
    const string Ready = "The main page is drawn.";
    const int Starts = 5;
    /// <summary>
    /// Past this frame the child quits without the ready line, so its output ends and TimeOneStart
    /// throws instead of waiting forever.
    /// </summary>
    const int MostFrames = 1800;

    [Bench("startup.ready")]
    static void Measure()
    {
        using var scratch = new ScratchProfile();
        string profile = scratch.Options.ProfileDirectory;
        using (var game = TestGame.AtMainPage())
        {
            File.Copy(Path.Combine(game.ProfileDirectory, Prefs.FileName), Path.Combine(profile, Prefs.FileName));
        }

        Bench.Report("startup.ready", Bench.Median(Enumerable.Range(0, Starts).Select(_ => TimeOneStart(profile))), "ms");
    }

    [Command(CommandName, "PROFILE  starts the game and quits on the main page; 'bench startup' times this")]
    static int RunToMainPage(string[] args)
    {
        if (args is not [var profile])
        {
            Console.Error.WriteLine($"usage: ./dev {CommandName} PROFILE");
            return 2;
        }

        return GameWindow.Run(new WindowOptions { ProfileDirectory = profile }, _ =>
        {
            if (UIManager.instance.isOpen(PageType.MainUI))
            {
                Console.WriteLine(Ready);
                Runtime.Quit();
            }
            else if (Clock.Frame > MostFrames)
            {
                Runtime.Quit();
            }
        });
    }

    static double TimeOneStart(string profile)
    {
        long start = Stopwatch.GetTimestamp();
        using var game = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, [CommandName, profile]) { RedirectStandardOutput = true })!;
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line == Ready)
            {
                // Read before waiting for the exit, so that shutdown isn't counted; the wait then
                // keeps successive starts from overlapping on the shared profile.
                double elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                game.WaitForExit();
                return elapsed;
            }
        }

        throw new InvalidOperationException("The game ended before it showed the main page.");
    }
}
