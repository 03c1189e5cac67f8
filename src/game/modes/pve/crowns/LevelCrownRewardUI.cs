/*
 * Fills the popup with the chosen chapter's rewards when it opens and again after each claim. A
 * refresh hides the rows, asks LevelCrownRewardManager for the sorted list and gives each entry a
 * row by position, reusing the rows already built.
 */
using Pool.Quests;

namespace Pool.Modes;

/// <summary>Lists the crown rewards of the chapter that the level page shows.</summary>
public sealed class LevelCrownRewardUI : BaseWindow
{
    const float SecondsBetweenRows = 0.1f;

    [AutoLink("RewardsContent")] Node rewardsContent = null!;

    public async Task RefreshRewardsContent()
    {
        ScrollToTop();
        // Rows beyond the new list's length stay hidden, since RowAt shows only those it hands
        // out.
        Util.HideAllChildren(rewardsContent);
        var rows = await LevelCrownRewardManager.Instance.GetSortedLevelCrownRewardList(PveLevelManager.Instance.chapterChosen);
        await Task.WhenAll(rows.Select((row, index) => RowAt(index).Init(row.Id)));
    }

    public void ScrollToTop() => rewardsContent.RequireInParents<ScrollView>().ScrollTo(0);

    public void OnBtnClose() => this.Dismiss();

    protected override void OnCreate()
    {
        AutoLinkUI();
        this.Listen(CustomEventType.OnClaimLevelCrownRewardList, _RefreshRewardsContent);
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlayCommonPopup();
        _RefreshRewardsContent();
    }

    void _RefreshRewardsContent() => RefreshRewardsContent().Forget();

    /// <summary>
    /// Needs indexes in ascending order, because it adds at most one row per call. Only a new row
    /// fades in, the first after 0.1 seconds and the second after 0.2.
    /// </summary>
    LevelCrownRewardItemUI RowAt(int index)
    {
        if (index >= rewardsContent.Children.Count)
        {
            rewardsContent.Holding(LevelCrownRewardTemplate.BuildRow());
            RewardReveal.FadeIn(rewardsContent.Children[index], delay: (index + 1) * SecondsBetweenRows);
        }

        var row = rewardsContent.Children[index];
        row.SetActive(true);
        return row.Require<LevelCrownRewardItemUI>();
    }
}
