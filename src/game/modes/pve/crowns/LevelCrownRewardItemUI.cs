/*
 * Shows one crown reward and lets the player claim it. Init loads the table row and fills in the
 * texts, the bar and the buttons; a claim pays through LevelCrownRewardManager and then
 * broadcasts, which makes LevelCrownRewardUI sort the list and run Init on its rows again. An
 * instance can therefore stand for a different reward after each refresh.
 */
using Pool.Cues;

namespace Pool.Modes;

/// <summary>One crown reward: its goods, the way to it and its claim button.</summary>
public sealed class LevelCrownRewardItemUI : BaseWindow
{
    readonly InFlight claim = new();

    [AutoLink("BtnClaimed")] Node btnClaimed = null!;
    [AutoLink("BtnClaim")] Node btnClaim = null!;
    [AutoLink("BtnUnclaim")] Node btnUnclaim = null!;
    [AutoLink("ProgressTotal")] Label progressTotal = null!;
    [AutoLink("ProgressAmount")] Label progressAmount = null!;
    [AutoLink("RewardDesc")] Label rewardDesc = null!;
    [AutoLink("ProgressBar")] Node progressBar = null!;
    [AutoLink("RewardItem")] BaseRewardItemUI rewardItem = null!;

    int levelCrownRewardId;
    LevelCrownRewardDataBean levelCrownRewardData = null!;

    static LevelCrownRewardManager Rewards => LevelCrownRewardManager.Instance;

    /// <summary>
    /// Sets everything the row shows, since the row may have held another reward before. Throws if
    /// the table has no such id.
    /// </summary>
    public async Task Init(int levelCrownRewardId)
    {
        this.levelCrownRewardId = levelCrownRewardId;
        levelCrownRewardData = (await LevelCrownRewardDataMgr.GetInstance()).GetDataById(levelCrownRewardId)
            ?? throw new ArgumentException($"There is no crown reward {levelCrownRewardId}.");
        SetRewardDesc(levelCrownRewardData.CrawnAmount);
        SetProgress(levelCrownRewardData.CrawnAmount);
        await RefreshClaimBtns();
        await rewardItem.Refresh(levelCrownRewardData.BonusId, 0, levelCrownRewardData.BonusAmount, showMask: false);
    }

    public void SetRewardDesc(int crownAmount) => rewardDesc.Text = $"收集{crownAmount}顶王冠";

    public void SetProgress(int total)
    {
        int crowns = PveLevelManager.Instance.getCrownAmountByChapter(PveLevelManager.Instance.chapterChosen);
        progressAmount.Text = $"{crowns}";
        progressTotal.Text = $"{total}";
        // The first branch caps the bar at full width and also keeps a total of 0 out of the
        // division. With 12 crowns of 30 the bar takes 0.4 of its parent's width; without the cast
        // the integer division would give 0.
        progressBar.Width = (crowns >= total ? 1 : (float)crowns / total) * progressBar.Parent!.Width;
    }

    /// <summary>
    /// CanClaim is false for a claimed row, so the two flags are not both true.
    /// </summary>
    public async Task RefreshClaimBtns()
    {
        bool canClaim = await Rewards.CanClaim(levelCrownRewardId);
        bool isClaimed = Rewards.IsClaimed(levelCrownRewardId);
        Kit.ShowClaimState(Node, isClaimed, canClaim, btnClaimed, btnClaim, btnUnclaim);
    }

    public void OnBtnClaim() => claim.Run(async () =>
    {
        if (Rewards.IsClaimed(levelCrownRewardId))
        {
            return;
        }

        await Rewards.Claim(levelCrownRewardId);
        await RefreshClaimBtns();
        await GameData.Instance.BroadcastGoodsItemsChanged(levelCrownRewardData.BonusId);
        // Comes after the claim, so that the sorting it sets off already finds this row among the
        // claimed ones.
        EventCenter.Broadcast(CustomEventType.OnClaimLevelCrownRewardList);
        SoundManager.Instance.PlayBtnClick();
    });

    protected override void OnAttach() => AutoLinkUI();
}
