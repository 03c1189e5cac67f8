using Pool.Frontend;
using Pool.Modes;

namespace Pool.Cues;

/// <summary>One offer of currency for videos: its reward, the videos so far, and a click to watch the next.</summary>
public sealed class CoinPurchaseItemUI : BaseWindow
{
    [AutoLink("Text_count")] readonly Label rewardText = null!;
    [AutoLink("LookCount")] readonly Label watchedText = null!;
    [AutoLink("MaxCount")] readonly Label neededText = null!;
    [AutoLink("progress")] readonly Slider progress = null!;

    public int purchaseId { get; init; }

    public PurchaseType purchaseType { get; init; }

    public async Task Init()
    {
        if (await CoinPurchaseManager.Instance.GetPurchaseDataById(purchaseType, purchaseId) is not { } offer)
        {
            return;
        }

        int watched = CoinPurchaseManager.Instance.GetClaimedAmount(purchaseType, purchaseId);
        rewardText.Text = Util.FormatAmountByTenThousand(offer.RewardAmount, lowerCase: true);
        watchedText.Text = $"{watched}";
        neededText.Text = $"{offer.VideoAmount}";
        (progress.Max, progress.Value) = (offer.VideoAmount, watched);
    }

    public void OnClick() => RewardedVideo.Show(Claim);

    protected override void OnCreate() => AutoLinkUI();

    async Task Claim()
    {
        bool paid = await CoinPurchaseManager.Instance.ClaimOnce(purchaseType, purchaseId);
        await Init();

        // A payment has a toast of its own, which this one would replace while the toast page is still loading.
        if (!paid)
        {
            Toast.Show(RewardedVideo.RewardClaimed);
        }

        if (purchaseType == PurchaseType.HappyCoin)
        {
            WashGoldChooseManager.Instance.EnableRechargeData();
            WashGoldChooseManager.Instance.ClearRechargeData();
        }
    }
}
