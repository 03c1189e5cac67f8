/*
 * Starts two player processes against one relay and compares the lines they print. Play launches a
 * process, collects its output until it exits, and can run an action at the third shot, such as
 * cutting the connection. Lines beginning with "shot " must agree on both sides, and the last line
 * says whether that side won or lost.
 */
using System.Diagnostics;

namespace Pool.Journeys;

/// <summary>Two processes, each the real game on a profile of its own, play through the relay.</summary>
public class OnlineJourney
{
    /// <summary>
    /// The longest a player process may run before it is killed.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(170);

    [Fact]
    public async Task A_whole_game_with_a_time_out_and_a_dropped_line_is_the_same_on_both_sides()
    {
        await using var relay = await TestRelay.Start();
        var sides = await Task.WhenAll(
            Play(relay.NewProfile(relay.Address), ["--cue-level", "1", "--idle"]),
            Play(relay.NewProfile(relay.AddressByCable), ["--cue-level", "5"], atThirdShot: relay.PullCable));

        Assert.Contains("timed out", sides[0]);
        Assert.InRange(Shots(sides[0]).Count, 5, 200);
        Assert.Equal(Shots(sides[0]), Shots(sides[1]));
        // Sorted because either side may win. The test of giving up compares without sorting,
        // since there the loser is known.
        Assert.Equal(["lost", "won"], sides.Select(lines => lines[^1]).Order());
    }

    [Fact]
    public async Task Giving_up_hands_the_other_side_the_match()
    {
        await using var relay = await TestRelay.Start();
        var sides = await Task.WhenAll(Play(relay.NewProfile(relay.Address), ["--give-up"]), Play(relay.NewProfile(relay.Address), []));

        Assert.Equal(["lost", "won"], sides.Select(lines => lines[^1]));
        Assert.InRange(Shots(sides[1]).Count, 1, 4);
    }

    [Fact]
    public async Task When_the_relay_dies_both_sides_come_out_of_the_match()
    {
        await using var relay = await TestRelay.Start();
        // Die is started without being awaited, so the output loop that calls it keeps reading.
        var sides = await Task.WhenAll(
            Play(relay.NewProfile(relay.Address), [], atThirdShot: () => _ = relay.Die()), Play(relay.NewProfile(relay.Address), []));

        // Neither side is given the win when the relay is gone.
        Assert.Equal(["lost", "lost"], sides.Select(lines => lines[^1]));
    }

    static List<string> Shots(List<string> lines) => lines.FindAll(line => line.StartsWith("shot ", StringComparison.Ordinal));

    static async Task<List<string>> Play(string profile, string[] options, Action? atThirdShot = null)
    {
        string tools = Path.Join(AppContext.BaseDirectory, "Pool.Dev.dll");
        using var player = Process.Start(new ProcessStartInfo("dotnet", [tools, "online-player", "--profile", profile, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        using var patience = new CancellationTokenSource(Patience);
        // Killing the process closes its output, which ends the read loop below. The exit code
        // check then reports the hang.
        await using var stop = patience.Token.Register(player.Kill);
        // Started before the output is read, so that a player writing many errors does not block
        // on a full pipe.
        var errors = player.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (await player.StandardOutput.ReadLineAsync() is { } line)
        {
            lines.Add(line);
            if (Shots(lines).Count == 3)
            {
                // The count stays at 3 while other lines follow the third shot. Swapping the
                // action for null makes it run once.
                Interlocked.Exchange(ref atThirdShot, null)?.Invoke();
            }
        }

        await player.WaitForExitAsync();
        Assert.True(player.ExitCode == 0, $"A player failed or hung after {lines.Count} lines: {await errors}");
        return lines;
    }
}
