/*
 * Shows the offer held by WatchVideoPopupManager and starts its video. OnEnable copies the claim
 * counts and lets ShowOffer fill in the texts once the goods catalogue has arrived. A press on the
 * confirm button is checked against the copied counts, while the end of the video and the close
 * button go back to the manager's actions. Init must therefore run before this window is enabled.
 */
namespace Pool.Frontend;

/// <summary>Offers missing goods for a video. The opener grants them and keeps the count.</summary>
public sealed class WatchVideoPopupUI : BaseWindow
{
    const int LayoutDelayFrames = 3;

    [AutoLink("DescRewardAmount")] Label descRewardAmount = null!;
    [AutoLink("DescClaimedCount")] Label descClaimedCount = null!;
    [AutoLink("GoodsName")] Label goodsName = null!;
    [AutoLink("AmountText")] Label amountText = null!;
    [AutoLink("GoodsIcon")] Image goodsIcon = null!;

    int claimedCount;
    int claimCountMax;

    static WatchVideoPopupManager Offer => WatchVideoPopupManager.Instance;

    public void OnBtnConfirm()
    {
        // With 3 of 3 claimed, 3 >= 3 shows the toast; with 2 of 3 the video may start. A limit of
        // 0 skips the check.
        if (claimCountMax > 0 && claimedCount >= claimCountMax)
        {
            Toast.Show("今日领取次数已用完");
        }
        else if (this.FirstPress())
        {
            SoundManager.Instance.PlayBtnClick();
            // A failed video calls AllowAnotherPress, so that the FirstPress check lets the player
            // try again.
            RewardedVideo.Show(Offer.OnFinish, RewardedVideo.RewardClaimed, failed: this.AllowAnotherPress);
        }
    }

    public void OnBtnClose()
    {
        SoundManager.Instance.PlayBtnClick();
        Offer.OnClose();
    }

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable()
    {
        SoundManager.Instance.PlayCommonPopup();
        (claimedCount, claimCountMax) = (Offer.GetClaimedCount(), Offer.GetClaimCountMax());
        ShowOffer(Offer.GetGoodsId(), Offer.GetGoodsAmount()).Forget();
    }

    async Task ShowOffer(int goodsId, int goodsAmount)
    {
        var catalogue = await GoodsItemDataMgr.GetInstance();
        if (catalogue.GetDataById(goodsId) is not { } goods)
        {
            // The texts stay as they were and the popup stays open.
            Log.Warning($"[WatchVideoPopupUI] There are no goods {goodsId}");
            return;
        }

        descRewardAmount.Text = $"{goods.Name}不足";
        goodsName.Text = goods.Name;
        amountText.Text = $"x{goodsAmount}";
        goodsIcon.Load(catalogue.GetIconMdSprite(goodsId, 0));
        // The name and the amount have just changed width, so the row that holds them is laid out
        // again.
        Util.ForceRebuildLayoutDelayFrame(this, goodsName.Node.Parent, LayoutDelayFrames).Forget();
        descClaimedCount.SetActive(claimCountMax > 0);
        descClaimedCount.Text = $"今日已领取<color=#FFE036>{claimedCount}</color>/{claimCountMax}次";
    }
}
