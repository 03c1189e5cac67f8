namespace Pool.Modes;

/// <summary>One wash-gold room: its stake and the happy-coin balances that it is meant for.</summary>
public sealed class WashGoldModeInfo(WashGoldMode mode, int baseScore, long minCoin, long maxCoin)
{
    public readonly WashGoldMode mode = mode;

    /// <summary>What one point is worth here.</summary>
    public readonly int baseScore = baseScore;

    public readonly long minCoin = minCoin;

    /// <summary>The balance from which the room is too low; 0 for no limit.</summary>
    public readonly long maxCoin = maxCoin;
}
