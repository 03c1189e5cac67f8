/*
 * Runs the popup that sells the offer left in ShopBuyPopupManager. Each time it is enabled,
 * Prepare reads that offer and its currency, and ResetAmount works out the limit from the balance.
 * The buttons and the slider all go through purchaseAmount, whose setter clamps the value and
 * redraws the amount, slider and total price. Buy leaves the payment to the manager, and on
 * success shows the reward, closes the popup and broadcasts the purchase so that cards can
 * refresh.
 */
using Pool.Quests;

namespace Pool.Cues;

/// <summary>Sells one offer, as many times over as the player chooses and can pay for.</summary>
public sealed class ShopBuyPopupUI : BaseWindow
{
    const int purchaseAmountMin = 0;
    const float CurrencyScale = 0.7f;

    [AutoLink("sliderAmount")] readonly Slider sliderAmount = null!;
    [AutoLink("textAmount")] readonly Label textAmount = null!;
    [AutoLink("icon")] readonly Image icon = null!;
    [AutoLink("goodsName")] readonly Label goodsName = null!;
    [AutoLink("priceText")] readonly Label priceText = null!;
    [AutoLink("iconCurrency")] readonly Image iconCurrency = null!;

    readonly InFlight purchase = new();
    ShopGoodsItemDataBean offer = new();
    GoodsItemDataBean? currency;

    public int purchaseAmountMax { get; private set; }

    public int purchaseAmount
    {
        get;
        private set
        {
            // With a maximum of 3, a value of 5 becomes 3 and -1 becomes 0, so callers may step
            // past either end. The text counts units, not purchases: 3 purchases of an offer of 10
            // read 30.
            field = Math.Clamp(value, purchaseAmountMin, purchaseAmountMax);
            textAmount.Text = $"{field * offer.Amount}";
            sliderAmount.SetSilently(field);
            priceText.Text = offer.PriceText(field);
        }
    }

    public void OnBtnIncrease()
    {
        if (purchaseAmountMax == 0)
        {
            ShowShortage();
        }
        else if (purchaseAmount >= purchaseAmountMax)
        {
            Toast.Show("购买数量已达上限");
        }
        else
        {
            purchaseAmount++;
        }
    }

    public void OnBtnDecrease() => purchaseAmount--;

    public void OnBtnBuy()
    {
        SoundManager.Instance.PlayBtnClick();
        if (purchaseAmountMax == 0)
        {
            ShowShortage();
        }
        else if (purchaseAmount == 0)
        {
            Toast.Show("购买数量不能为零");
        }
        else
        {
            purchase.Run(() => Buy(offer, purchaseAmount));
        }
    }

    public void OnBtnClose() => this.Dismiss();

    protected override void OnCreate()
    {
        AutoLinkUI();
        sliderAmount.Changed += value => purchaseAmount = (int)value;
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlayCommonPopup();
        Prepare().Forget();
    }

    async Task Prepare()
    {
        var goods = await GoodsItemDataMgr.GetInstance();

        // The figures come before the pictures: Buy must never meet this offer with the last one's amount.
        offer = ShopBuyPopupManager.Instance.purchasedHappyShopGoodsData ?? new();
        currency = goods.GetDataById(offer.Currency);
        ResetAmount();
        goodsName.Text = await offer.Title();
        await Task.WhenAll(
            icon.ShowGoods(offer.GoodsId, offer.ExtraId, 1),
            iconCurrency.ShowGoods(offer.Currency, 0, CurrencyScale));
    }

    void ResetAmount()
    {
        // The maximum comes first because the amount is clamped to it. A balance of 250 at a price
        // of 100 gives a maximum of 2 and a start of 1; a balance of 50 gives 0 for both, which
        // makes the buttons report a shortage.
        purchaseAmountMax = ShopBuyPopupManager.MostPurchases(offer, currency);
        sliderAmount.Max = purchaseAmountMax;
        purchaseAmount = Math.Min(1, purchaseAmountMax);
    }

    /// <summary>
    /// The offer and count come as arguments, so the reward and toast still describe this purchase
    /// if the fields change during an await. A refusal keeps the popup open with its limit
    /// recomputed.
    /// </summary>
    async Task Buy(ShopGoodsItemDataBean bought, int purchases)
    {
        if (!await ShopBuyPopupManager.Buy(bought, purchases))
        {
            ShowShortage();
            ResetAmount();
            return;
        }

        RewardPayout.Show([new Reward(bought.GoodsId, purchases * bought.Amount, 0)]);
        await GameData.Instance.BroadcastGoodsItemsChanged([bought.Currency, bought.GoodsId]);
        Toast.Show($"购买{await bought.Title()}成功");
        this.CloseOwnPage();
        EventCenter.Broadcast(CustomEventType.OnHappyShopGoodsPurchased);
    }

    void ShowShortage() => Toast.Show($"{currency?.Name}不足");
}
