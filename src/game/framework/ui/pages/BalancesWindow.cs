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

    /// <summary>Keeps two labels up with the balances, for a page that has another base. Call it from <c>OnCreate</c>.</summary>
    public static void FollowBalances(BaseWindow page, Label coin, Label diamond)
    {
        page.Listen(CustomEventType.OnChangeCoin, () => ShowCoin(coin));
        page.Listen(CustomEventType.OnChangeDiamond, () => ShowDiamond(diamond));
    }

    public void RefreshCoin() => ShowCoin(coinAmount);

    public void RefreshDiamond() => ShowDiamond(diamondAmount);

    protected override void OnCreate()
    {
        AutoLinkUI();
        FollowBalances(this, coinAmount, diamondAmount);
    }

    static void ShowCoin(Label label) => label.Text = $"{GameData.Instance.data.goldenCoin}";

    static void ShowDiamond(Label label) => label.Text = $"{GameData.Instance.data.diamond}";
}
