namespace Pool.Services;

/// <summary>One WebSocket message between a player and the relay. It carries at most one of its optional parts.</summary>
public sealed record BattlePacket
{
    /// <summary>Counts from 1 in each direction, across reconnections; 0 on a packet that may be lost.</summary>
    public long Number { get; init; }

    /// <summary>The highest number that the sender has received.</summary>
    public long Acknowledged { get; init; }

    public BattleHello? Hello { get; init; }

    public BattleWelcome? Welcome { get; init; }

    public BattleRequest? Request { get; init; }

    /// <summary>Requests are answered in order, so this belongs to the oldest one that is still open.</summary>
    public BattleResponse? Response { get; init; }

    public BattleBroadcast? Broadcast { get; init; }
}

/// <summary>Opens every connection. With the ticket of an earlier welcome, it takes up that session where it broke off.</summary>
public sealed record BattleHello(BattleLogin Login, string Ticket);

/// <summary>The relay's answer to a hello.</summary>
public sealed record BattleWelcome(BattleResponse Answer, string PlayerId = "", string Ticket = "");
