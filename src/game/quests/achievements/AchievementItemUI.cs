/*
 * Shows one achievement in a recycled row of a scrolling list. The list calls ScrollCellIndex with
 * an index, ShowEntry turns that into a table row of the current tab, and Init fills in the texts,
 * pictures and rewards before ShowState picks between progress, claim button and date. The counts,
 * claims and payment belong to AchievementManager; the row keeps only its id. A claim pays first,
 * then runs Init again to show the new state, and last broadcasts that a reward was claimed.
 */
using System.Globalization;
using Pool.Cues;

namespace Pool.Quests;

/// <summary>One achievement, with its progress, its claim button or the date on which it was claimed.</summary>
public sealed class AchievementItemUI : Component, IScrollCell
{
    readonly InFlight claim = new();

    [AutoLink("Title")] Label titleText = null!;
    [AutoLink("Desc")] Label descText = null!;
    [AutoLink("ClaimedDate")] Label claimedDateText = null!;
    [AutoLink("ProgressPart")] Node progressPart = null!;
    [AutoLink("AmountComplete")] Label amountCompleteText = null!;
    [AutoLink("AmountTotal")] Label amountTotalText = null!;
    [AutoLink("ProgressBar")] Node progressBar = null!;
    [AutoLink("BtnClaim")] Node btnClaim = null!;
    [AutoLink("IconChecked")] Node IconChecked = null!;
    [AutoLink("RewardsLayout")] Node rewardsLayout = null!;
    [AutoLink("Wreath")] Image wreath = null!;
    [AutoLink("Emblem")] Image emblem = null!;

    public int id { get; private set; }

    static AchievementManager Achievements => AchievementManager.Instance;

    public void ScrollCellIndex(int index) => ShowEntry(index).Forget();

    public async Task Init(int id)
    {
        // Set before the first await, so that an older call still loading finds another id at its
        // end and leaves ShowState to the newer one.
        this.id = id;
        if ((await AchievementDataMgr.GetInstance()).GetDataById(id) is not { } row)
        {
            return;
        }

        titleText.Text = row.AName;
        descText.Text = Achievements.GetDataItemDesc(row);
        wreath.Sprite = QuestArt.Wreath((AchievementTab)row.AParentClassification);
        emblem.Sprite = QuestArt.Emblem(row.ASubClassification, row.AAmount);
        await InitRewardsLayout();
        bool canClaim = await Achievements.CanClaim(id);

        // The list may have given this row another achievement while its pictures loaded.
        if (this.id == id)
        {
            ShowState(row, canClaim);
        }
    }

    public async Task InitRewardsLayout() => await RewardColumns.Show(rewardsLayout, await Achievements.GetRewardsById(id));

    public void RefreshRewardsLayout(bool masked) =>
        rewardsLayout.GetAllInChildren<BaseRewardItemUI>().ForEach(tile => tile.ShowMask(masked));

    public void OnBtnClaim()
    {
        SoundManager.Instance.PlayBtnClick();
        claim.Run(Claim);
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);

    async Task ShowEntry(int index)
    {
        // The index counts in display order, where claimed achievements come last, so after a
        // claim the same index can mean another achievement. An index past the end leaves the row
        // as it was.
        if (await Achievements.GetDataItemByIndex(Achievements.tab, index) is { } row)
        {
            await Init(row.Id);
        }
    }

    async Task Claim()
    {
        // AchievementManager.Claim does not test whether the target is reached, so it has to be
        // tested here.
        if (await Achievements.CanClaim(id))
        {
            await Achievements.Claim(id);
            await Init(id);
            EventCenter.Broadcast(CustomEventType.OnClaimAchievementReward);
        }
    }

    void ShowState(AchievementDataBean row, bool canClaim)
    {
        bool isClaimed = GameData.Instance.data.achievementClaimedData.TryGetValue(id, out long claimedAt);
        Kit.ShowClaimState(Node, isClaimed, canClaim, IconChecked, btnClaim, progressPart);
        claimedDateText.Node.Parent!.SetActive(isClaimed);
        RefreshRewardsLayout(masked: isClaimed);
        if (isClaimed)
        {
            // The invariant culture keeps the slashes, which other cultures replace with their own
            // date separator.
            claimedDateText.Text = Clock.ToLocal(claimedAt).ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);
            return;
        }

        long count = Achievements.GetCompleteAmountBySubClassification(row.ASubClassification);
        amountCompleteText.Text = Goals.Figure(count);
        amountTotalText.Text = $"/{Goals.Figure(row.AAmount)}";
        // With a parent 400 wide, 30 of 120 gives 100, and a count past the target stays at 400.
        // The minimum of 1 avoids a division by zero.
        progressBar.Width = progressBar.Parent!.Width * MathEx.Clamp01((float)count / Math.Max(1, row.AAmount));
    }
}
