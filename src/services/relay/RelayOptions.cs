namespace Pool.Services.Relay;

/// <summary>Whom the relay admits, and where it listens. A class rather than a record, whose text would show the key.</summary>
public sealed class RelayOptions
{
    public const int DefaultPort = 7788;

    public required string GameId { get; init; }

    public required string GameKey { get; init; }

    /// <summary>Port 0 takes any that is free.</summary>
    public System.Net.IPEndPoint EndPoint { get; init; } = new(System.Net.IPAddress.Loopback, DefaultPort);

    /// <summary>How long a player who has dropped keeps its seat.</summary>
    public TimeSpan Grace { get; init; } = BattleWire.SeatGrace;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Action<string> Log { get; init; } = _ => { };
}
