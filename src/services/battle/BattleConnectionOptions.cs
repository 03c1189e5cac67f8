namespace Pool.Services;

/// <summary>Where the battle service is, and how long a connection keeps trying.</summary>
public sealed record BattleConnectionOptions(
    string Domain, int ReconnectMaxRetry, TimeSpan ReconnectInterval, TimeSpan ResendInterval, TimeSpan ResendTimeout);
