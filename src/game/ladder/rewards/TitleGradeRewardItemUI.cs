/*
 * Shows one stage's reward and lets the player claim it. Init stores the stage id, which
 * everything else here reads, then fills the buttons, title and goods. A claim goes through
 * TitleGradeRewardManager, and the broadcast after it makes the reward list rebuild and call Init
 * on its rows again.
 */
using Pool.Quests;

namespace Pool.Ladder;

/// <summary>One stage's reward: claimed, ready to claim or not yet reached.</summary>
public sealed class TitleGradeRewardItemUI : BaseWindow
{
    const float TileScale = 0.7f;

    readonly InFlight claim = new();

    [AutoLink("BtnClaimed")] Node btnClaimed = null!;
    [AutoLink("BtnClaim")] Node btnClaim = null!;
    [AutoLink("BtnUnclaim")] Node btnUnclaim = null!;
    [AutoLink("Desc")] Label desc = null!;
    [AutoLink("IconTitleGrade")] Image iconTitleGrade = null!;
    [AutoLink("RewardGroup")] Node rewardGroup = null!;

    public int titleGradeId { get; private set; }

    static TitleGradeRewardManager Rewards => TitleGradeRewardManager.Instance;

    /// <summary>
    /// The id must be stored first, as the three steps after it look up their data by it. The
    /// buttons are refreshed without waiting, so the returned task covers only the title and the
    /// goods.
    /// </summary>
    public async Task Init(int titleGradeId)
    {
        this.titleGradeId = titleGradeId;
        RefreshButtons().Forget();
        await ShowTitle();
        await ShowRewards();
    }

    /// <summary>The goods ids, and their amounts.</summary>
    public async Task<List<string[]>> GetRewardsData()
    {
        var row = (await TitleGradeRewardDataMgr.GetInstance()).GetDataById(titleGradeId);
        return RewardColumns.Of(row?.Rewards ?? "", row?.Amounts ?? "");
    }

    public void OnBtnClaim() => claim.Run(async () =>
    {
        if (Rewards.IsClaimed(titleGradeId))
        {
            return;
        }

        // The grant has to finish before the buttons are read again and the list is told, or both
        // would still see the stage as unclaimed.
        await Rewards.Claim(titleGradeId);
        await RefreshButtons();
        EventCenter.Broadcast(CustomEventType.OnClaimTitleGradeRewardList);
        SoundManager.Instance.PlayBtnClick();
    });

    protected override void OnAttach() => AutoLinkUI();

    async Task RefreshButtons()
    {
        bool canClaim = await Rewards.CanClaim(titleGradeId);
        bool isClaimed = Rewards.IsClaimed(titleGradeId);
        Kit.ShowClaimState(Node, isClaimed, canClaim, btnClaimed, btnClaim, btnUnclaim);
    }

    async Task ShowTitle()
    {
        desc.Text = (await TitleGradeInfoDataMgr.GetInstance()).GetDataById(titleGradeId)?.StageName ?? "";
        await iconTitleGrade.LoadAsync(LadderArt.LoadIcon(titleGradeId));
        // Comes after the load because the native size is that of the sprite now in place.
        iconTitleGrade.SetNativeSize();
    }

    async Task ShowRewards()
    {
        var lists = await GetRewardsData();
        // Goods and amounts are paired by position, so two goods with three amounts cannot be
        // matched up: the row logs a warning and shows no goods.
        if (lists is [var goods, var amounts] && goods.Length != amounts.Length)
        {
            Log.Warning("奖励数据个数不匹配，请核查");
            lists = [];
        }

        await RewardReveal.AtOnce(rewardGroup, RewardColumns.Read(lists), TileScale);
    }
}
