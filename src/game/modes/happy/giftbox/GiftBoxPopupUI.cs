/*
 * Shows the gift box popup and hands the claim to GiftBoxPopupManager. The manager's isFree must
 * be set before the popup is enabled, since OnEnable reads it for the video mark and OnBtnClaim
 * reads it again to choose the path. A free claim runs ClaimRewards at once, while a paid one
 * passes the same method to the rewarded video as its callback.
 */
using Pool.Cues;
using Pool.Frontend;
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>Offers the gift box, with a video mark on its button once the day's free one is taken.</summary>
public sealed class GiftBoxPopupUI : BaseWindow
{
    [AutoLink("RewardItemUI")] BaseRewardItemUI rewardItemUI = null!;
    [AutoLink("IconVideo")] Node iconVideo = null!;

    static GiftBoxPopupManager Gift => GiftBoxPopupManager.Instance;

    public void OnBtnClaim()
    {
        if (!this.FirstPress())
        {
            return;
        }

        SoundManager.Instance.PlayBtnClick();
        if (Gift.isFree)
        {
            ClaimRewards().Forget();
        }
        else
        {
            // A failed video has to re-arm the button, because the FirstPress check above would
            // otherwise turn away the player's next try.
            RewardedVideo.Show(ClaimRewards, RewardedVideo.RewardClaimed, failed: this.AllowAnotherPress);
        }
    }

    public void OnBtnClose() => this.Dismiss();

    public async Task ClaimRewards()
    {
        this.CloseOwnPage();
        // The broadcast waits for the claim, so listeners find the claimed time and the goods
        // already recorded. If the claim throws, nothing is broadcast.
        await Gift.Claim();
        EventCenter.Broadcast(CustomEventType.OnClaimHappyModeGiftBox);
    }

    protected override void OnCreate()
    {
        AutoLinkUI();
        rewardItemUI.Refresh(Gift.goodsId, 0, Gift.rewardAmount, showMask: false).Forget();
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlayCommonPopup();
        iconVideo.SetActive(!Gift.isFree);
    }

    [Template("Assets/Prefabs/UI/GiftBoxPopup/GiftBoxPopupUI.prefab")]
    static Node Build()
    {
        var showcase = Kit.Well(
            "",
            760,
            360,
            Kit.Clip(Kit.Shine("", 700).At(-130, 0)),
            Picture("", HappyModeArt.GiftBox).Sized(360).At(-130, 6).Bobbing(6),
            BaseRewardItemUI.Build().Named("RewardItemUI").Scaled(1.15f).At(200, 0));
        var claim = Kit.TextButton("BtnClaim", "领取", Tone.Gold, Kit.LargeButton, Icons.Video)
            .Renaming(Kit.ButtonIcon, "IconVideo").OnClick((GiftBoxPopupUI popup) => popup.OnBtnClaim());
        var terms = Text("", "每天可免费领取一次，之后观看视频可再次领取", TextStyles.Caption);
        return Kit.Popup("欢乐礼盒", (GiftBoxPopupUI popup) => popup.OnBtnClose(), showcase, terms, claim).With<GiftBoxPopupUI>();
    }
}
