/*
 * Checks that a saved record survives when its process is killed at a random moment.
 * KillWhileSaving starts this same program with the keep-saving command, reads the record it
 * prints, kills it and compares the record with the previous run's. All runs share one scratch
 * profile, so each loads what the one before left behind.
 */
using System.Diagnostics;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Dev;

/// <summary>Kills a process that does nothing but save, again and again, and checks that the record outlives it.</summary>
static class SaveBench
{
    const int Kills = 200;

    [Bench("save.lost-records")]
    static void KillWhileSaving()
    {
        using var scratch = new ScratchProfile();
        var random = new Random(1);
        (string UserId, long Coins)? last = null;
        int lost = 0;
        // One run more than Kills, since the first has no earlier record to compare with.
        for (int kill = 0; kill <= Kills; kill++)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!, ["keep-saving", scratch.Options.ProfileDirectory]);
            start.RedirectStandardOutput = true;
            using var saver = Process.Start(start)!;
            string[] words = saver.StandardOutput.ReadLine()!.Split(' ');
            Thread.Sleep(random.Next(1, 20));
            saver.Kill();
            saver.WaitForExit();

            var found = (UserId: words[0], Coins: long.Parse(words[1]));
            // A run adds a coin before it prints, so after a printed 5 the next run must print at
            // least 6; another 5 means it loaded 4.
            lost += last is { } before && (found.UserId != before.UserId || found.Coins <= before.Coins) ? 1 : 0;
            last = found;
        }
        Bench.Report("save.lost-records", lost, "records");
    }

    [Command("keep-saving", "PROFILE  saves a growing record until it is killed; the save benchmark runs it")]
    static int KeepSaving(string[] args)
    {
        App.Start(new RuntimeOptions(new TestHost(), args[0]), scene: null);
        for (var load = GameData.Instance.Load(); !load.IsCompleted;)
        {
            Runtime.Step();
        }
        for (bool isFirst = true; ; isFirst = false)
        {
            GameData.Instance.data.goldenCoin++;
            GameData.Instance.Save();
            // Only the first save is announced: the parent reads one line, and further output
            // would fill the pipe and block the saving.
            if (isFirst)
            {
                Console.WriteLine($"{GameData.Instance.data.userId} {GameData.Instance.data.goldenCoin}");
            }
        }
    }
}
