/*
 * Carries a player's requests and the service's news over a web socket that may be replaced while
 * the session lives. Connect dials, exchanges hello and welcome, then leaves KeepUp running, which
 * lends each socket in turn to one BattleLine and redials in between. Send queues an open request
 * and passes its packet to the line; Deliver completes the oldest open request when an answer
 * arrives. One lock, shared with the line, guards the queue, the current line and the raising of
 * broadcasts.
 */
using System.Net.WebSockets;

namespace Pool.Services;

/// <summary>
/// The battle service as our relay provides it. A dropped connection is made again without the loss of any request, answer
/// or message; when that fails, every open request is refused and a <see cref="ConnectionLostBroadcast"/> is raised.
/// </summary>
public sealed class WebSocketBattleService : IBattleService, IDisposable
{
    // Room for the packet's two counters, which are filled in later.
    const int CounterBytes = 64;

    static readonly BattleResponse Unreachable = new(BattleResponse.Unreachable, "The battle service cannot be reached.");

    readonly Lock gate = new();
    readonly Queue<TaskCompletionSource<BattleResponse>> openRequests = [];
    BattleLine? line;

    public event Action<BattleBroadcast>? Received;

    public string PlayerId { get; private set; } = "";

    public string PlayerName => PlayerId;

    // On the pool, so that the connection's awaits do not come back to the caller's thread and wait for its frames.
    public Task<BattleResponse> Connect(BattleLogin login, BattleConnectionOptions options) =>
        Task.Run(() => BeginSession(login, options));

    public Task<BattleResponse> Send(BattleRequest request)
    {
        var packet = new BattlePacket { Request = request };
        if (BattleWire.Encode(packet).Length + CounterBytes > BattleWire.LargestRequestBytes)
        {
            return Task.FromResult(new BattleResponse(BattleResponse.BadRequest, "The request is too long."));
        }

        // Queueing and sending under one lock keep openRequests in the order of the packets, which
        // Deliver relies on. If the line has already closed itself, the packet is dropped, but the
        // answer stays queued until EndSession refuses it.
        lock (gate)
        {
            // Anything else can wait for the connection to come back, but a frame would be stale by then.
            if (line == null || (request is SendFrameRequest && !line.IsConnected))
            {
                return Task.FromResult(Unreachable);
            }

            // SetResult is called with the lock held; without this option the awaiting code could
            // run right there, inside the lock.
            var answer = new TaskCompletionSource<BattleResponse>(TaskCreationOptions.RunContinuationsAsynchronously);
            openRequests.Enqueue(answer);
            line.Send(packet);
            return answer.Task;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            EndSession();
        }
    }

    /// <summary>A bare host name is reached securely.</summary>
    static Uri? AddressOf(string domain) =>
        Uri.TryCreate(domain.Contains("://") ? domain : $"wss://{domain}", UriKind.Absolute, out var address)
        && address.Scheme is "ws" or "wss" ? address : null;

    /// <summary>The socket is the caller's to dispose of, whatever the answer.</summary>
    static async Task<(WebSocket Socket, BattleWelcome Welcome)> Dial(Uri address, BattleHello hello)
    {
        var socket = new ClientWebSocket();
        (socket.Options.KeepAliveInterval, socket.Options.KeepAliveTimeout) = (BattleWire.PingInterval, BattleWire.Patience);
        socket.Options.Proxy = address.IsLoopback ? null : socket.Options.Proxy;
        using var patience = new CancellationTokenSource(BattleWire.Patience);
        try
        {
            await socket.ConnectAsync(address, patience.Token);
            await BattleWire.Write(socket, new BattlePacket { Hello = hello }, patience.Token);
            var reply = await BattleWire.Read(socket, BattleWire.LargestNewsBytes, patience.Token);
            return (socket, reply.Welcome ?? new BattleWelcome(Unreachable));
        }
        catch (Exception error) when (BattleWire.EndsConnection(error))
        {
            return (socket, new BattleWelcome(Unreachable));
        }
    }

