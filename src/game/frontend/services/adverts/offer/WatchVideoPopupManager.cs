namespace Pool.Frontend;

/// <summary>An offer of goods for a video. Its opener calls <see cref="Init"/>, sets both actions and opens the popup.</summary>
public sealed class WatchVideoPopupManager : ManagerSingleton<WatchVideoPopupManager>
{
    /// <summary>Grants the goods after a whole video.</summary>
    public Action? finish;

    /// <summary>Answers the close button; the popup does not close itself.</summary>
    public Action? close;

    int goodsId;
    int goodsAmount;
    int claimedCount;
    int claimCountMax;

    /// <summary>A daily limit of 0 or less means that there is none.</summary>
    public void Init(int goodsId, int goodsAmount, int claimedCount, int claimCountMax)
    {
        (this.goodsId, this.goodsAmount) = (goodsId, goodsAmount);
        (this.claimedCount, this.claimCountMax) = (claimedCount, claimCountMax);
    }

    public int GetGoodsId() => goodsId;

    public int GetGoodsAmount() => goodsAmount;

    public int GetClaimedCount() => claimedCount;

    public int GetClaimCountMax() => claimCountMax;

    public void OnFinish() => finish?.Invoke();

    public void OnClose() => close?.Invoke();
}
