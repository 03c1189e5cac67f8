/*
 * Gives the coin relief popups their shared look and claim flow, while a subclass supplies the
 * closing and the actual Claim. On enable the popup writes the amount and today's count and picks
 * the free or the video button. Both buttons lead to OnBtnConfirm, and Confirm asks the manager
 * again which kind of claim is due, so the choice does not hang on which button is visible. A
 * press is accepted once, and the paths that leave the popup open have to allow another.
 */
using Pool.Frontend;
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>A popup that offers the next claim of a daily allowance, for free or for a video.</summary>
public abstract class CoinReliefUI<TManager> : BaseWindow
    where TManager : CoinReliefManager<TManager>, new()
{
    protected const int RewardAmount = CoinReliefManager<TManager>.RewardAmount;

    [AutoLink("DescRewardAmount")] protected Label descRewardAmount = null!;
    [AutoLink("DescClaimedCount")] protected Label descClaimedCount = null!;
    [AutoLink("ClaimForFreeLayout")] protected Node claimForFreeLayout = null!;
    [AutoLink("ClaimByVideoLayout")] protected Node claimByVideoLayout = null!;

    protected static TManager Manager => ManagerSingleton<TManager>.Instance;

    public void OnBtnConfirm()
    {
        if (this.FirstPress())
        {
            SoundManager.Instance.PlayBtnClick();
            Confirm().Forget();
        }
    }

    public abstract void OnBtnClose();

    public void SetDescRewardAmount(int amount) => descRewardAmount.Text = $"欢乐币不足，赠你{CoinText.Grouped(amount)}欢乐币";

    public void SetDescClaimedCount(int count) =>
        descClaimedCount.Text = $"今日已领取<color=#FFE036>{count}</color>/{Manager.ClaimCountMax}次";

    public void SetDescs()
    {
        SetDescRewardAmount(RewardAmount);
        // The reset has to come before the count is read, or a popup opened on a new day would
        // show yesterday's claims.
        Manager.ResetClaimData();
        SetDescClaimedCount(Manager.ClaimedCount);
    }

    public void RefreshBtnClaim()
    {
        // With 2 free claims and 5 by video, counts 0 and 1 show the free button and 2 to 6 the
        // video one. At 7 the free button is back, and pressing it brings up the message that
        // today's claims are used up.
        bool needsVideo = Manager.CanClaimByVideo();
        claimForFreeLayout.SetActive(!needsVideo);
        claimByVideoLayout.SetActive(needsVideo);
    }

    protected static Node Layout(string title, Sprite picture, string freeCaption)
    {
        // Giving the lambda an explicit type lets both buttons share one handler.
        Action<CoinReliefUI<TManager>> confirm = page => page.OnBtnConfirm();
        return Kit.Popup(
            title,
            (CoinReliefUI<TManager> page) => page.OnBtnClose(),
            Text("DescRewardAmount", "", TextStyles.Heading),
            CoinShowcase.Build(picture, RewardAmount),
            Column(
                Space.Small,
                Kit.PrimaryButton("ClaimForFreeLayout", freeCaption, confirm, Kit.LargeButton),
                Kit.VideoButton("ClaimByVideoLayout", "看视频领取", confirm, Kit.LargeButton).Hidden(),
                Text("DescClaimedCount", "", TextStyles.Caption)));
    }

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable()
    {
        SoundManager.Instance.PlayCommonPopup();
        SetDescs();
        RefreshBtnClaim();
    }

    /// <summary>Grants the coins and closes the popup.</summary>
    protected abstract Task Claim();

    protected virtual async Task Confirm()
    {
        if (Manager.CanClaimForFree())
        {
            await Claim();
        }
        else if (Manager.CanClaimByVideo())
        {
            // The grant waits for the video's callback. If the video fails the popup is still
            // open, so the press is released for another try.
            RewardedVideo.Show(ClaimAfterVideo, RewardedVideo.RewardClaimed, failed: this.AllowAnotherPress);
        }
        else
        {
            Toast.Show("今日领取次数已用完");
            this.AllowAnotherPress();
        }
    }

    /// <summary>
    /// Only video claims come through here, so a free one does not earn the recharge leniency. The
    /// flag is set before the counter is cleared because ClearRechargeData does nothing without it;
    /// afterwards GetRechargeMissRate returns 0.1 until the counter passes 3.
    /// </summary>
    async Task ClaimAfterVideo()
    {
        await Claim();
        WashGoldChooseManager.Instance.EnableRechargeData();
        WashGoldChooseManager.Instance.ClearRechargeData();
    }
}
