/*
 * Sells a fixed pack of 1,200,000 happy coins at the diamond price that GiftPrices gives for the
 * day's next purchase. SetCostInfo shows the price and discount on enable, and OnBtnConfirm reads
 * the price again and checks the balance before it starts Buy. Buy takes the diamonds, has Claim
 * grant the coins and show the payout, and then counts the pack, so that the next one is priced a
 * step higher.
 */
using System.Globalization;
using Pool.Quests;
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>Sells a pack of happy coins for diamonds.</summary>
public sealed class WashGoldPopupGiftUI : BaseWindow
{
    public const int RewardAmount = 1_200_000;

    [AutoLink("CostText")] Label costText = null!;
    [AutoLink("OffText")] Label offText = null!;
    [AutoLink("OffBadge")] Node offBadge = null!;

    public void OnBtnConfirm()
    {
        SoundManager.Instance.PlayBtnClick();
        int cost = GiftPrices.GetCurrentCost();
        // The balance is tested before FirstPress, so a refused press does not use up the single
        // one allowed and the player can try again with more diamonds.
        if (GameData.Instance.data.diamond < cost)
        {
            Toast.Show("钻石不足");
        }
        else if (this.FirstPress())
        {
            // The checked price is handed on, so the sum deducted is the one compared with the
            // balance even if the day's prices restart meanwhile.
            Buy(cost).Forget();
        }
    }

    public void OnBtnClose() => this.Dismiss();

    public void SetCostInfo()
    {
        float off = GiftPrices.GetCurrentOff();
        costText.Text = $"{GiftPrices.GetCurrentCost()}";
        // The number is in tenths of the full price, so 5 goes with 30 diamonds out of 60. The
        // invariant culture keeps 7.5 written with a point on every device.
        offText.Text = off.ToString(CultureInfo.InvariantCulture);
        // From the fourth pack of the day the price is full and the badge disappears.
        offBadge.SetActive(off < GiftPrices.FullPrice);
    }

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable()
    {
        SoundManager.Instance.PlayCommonPopup();
        SetCostInfo();
    }

    [Template("Assets/Prefabs/UI/WashGoldPopup/WashGoldPopupGiftUI.prefab")]
    static Node Build()
    {
        var seal = Surfaces.Candy(Tone.Red) with { Edge = Surfaces.GoldEdge, EdgeWidth = 6, Shadow = Surfaces.CloseShadow };
        var figure = Row(0, Text("OffText", "", TextStyles.Display.OfSize(56)), Text("", "折", TextStyles.Display.OfSize(38)));
        var badge = Box("OffBadge", seal, figure).Sized(160).At(310, 100).Rotated(-12).Pulsing(0.05f);
        // The button's own label is renamed so that the CostText field links to it and SetCostInfo
        // can write the price there.
        var buy = Kit.TextButton("BtnConfirm", "", Tone.Gold, Kit.LargeButton, Icons.Diamond)
            .Renaming(Kit.ButtonLabel, "CostText");
        return Kit.Popup(
                "特惠礼包",
                (WashGoldPopupGiftUI page) => page.OnBtnClose(),
                Text("", "超值欢乐币，助你一杆翻盘", TextStyles.Heading),
                CoinShowcase.Build(WashGoldArt.Treasure(WashGoldMode.Superior), RewardAmount, badge),
                Column(
                    Space.Small,
                    buy.OnClick((WashGoldPopupGiftUI page) => page.OnBtnConfirm()),
                    Text("", "每日前三次购买享受折扣", TextStyles.Caption)))
            .With<WashGoldPopupGiftUI>();
    }

    /// <summary>
    /// The diamonds go before the first await and the pack is counted only after the grant, so a
    /// grant that throws does not raise the next price. UpdateCostInfo checks the day again, so a
    /// purchase that runs past midnight counts towards the new day.
    /// </summary>
    async Task Buy(int cost)
    {
        GameData.Instance.data.diamond -= cost;
        EventCenter.Broadcast(CustomEventType.OnChangeDiamond);
        await Claim();

        GiftPrices.UpdateCostInfo();
        NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("PurchaseHappyCoin", 1);
        GameData.Instance.Save();
    }

    async Task Claim()
    {
        await GameData.Instance.ClaimGoods(GoodsId.HappyCoin, RewardAmount, 0);
        // Sent after the grant has finished, so that listeners find the new balance.
        EventCenter.Broadcast(CustomEventType.OnChangeHappyCoin);
        this.CloseOwnPage();
        RewardPayout.Show([new Reward(GoodsId.HappyCoin, RewardAmount)]);
    }
}
