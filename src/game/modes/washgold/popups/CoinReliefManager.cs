namespace Pool.Modes;

/// <summary>A daily allowance of happy coins for a player who has run out: a few claims free, more for a video.</summary>
public abstract class CoinReliefManager<T> : ManagerSingleton<T>
    where T : Component, new()
{
    public const int RewardAmount = 50_000;

    public readonly int ClaimForFreeCountMax = 2;
    public readonly int ClaimByVideoCountMax = 5;

    public abstract int ClaimedCount { get; protected set; }

    public int ClaimCountMax => ClaimForFreeCountMax + ClaimByVideoCountMax;

    protected abstract long ClaimedTime { get; set; }

    protected static GameDataStruct Record => GameData.Instance.data;

    /// <summary>Starts the count afresh on a new day.</summary>
    public void ResetClaimData()
    {
        if (!Util.IsToday(ClaimedTime))
        {
            (ClaimedTime, ClaimedCount) = (Clock.NowMs, 0);
            GameData.Instance.Save();
        }
    }

    public bool CanClaim()
    {
        ResetClaimData();
        return ClaimedCount < ClaimCountMax;
    }

    public bool CanClaimForFree() => CanClaim() && ClaimedCount < ClaimForFreeCountMax;

    public bool CanClaimByVideo() => CanClaim() && ClaimedCount >= ClaimForFreeCountMax;

    /// <summary>Pays one claim, counts it and saves.</summary>
    public async Task Grant()
    {
        await GameData.Instance.ClaimGoods(GoodsId.HappyCoin, RewardAmount, 0);

        // A video may have run past midnight, and yesterday's count must not be stamped with today's date.
        ResetClaimData();
        (ClaimedTime, ClaimedCount) = (Clock.NowMs, ClaimedCount + 1);
        GameData.Instance.Save();
    }
}
