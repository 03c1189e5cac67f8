namespace Pool.Framework;

/// <summary>The levels of wash-gold opponents.</summary>
public sealed class WashGoldAIDataMgr() : DataBaseMgr<WashGoldAIDataMgr, WashGoldAIDataBean>("CSV/WashGoldAI")
{
    /// <summary>The table counts happy coins in ten-thousands.</summary>
    public const long CoinUnit = 10_000;

    /// <summary>The first level whose purse can reach that many coins, or else the richest.</summary>
    public WashGoldAIDataBean? GetDataByCoins(long coins)
    {
        Log.Info($"Get wash gold ai conf by coins: {coins}");
        return dataArr.Find(row => row.CoinAmountMax * CoinUnit >= coins) ?? dataArr.LastOrDefault();
    }
}
