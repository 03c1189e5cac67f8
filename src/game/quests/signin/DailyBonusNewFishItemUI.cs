/*
 * Draws one gift card and carries its claim from tap to popup. Init shows the goods as the table
 * lists them, while a claim grants the list from GetActualRewardsByDay, where base gift boxes have
 * become random tools. OnBtnClaim goes through TryClaim, which tests the ledger, grants, saves and
 * then broadcasts.
 */
using Pool.Cues;
using Pool.Frontend;

namespace Pool.Quests;

/// <summary>One of the seven gifts: claimed, claimable today, or still to come.</summary>
public sealed class DailyBonusNewFishItemUI : BaseWindow
{
    readonly InFlight claim = new();

    [AutoLink("StatusClaim")] Node statusClaim = null!;
    [AutoLink("StatusClaimed")] Node statusClaimed = null!;
    [AutoLink("StatusFuture")] Node statusFuture = null!;
    [AutoLink("MaskClaimed")] Node maskClaimed = null!;
    [AutoLink("RewardsLayout")] Node rewardsLayout = null!;

    public int day { get; private set; }

    static DailyBonusAccumulationMgr Ledger => DailyBonusNewFishMgr.manager;

    public Task Init(int day)
    {
        this.day = day;
        SetClaimStatus();
        return SetRewards();
    }

    public void SetClaimStatus()
    {
        bool isClaimed = Ledger.IsClaimed(day);
        // With 2 days claimed and none today, days 1 and 2 show as claimed, 3 as claimable and 4
        // to 7 as future.
        bool canClaim = !isClaimed && Ledger.CanClaim(day);
        statusClaimed.SetActive(isClaimed);
        maskClaimed.SetActive(isClaimed);
        statusClaim.SetActive(canClaim);
        statusFuture.SetActive(!isClaimed && !canClaim);
    }

    public void RefreshClaimStatus() => SetClaimStatus();

    public async Task SetRewards()
    {
        var rewards = RewardColumns.Read(await DailyBonusNewFishMgr.GetOriginRewardsByDay(day));
        // Zip stops at the shorter list: a single reward leaves the second tile hidden, as it was
        // built.
        foreach (var (reward, tile) in rewards.Zip(rewardsLayout.Children))
        {
            tile.SetActive(true);
            await tile.Require<BaseRewardItemUI>().Refresh(reward.GoodsId, reward.ExtraId, reward.Amount, showMask: false);
        }
    }

    /// <summary>Stamps the day and grants its goods. A faulty row is found first, and leaves the day unclaimed.</summary>
    public async Task<List<Reward>> ClaimRewards()
    {
        var rewards = await DailyBonusNewFishMgr.GetActualRewardsByDay(day);
        if (rewards is [])
        {
            Log.Error($"[DailyBonusNewFishItemUI] Day {day} has no rewards.");
            return rewards;
        }

        // The ledger holds its own copy, so the stamped pair must be written back. Doing so before
        // the wait means a second check already sees the day as taken.
        GameData.Instance.data.dailyBonusNewFish = Ledger.Claim(day);
        await GameData.Instance.ClaimGoods(rewards);
        return rewards;
    }

    public void OnBtnClaim() => claim.Run(async () =>
    {
        Toast.Show(Ledger.IsClaimed(day) ? "已领取" : await TryClaim() ? "领取成功" : "不能领取");
        SoundManager.Instance.PlayBtnClick();
    });

    protected override void OnAttach() => AutoLinkUI();

    async Task<bool> TryClaim()
    {
        // The order matters: ClaimRewards stamps without testing, and || keeps it from running
        // unless the day is due.
        if (!Ledger.CanClaim(day) || await ClaimRewards() is not { Count: > 0 } rewards)
        {
            return false;
        }

        await RewardPayout.Announce(rewards);
        GameData.Instance.Save();
        EventCenter.Broadcast(CustomEventType.OnDailyBonusNewFishClaimed);
        RewardPayout.Show(rewards);
        AnalyticsManage.Instance.SendEvent("rookie");
        SetClaimStatus();
        return true;
    }
}
