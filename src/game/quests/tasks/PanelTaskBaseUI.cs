/*
 * Loads a list in display order and binds one TaskItemUI to each row, at the child index of its
 * position.
 */
namespace Pool.Quests;

/// <summary>A panel that fills a scroll view with the rows of a task list.</summary>
public abstract class PanelTaskBaseUI : BaseWindow
{
    public static void ScrollToTop(ScrollView scrollView) => scrollView.ScrollTo(0);

    public static async Task RefreshTaskItems(TaskType type, ScrollView scrollView)
    {
        var rows = await TaskManager.Instance.GetSortedDataArr(type);
        // Hidden only once the data is here, so the old rows stay up while it loads; children past
        // the new count stay hidden.
        Util.HideAllChildren(scrollView.Content);
        await Task.WhenAll(
            rows.Select((row, i) => scrollView.Content.ShowItem<TaskItemUI>(i, TasksTemplate.RowAddress).Init(type, row.Id)));
    }

    protected static Task ShowFromTop(TaskType type, ScrollView scrollView)
    {
        ScrollToTop(scrollView);
        return RefreshTaskItems(type, scrollView);
    }

    protected override void OnCreate() => AutoLinkUI();
}
