namespace Pool.Framework;

/// <summary>A page whose header keeps up with the player's golden coins and diamonds.</summary>
public abstract class BalancesWindow : BaseWindow
{
    [AutoLink("CoinAmount")] protected Label coinAmount = null!;
    [AutoLink("DiamondAmount")] protected Label diamondAmount = null!;

    /// <summary>Has every balance on screen redrawn, on whichever page.</summary>
    public static void BroadcastBalances()
    {
        EventCenter.Broadcast(CustomEventType.OnChangeCoin);
        EventCenter.Broadcast(CustomEventType.OnChangeDiamond);
    }

    public void RefreshCoin() => coinAmount.Text = $"{GameData.Instance.data.goldenCoin}";

    public void RefreshDiamond() => diamondAmount.Text = $"{GameData.Instance.data.diamond}";

    protected override void OnCreate()
    {
        AutoLinkUI();
        this.Listen(CustomEventType.OnChangeCoin, RefreshCoin);
        this.Listen(CustomEventType.OnChangeDiamond, RefreshDiamond);
    }
}
