/*
 * Fills the achievement list and the progress header for whichever tab AchievementManager.tab
 * holds, so that field must be set before Refresh is called. Refresh sizes the list from the tab's
 * data, then awaits RefreshProgress, which redraws only the numbers and the bar.
 */
namespace Pool.Quests;

/// <summary>The chosen tab's list, under the share of it that has been claimed.</summary>
public sealed class AchievementPanelContentUI : Component
{
    const float BarSeconds = 0.2f;

    [AutoLink("CompletedAmount")] Label completedAmountText = null!;
    [AutoLink("TotalAmount")] Label totalAmountText = null!;
    [AutoLink("Percent")] Label percentText = null!;
    [AutoLink("AmountProgress")] Node amountProgress = null!;
    [AutoLink("ScrollView")] AchievementLoopScrollRect scrollView = null!;

    static AchievementManager Achievements => AchievementManager.Instance;

    /// <summary>Rounded up, in whole numbers: as floats, 3 of 10 would come to 31.</summary>
    public static int PercentOf(int claimed, int total) => total == 0 ? 0 : (100 * claimed + total - 1) / total;

    public async Task Refresh()
    {
        scrollView.Init((await Achievements.GetDataListByTab(Achievements.tab)).Count);
        await RefreshProgress();
    }

    public async Task RefreshProgress()
    {
        var counts = await Achievements.GetCompletedConditionByAParentClassification(Achievements.tab);
        var (claimed, total) = (counts["completedAmount"], counts["totalAmount"]);
        completedAmountText.Text = $"{claimed}";
        totalAmountText.Text = $"/{total}";
        percentText.Text = $"{PercentOf(claimed, total)}%";

        // The cast keeps the fraction: 3 of 10 gives 0.3, where integer division would give 0. An
        // empty tab gives 0 instead of dividing by zero.
        float share = total == 0 ? 0 : (float)claimed / total;
        amountProgress.KillTweens();
        // The bar grows from empty on each refresh, once any tween still driving it has been
        // stopped.
        amountProgress.Width = 0;
        amountProgress.TweenSize(new Vector2(share * amountProgress.Parent!.Width, amountProgress.Height), BarSeconds);
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);
}
