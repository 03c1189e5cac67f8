using System.Net.WebSockets;
using System.Threading.Channels;

namespace Pool.Services;

/// <summary>
/// One end of a conversation that outlasts its sockets. Packets are kept until the other end acknowledges them and are
/// repeated on each new socket, and repeats are dropped on arrival: so each is delivered once, and in order.
/// </summary>
/// <param name="gate">The owner's lock. The owner holds it for every call but <see cref="Run"/>.</param>
/// <param name="mostBytes">The longest message that is read.</param>
/// <param name="deliver">Gets each packet, with the lock held.</param>
public sealed class BattleLine(Lock gate, int mostBytes, Action<BattlePacket> deliver)
{
    const int LongestBacklog = 8192;

    // An end that has nothing to say still acknowledges every so many packets.
    const int AcknowledgeEvery = 32;

    readonly Queue<BattlePacket> unacknowledged = [];
    Channel<BattlePacket>? outgoing;
    long sent;
    long received;

    public bool IsConnected => outgoing != null;

    /// <summary>Closed for good: by the owner, or because the other end talked nonsense or fell too far behind.</summary>
    public bool IsClosed { get; private set; }

    public void Send(BattlePacket packet)
    {
        if (IsClosed || unacknowledged.Count == LongestBacklog)
        {
            Close();
            return;
        }

        packet = packet with { Number = ++sent };
        unacknowledged.Enqueue(packet);
        SendIfConnected(packet);
    }

    /// <summary>For what is worthless once it is late.</summary>
    public void SendIfConnected(BattlePacket packet)
    {
        if (outgoing?.Writer.TryWrite(packet with { Acknowledged = received }) == false)
        {
            Disconnect();
        }
    }

    public void Close()
    {
        IsClosed = true;
        Disconnect();
    }

    /// <summary>Carries the line over this socket until the socket breaks, a newer one takes over or the line is closed.</summary>
    public async Task Run(WebSocket socket, Action connected, CancellationToken cancel)
    {
        var channel = Channel.CreateBounded<BattlePacket>(2 * LongestBacklog);
        lock (gate)
        {
            if (IsClosed)
            {
                return;
            }

            TakeOver(channel);
            connected();
        }

        Task[] pumps = [Pump(() => ReadAll(socket, cancel)), Pump(() => WriteAll(socket, channel, cancel))];
        await Task.WhenAny(pumps);
        lock (gate)
        {
            if (outgoing == channel)
            {
                Disconnect();
            }
        }

        socket.Abort();
        await Task.WhenAll(pumps);
    }

    static async Task WriteAll(WebSocket socket, Channel<BattlePacket> channel, CancellationToken cancel)
    {
        await foreach (var packet in channel.Reader.ReadAllAsync(cancel))
        {
            await BattleWire.Write(socket, packet, cancel);
        }
    }

    async Task ReadAll(WebSocket socket, CancellationToken cancel)
    {
        while (true)
        {
            var packet = await BattleWire.Read(socket, mostBytes, cancel);
            lock (gate)
            {
                Accept(packet);
            }
        }
    }

    async Task Pump(Func<Task> pump)
    {
        try
        {
            await pump();
        }
        catch (Exception error) when (BattleWire.EndsConnection(error))
        {
            lock (gate)
            {
                // A new socket would only bring the same bad message again.
                IsClosed |= error is InvalidDataException;
            }
        }
    }

    void TakeOver(Channel<BattlePacket> channel)
    {
        Disconnect();
        outgoing = channel;
        foreach (var packet in unacknowledged)
        {
            SendIfConnected(packet);
        }
    }

    void Disconnect()
    {
        outgoing?.Writer.Complete();
        outgoing = null;
    }

    void Accept(BattlePacket packet)
    {
        while (unacknowledged.TryPeek(out var oldest) && oldest.Number <= packet.Acknowledged)
        {
            unacknowledged.Dequeue();
        }

        bool isNumbered = packet.Number != 0;
        if (IsClosed || (isNumbered && packet.Number <= received))
        {
            return;
        }

        if (isNumbered && packet.Number != ++received)
        {
            throw new InvalidDataException("A packet is missing.");
        }

        deliver(packet);
        if (isNumbered && received % AcknowledgeEvery == 0)
        {
            SendIfConnected(new BattlePacket());
        }
    }
}
