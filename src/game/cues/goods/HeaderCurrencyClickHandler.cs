namespace Pool.Cues;

/// <summary>Makes a currency badge explain its currency when it is tapped.</summary>
public sealed class HeaderCurrencyClickHandler : BaseWindow
{
    public int goodsId;

    /// <summary>The two balances of most headers, with the labels "CoinAmount" and "DiamondAmount".</summary>
    public static Node[] CoinAndDiamondBars() =>
    [
        Kit.CurrencyBar("", Icons.Coin, "CoinAmount").With(new HeaderCurrencyClickHandler { goodsId = GoodsId.GoldenCoin }),
        Kit.CurrencyBar("", Icons.Diamond, "DiamondAmount").With(new HeaderCurrencyClickHandler { goodsId = GoodsId.Diamond }),
    ];

    protected override void OnCreate() => Node.GetOrAdd<Button>().Clicked += OnClick;

    void OnClick() => GoodsItemPopupManager.Instance.Open(goodsId);
}
