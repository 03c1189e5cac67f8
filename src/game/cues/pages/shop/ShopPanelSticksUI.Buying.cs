/*
 * Shows how the chosen cue can be got, and acts on the buy button. SetStickProps calls
 * ShowBuyInfo, which fills the price box for an unowned cue. A press goes through CheckBuy, which
 * either pays through CuePurchase, with BuySuccess as the grant, or leads to the page where the
 * cue is earned.
 */
namespace Pool.Cues;

// The price box and the buy button.
public sealed partial class ShopPanelSticksUI
{
    [AutoLink("btnBuy")] readonly Node btnBuy = null!;
    [AutoLink("buyText")] readonly Label buyText = null!;
    [AutoLink("ownedMark")] readonly Node ownedMark = null!;
    [AutoLink("stickCost")] readonly Node stickCost = null!;
    [AutoLink("iconGoldenCoin")] readonly Node iconGoldenCoin = null!;
    [AutoLink("iconDiamond")] readonly Node iconDiamond = null!;
    [AutoLink("iconHappyCoin")] readonly Node iconHappyCoin = null!;
    [AutoLink("costAmount")] readonly Label costAmount = null!;
    [AutoLink("purchaseWayText")] readonly Label purchaseWayText = null!;

    public void OnBtnBuy()
    {
        SoundManager.Instance.PlayBtnClick();
        CheckBuy(BuySuccess).Forget();
    }

    /// <summary>
    /// Null when the cue comes from neither event; SetCostInfo then needs a purchase way instead.
    /// </summary>
    static string? SourceOf(SticksDataMgr cues, SticksDataBean? cue) =>
        cues.IsPurchaseWayDailyBonusNewFish(cue) ? "新手签到获取"
        : cues.IsPurchaseWayNewFishTasks(cue) ? "5日新手任务获取"
        : null;

    void ShowBuyInfo(bool show)
    {
        btnBuy.SetActive(show);
        stickCost.SetActive(show);
        ownedMark.SetActive(!show);
        if (show)
        {
            SetCostInfo().Forget();
        }
    }

    /// <summary>
    /// Works out the cue's purchase way and source first, and returns before touching the box if it
    /// has neither. The coin icon and amount follow the purchase, the text follows the source, and
    /// the button reads "购买" only when there is something to pay.
    /// </summary>
    async Task SetCostInfo()
    {
        var cues = await SticksDataMgr.GetInstance();
        var cue = cues.GetDataById(ChosenCue);
        var (purchase, source) = (CuePurchase.Of(cues, cue), SourceOf(cues, cue));
        if (cue == null || (purchase == null && source == null))
        {
            Log.Error("[ShopPanelStickUI.ShowBuyInfo] 购买方式错误，请核查");
            return;
        }

        iconGoldenCoin.SetActive(purchase == CuePurchase.GoldenCoin);
        iconDiamond.SetActive(purchase == CuePurchase.Diamond);
        iconHappyCoin.SetActive(purchase == CuePurchase.HappyCoin);
        costAmount.SetActive(purchase != null);
        costAmount.Text = purchase == CuePurchase.HappyCoin
            ? Util.FormatAmountByTenThousand(cue.Cost, lowerCase: true)
            : $"{cue.Cost}";
        purchaseWayText.SetActive(source != null);
        purchaseWayText.Text = source ?? "";
        buyText.Text = purchase != null ? "购买" : "前往";
    }

    /// <summary>
    /// A purchase way is tried first, so a cue that is sold is paid for even if an event gives it
    /// too.
    /// </summary>
    async Task CheckBuy(Action<int> onSuccess)
    {
        var cues = await SticksDataMgr.GetInstance();
        var cue = cues.GetDataById(ChosenCue);
        if (cue != null && CuePurchase.Of(cues, cue) is { } purchase)
        {
            await purchase.Pay(cue, onSuccess);
        }
        else if (cues.IsPurchaseWayDailyBonusNewFish(cue))
        {
            // This page closes only once the main page is open, and the bonus page then opens on
            // top of that.
            UIManager.instance.OpenPage(PageType.MainUI, _ =>
            {
                this.CloseOwnPage();
                UIManager.instance.OpenPage(PageType.DailyBonusNewFishUI);
            });
        }
        else if (cues.IsPurchaseWayNewFishTasks(cue))
        {
            Visit(PageType.NewFishTasksUI);
        }
        else
        {
            Log.Warning("[ShopPanelSticksUI.OnBtnBuy] 购买类型错误，请核查");
        }
    }

    /// <summary>
    /// Pay calls this after taking the price and before saving, so the claim is part of the same
    /// save.
    /// </summary>
    void BuySuccess(int stickId)
    {
        StickManager.ClaimStick(stickId, Clock.NowMs, level: 1, breakGrade: 0);
        // Asks about the chosen cue, not the bought one: if another card was tapped during the
        // purchase, the box must fit that card.
        ShowBuyInfo(!StickManager.IsStickClaimed(ChosenCue));
        Toast.Show("购买成功");
    }
}
