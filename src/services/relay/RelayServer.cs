/*
 * Hosts the relay on Kestrel and ties each WebSocket to a player's session. Serve lets Greet
 * exchange the hello for a welcome, then runs the player's line until the connection ends, telling
 * the Lobby of each change. Beside the connections, one loop ticks the Lobby 30 times a second,
 * which sends frames, pairs searchers and forgets players who stay away. Both end when the host
 * stops, so DisposeAsync stops it first.
 */
using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Pool.Services.Relay;

/// <summary>Our battle service: it seats players in rooms and passes on what they say, and knows nothing of billiards.</summary>
public sealed class RelayServer : IAsyncDisposable
{
    const int FramesPerSecond = 30;

    readonly WebApplication web;
    readonly Lobby lobby;
    readonly Task ticking;

    RelayServer(RelayOptions options)
    {
        // The empty builder brings no defaults, so the server has to be added by hand.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(options.EndPoint));
        web = builder.Build();
        // Must precede Run, which ends the pipeline: without it no request would count as a
        // WebSocket request.
        web.UseWebSockets(new() { KeepAliveInterval = BattleWire.PingInterval, KeepAliveTimeout = BattleWire.Patience });
        web.Run(Serve);
        lobby = new Lobby(options);
        // Comes last, since the loop uses both web and lobby. Requests arrive only after
        // StartAsync, so Serve finds the lobby set.
        ticking = Tick(options.Time);
    }

    /// <summary>What players put in their settings, such as "ws://127.0.0.1:7788".</summary>
    public Uri Address => new UriBuilder(web.Urls.First()) { Scheme = "ws" }.Uri;

    CancellationToken Stopping => web.Lifetime.ApplicationStopping;

    public static async Task<RelayServer> Start(RelayOptions options)
    {
        // Checked before the constructor runs, which would already start the ticking.
        ArgumentException.ThrowIfNullOrEmpty(options.GameId);
        ArgumentException.ThrowIfNullOrEmpty(options.GameKey);
        var server = new RelayServer(options);
        await server.web.StartAsync();
        return server;
    }

    /// <summary>Ends when the process is interrupted.</summary>
    public Task WaitForShutdown() => web.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        // The loop waits for the host to stop, so awaiting it first would hang. After an interrupt
        // it may have ended already.
        if (!ticking.IsCompleted)
        {
            await web.StopAsync();
        }

        await ticking;
        await web.DisposeAsync();
    }

    async Task Tick(TimeProvider time)
    {
        using var timer = new PeriodicTimer(TimeSpan.FromSeconds(1.0 / FramesPerSecond), time);
        // Disposing the timer makes the pending wait return false, so the loop ends without an
        // exception.
        using var stop = Stopping.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync())
        {
            lobby.Tick();
        }
    }

    async Task Serve(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status426UpgradeRequired;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        if (await Greet(socket) is { } player)
        {
            // The line's session outlives this connection. The second note, after Run, marks the
            // drop and starts the grace period; it does nothing if the state is unchanged.
            await player.Line.Run(socket, () => lobby.NoteConnection(player), Stopping);
            lobby.NoteConnection(player);
        }
    }

    async Task<Player?> Greet(WebSocket socket)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(Stopping);
        // One limit of five seconds covers the hello, the welcome and the closing together.
        patience.CancelAfter(BattleWire.Patience);
        try
        {
            var first = await BattleWire.Read(socket, BattleWire.LargestRequestBytes, patience.Token);
            var player = first.Hello is { } hello ? lobby.Admit(hello) : null;
            var welcome = player == null
                ? new BattleWelcome(Refusals.NotAdmitted)
                : new BattleWelcome(BattleResponse.Ok, player.Id, player.Ticket);
            await BattleWire.Write(socket, new BattlePacket { Welcome = welcome }, patience.Token);
            if (player == null)
            {
                // Hanging up at once could cut off the refusal.
                await socket.CloseAsync(WebSocketCloseStatus.PolicyViolation, null, patience.Token);
            }

            return player;
        }
        catch (Exception error) when (BattleWire.EndsConnection(error))
        {
            // If a new session was admitted before the failure, it stays in the Lobby marked as
            // away, and Tick forgets it after the grace period.
            return null;
        }
    }
}
