namespace Pool.Services;

/// <summary>
/// One player's connection to the battle service, which matches players into rooms and passes frames and messages between
/// them. Every call is answered exactly once; a failure, a lost connection included, is an answer and not an exception.
/// </summary>
public interface IBattleService
{
    /// <summary>Raised on any thread, one broadcast at a time, in the order in which the service sent them.</summary>
    event Action<BattleBroadcast>? Received;

    /// <summary>The id by which the service knows this player; empty until connected.</summary>
    string PlayerId { get; }

    string PlayerName { get; }

    /// <summary>May be called again after a failure.</summary>
    Task<BattleResponse> Connect(BattleLogin login, BattleConnectionOptions options);

    /// <summary>Requests reach the service in the order of the calls.</summary>
    Task<BattleResponse> Send(BattleRequest request);
}
