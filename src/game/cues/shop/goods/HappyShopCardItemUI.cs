/*
 * Fills a shop card from one offer and decides where a click on it leads. Init keeps the row, then
 * loads its rarity colours, texts and icons; a click works from that kept row. For a cue it sets
 * the shop tab and preview in shared managers and broadcasts, while for other goods it hands the
 * offer to ShopBuyPopupManager and opens the popup. The purchase event makes the card check its
 * sold-out mark again.
 */
namespace Pool.Cues;

/// <summary>The card of one offer. A cue's card leads to the cue tab, any other to the buy popup.</summary>
public sealed class HappyShopCardItemUI : BaseWindow
{
    public const string Address = "Assets/Prefabs/UI/Shop/HappyShopCardItemUI.prefab";

    const float CueScale = 0.6f;
    const float CurrencyScale = 0.54f;

    [AutoLink("goodsName")] readonly Label goodsName = null!;
    [AutoLink("colorLine")] readonly Image colorLine = null!;
    [AutoLink("glow")] readonly Image glow = null!;
    [AutoLink("soldOut")] readonly Node soldOut = null!;
    [AutoLink("icon")] readonly Image icon = null!;
    [AutoLink("priceText")] readonly Label priceText = null!;
    [AutoLink("iconCurrency")] readonly Image iconCurrency = null!;
    [AutoLink("amountText")] readonly Label amountText = null!;

    public ShopGoodsItemDataBean happyShopGoodsData { get; private set; } = new();

    public Task Init(ShopGoodsItemDataBean row)
    {
        happyShopGoodsData = row;
        return SetItem(row);
    }

    public void OnBtnBuy() => Choose(happyShopGoodsData).Forget();

    public void RefreshSoldOut() => MarkIfOwned(happyShopGoodsData).Forget();

    protected override void OnCreate()
    {
        AutoLinkUI();
        this.Listen(CustomEventType.OnHappyShopGoodsPurchased, RefreshSoldOut);
    }

    static async Task<bool> IsCue(ShopGoodsItemDataBean offer) => (await GoodsItemDataMgr.GetInstance()).IsStick(offer.GoodsId);

    static async Task Choose(ShopGoodsItemDataBean offer)
    {
        if (await IsCue(offer))
        {
            // The tab, hold state and preview id are set before the broadcast, so that its
            // listeners find them in place.
            ShopManager.tab = ShopTab.Sticks;
            PageNavigationManager.Instance.holdState = true;
            PageNavigationManager.Instance.previewStickId = offer.ExtraId;
            EventCenter.Broadcast(CustomEventType.OnOpenShopStickPanel);
        }
        else
        {
            ShopBuyPopupManager.Instance.purchasedHappyShopGoodsData = offer;
            UIManager.instance.OpenPage(PageType.ShopBuyPopupUI);
        }
    }

    /// <summary>
    /// Only a cue can be marked sold out. The IsCue test keeps other goods from being marked when
    /// their ExtraId happens to equal a claimed cue's id.
    /// </summary>
    async Task MarkIfOwned(ShopGoodsItemDataBean offer) =>
        soldOut.SetActive(StickManager.IsStickClaimed(offer.ExtraId) && await IsCue(offer));

    async Task SetItem(ShopGoodsItemDataBean offer)
    {
        SetRarity((await GoodsItemDataMgr.GetInstance()).GetDataById(offer.GoodsId)?.Rarity ?? 0);
        RefreshSoldOut();
        goodsName.Text = await offer.Title();
        priceText.Text = offer.PriceText();
        amountText.Text = $"x{offer.Amount}";
        await Task.WhenAll(
            icon.ShowGoods(offer.GoodsId, offer.ExtraId, await IsCue(offer) ? CueScale : 1),
            iconCurrency.ShowGoods(offer.Currency, 0, CurrencyScale));
    }

    void SetRarity(int rarity)
    {
        // A rarity outside 1 to 5, such as the 0 used for goods without a row, has no line sprite,
        // so the present one stays.
        colorLine.Sprite = ShopGoodsTemplates.RarityLine(rarity) ?? colorLine.Sprite;
        colorLine.SetNativeSize();
        glow.Color = Tone.OfRarity(rarity).Main;
    }
}
