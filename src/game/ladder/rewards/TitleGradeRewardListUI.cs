/*
 * Lists the stage rewards, rebuilding when the page is shown and after each claim. Rebuild hides
 * the old rows, fetches the sorted stages and fills the rows one after another, reusing those
 * already there.
 */
using Pool.Quests;

namespace Pool.Ladder;

/// <summary>The reward of every stage, a row each.</summary>
public sealed class TitleGradeRewardListUI : BaseWindow
{
    const float SecondsBetweenRows = 0.1f;

    [AutoLink("ItemsContent")] Node itemsContent = null!;
    /// <summary>
    /// Numbers the rebuilds. A claim can start a new one while an older one is awaiting, and the
    /// older then finds its number outdated and leaves its loop.
    /// </summary>
    int latestRebuild;

    public void OnBtnClose() => this.Dismiss();

    protected override void OnCreate()
    {
        AutoLinkUI();
        this.Listen(CustomEventType.OnClaimTitleGradeRewardList, () => Rebuild().Forget());
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlayCommonPopup();
        Rebuild().Forget();
    }

    async Task Rebuild()
    {
        int rebuild = ++latestRebuild;
        itemsContent.RequireInParents<ScrollView>().ScrollTo(0);
        Util.HideAllChildren(itemsContent);
        var rows = await TitleGradeRewardManager.Instance.GetSortedTitleGradeRewardList();
        for (int i = 0; i < rows.Count && rebuild == latestRebuild; i++)
        {
            if (i == itemsContent.Children.Count)
            {
                itemsContent.Holding(TitleGradeRewardTemplate.BuildRow());
            }

            var row = itemsContent.Children[i];
            // Transparent before it is active, so the row stays unseen while Init loads; the fade
            // then waits 0.1 s for the first row, 0.3 s for the third.
            row.Faded(0).SetActive(true);
            await row.Require<TitleGradeRewardItemUI>().Init(rows[i].Id);
            RewardReveal.FadeIn(row, delay: (i + 1) * SecondsBetweenRows);
        }
    }
}
