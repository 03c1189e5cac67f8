/*
 * Serves online matches from the command line. Run joins the id and key from LocalRelay with the
 * address to listen on, then blocks on Serve until the relay shuts down. It returns 2 for an
 * unreadable address and 1 for the listed errors.
 */
using System.Net;
using Pool.Services.Relay;

namespace Pool.Dev;

/// <summary>Runs the battle service until it is interrupted.</summary>
static class RelayCommand
{
    const string Usage = "[--listen IP:PORT] [--profile DIR]";

    [Command("relay", $"{Usage}  serves online matches, with the game id and key of the settings")]
    static int Run(string[] args)
    {
        var settings = LocalRelay.Settings(args.Option("--profile"));
        if (!IPEndPoint.TryParse(args.Option("--listen") ?? $"127.0.0.1:{RelayOptions.DefaultPort}", out var endPoint))
        {
            Console.Error.WriteLine($"usage: ./dev relay {Usage}");
            return 2;
        }

        try
        {
            // GetResult rethrows the original exception, where Wait would wrap it in an
            // AggregateException that the filter below does not match.
            Serve(new() { GameId = settings.BattleGameId, GameKey = settings.BattleGameKey, EndPoint = endPoint, Log = Console.WriteLine })
                .GetAwaiter().GetResult();
            return 0;
        }
        catch (Exception error) when (error is IOException or ArgumentException or System.Net.Sockets.SocketException)
        {
            Console.Error.WriteLine($"The relay cannot start: {error.Message}");
            return 1;
        }
    }

    static async Task Serve(RelayOptions options)
    {
        // Disposed of only once WaitForShutdown has returned.
        await using var relay = await RelayServer.Start(options);
        Console.WriteLine($"Listening at {relay.Address}; Ctrl+C stops it.");
        await relay.WaitForShutdown();
    }
}