    static async Task<WebSocket?> Redial(BattleLine session, Uri address, BattleHello hello, BattleConnectionOptions options)
    {
        // Waits before each attempt, the first included. With ReconnectMaxRetry at 3 there are at
        // most three dials; at 0 the session is lost at the first drop.
        for (int attempt = 0; attempt < options.ReconnectMaxRetry && !session.IsClosed; attempt++)
        {
            await Task.Delay(options.ReconnectInterval);
            var (socket, welcome) = await Dial(address, hello);
            if (welcome.Answer.IsOk)
            {
                return socket;
            }

            socket.Dispose();
            if (welcome.Answer.Code != BattleResponse.Unreachable)
            {
                break;
            }
        }

        return null;
    }

    async Task<BattleResponse> BeginSession(BattleLogin login, BattleConnectionOptions options)
    {
        // The old session ends first, its open requests refused, even if the new dial then fails.
        Dispose();
        if (AddressOf(options.Domain) is not { } address)
        {
            return Unreachable with { Message = "The settings give no address of a battle service." };
        }

        var (socket, welcome) = await Dial(address, new BattleHello(login, Ticket: ""));
        if (!welcome.Answer.IsOk)
        {
            socket.Dispose();
            return welcome.Answer;
        }

        var session = new BattleLine(gate, BattleWire.LargestNewsBytes, Deliver);
        // Set before KeepUp starts, since Announce ignores a session that is not the current line.
        lock (gate)
        {
            (line, PlayerId) = (session, welcome.PlayerId);
        }

        // Not awaited, as it lasts as long as the session. It now owns the socket, and each redial
        // shows the ticket from this first welcome.
        _ = KeepUp(session, socket, () => Redial(session, address, new BattleHello(login, welcome.Ticket), options));
        return welcome.Answer;
    }

    async Task KeepUp(BattleLine session, WebSocket first, Func<Task<WebSocket?>> redial)
    {
        try
        {
            for (var socket = first; socket != null; socket = await redial())
            {
                using (socket)
                {
                    await session.Run(socket, () => AnnounceReturn(socket != first), CancellationToken.None);
                }

                Announce(session, new PlayerNetworkStateBroadcast(PlayerId, PlayerNetworkStateBroadcast.CommonOffline));
            }
        }
        finally
        {
            // Reached when redialling gives up and also on an unexpected exception, so open
            // requests are refused either way.
            Announce(session, new ConnectionLostBroadcast());
        }
    }

    /// <summary>
    /// The line calls this with the lock held and only while it is open, so the session needs no
    /// check against the current one.
    /// </summary>
    void AnnounceReturn(bool wasAway)
    {
        if (wasAway)
        {
            Received?.Invoke(new PlayerNetworkStateBroadcast(PlayerId, PlayerNetworkStateBroadcast.CommonOnline));
        }
    }

    /// <summary>Says nothing of a session that we have ended ourselves.</summary>
    void Announce(BattleLine session, BattleBroadcast trouble)
    {
        lock (gate)
        {
            if (line != session)
            {
                return;
            }

            if (trouble is ConnectionLostBroadcast)
            {
                // The session ends before the broadcast, so a handler that calls Send gets the
                // unreachable answer instead of using the dead line.
                EndSession();
            }

            Received?.Invoke(trouble);
        }
    }

    /// <summary>
    /// Runs with the lock held. Answers are matched by order alone: with A and then B open, the
    /// first answer completes A.
    /// </summary>
    void Deliver(BattlePacket packet)
    {
        if (packet.Response is { } answer && openRequests.TryDequeue(out var request))
        {
            request.SetResult(answer);
        }
        else if (packet.Broadcast is { } broadcast)
        {
            Received?.Invoke(broadcast);
        }
    }

    /// <summary>
    /// The caller holds the lock. A closed line delivers nothing more, so a late answer cannot
    /// complete a request of the next session, which uses the same queue.
    /// </summary>
    void EndSession()
    {
        line?.Close();
        line = null;
        while (openRequests.TryDequeue(out var request))
        {
            request.SetResult(Unreachable);
        }
    }
}
