/*
 * Fills the daily and weekly lists of one panel and switches between them. OnCreate links the
 * nodes and bundles each list's parts in a SubTab, which the shared methods take as their
 * argument, so the two lists differ only in that record. Enabling the panel opens the daily list
 * and fills both tabs' counts and red dots; later, claim events from rows or chests refresh the
 * list that they concern.
 */
namespace Pool.Quests;

/// <summary>The daily and the weekly list under their sub-tabs, each with its activation bar.</summary>
public sealed class PanelDailyTaskUI : PanelTaskBaseUI
{
    [AutoLink("tab_daily")] Node ui_tab_daily = null!;
    [AutoLink("tab_weekly")] Node ui_tab_weekly = null!;
    [AutoLink("scroll_view_panel_daily")] ScrollView ui_scroll_view_panel_daily = null!;
    [AutoLink("scroll_view_panel_weekly")] ScrollView ui_scroll_view_panel_weekly = null!;
    [AutoLink("DailyCompleted")] Label dailyTaskAmountCompleted = null!;
    [AutoLink("DailyTotal")] Label dailyTaskAmountTotal = null!;
    [AutoLink("WeeklyCompleted")] Label weeklyTaskAmountCompleted = null!;
    [AutoLink("WeeklyTotal")] Label weeklyTaskAmountTotal = null!;
    [AutoLink("DailyProgress")] TaskActivityProgressUI dailyTaskActivityProgressUI = null!;
    [AutoLink("WeeklyProgress")] TaskActivityProgressUI weeklyTaskActivityProgressUI = null!;

    SubTab daily = null!;
    SubTab weekly = null!;

    public void OnTabDaily() => OnTab(daily, _OnTabDaily);

    public void OnTabWeekly() => OnTab(weekly, _OnTabWeekly);

    public Task _OnTabDaily() => Show(daily);

    public Task _OnTabWeekly() => Show(weekly);

    public Task RefreshDailyTab() => RefreshCount(daily);

    public Task RefreshWeeklyTab() => RefreshCount(weekly);

    public Task RefreshDailyTabRedDot() => RefreshRedDot(daily);

    public Task RefreshWeeklyTabRedDot() => RefreshRedDot(weekly);

    public void OnTaskDailyItemClaimed() => RefreshAfterClaim(daily).Forget();

    public void OnTaskWeeklyItemClaimed() => RefreshAfterClaim(weekly).Forget();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Built after base.OnCreate, which links the fields: the records keep the references that
        // they are given here, so built earlier they would keep nulls.
        daily = new SubTab(
            TaskType.Daily, ui_tab_daily, dailyTaskAmountCompleted, dailyTaskAmountTotal,
            ui_scroll_view_panel_daily, dailyTaskActivityProgressUI);
        weekly = new SubTab(
            TaskType.Weekly, ui_tab_weekly, weeklyTaskAmountCompleted, weeklyTaskAmountTotal,
            ui_scroll_view_panel_weekly, weeklyTaskActivityProgressUI);
        this.Listen(CustomEventType.OnTaskDailyItemClaimed, OnTaskDailyItemClaimed);
        // A chest claim shares the row claim's handler, since either can change the list's red
        // dot.
        this.Listen(CustomEventType.OnTaskDailyActivationGiftClaimed, OnTaskDailyItemClaimed);
        this.Listen(CustomEventType.OnTaskWeeklyItemClaimed, OnTaskWeeklyItemClaimed);
        this.Listen(CustomEventType.OnTaskWeeklyActivationGiftClaimed, OnTaskWeeklyItemClaimed);
    }

    protected override void OnEnable() => Enter().Forget();

    /// <summary>
    /// Needs Show to have run for this tab, because Bar.Refresh uses the task type that Bar.Init
    /// stored.
    /// </summary>
    static async Task RefreshAfterClaim(SubTab tab)
    {
        await tab.Bar.Refresh();
        await RefreshTaskItems(tab.Type, tab.List);
        await RefreshCount(tab);
        await RefreshRedDot(tab);
    }

    /// <summary>
    /// Three claimed tasks out of eight read as "3" and "/8". Counting the claims first runs the
    /// list's reset if one is due, so a new day or week starts at 0.
    /// </summary>
    static async Task RefreshCount(SubTab tab)
    {
        var tasks = TaskManager.Instance;
        tab.Claimed.Text = $"{tasks.GetClaimedItemsAmount(tab.Type)}";
        tab.Total.Text = $"/{await tasks.GetTotalItemsAmount(tab.Type)}";
    }

    static async Task RefreshRedDot(SubTab tab) =>
        tab.Button.Part(Kit.RedDotName).SetActive(await TaskManager.Instance.HasReward(tab.Type));

    async Task Enter()
    {
        await _OnTabDaily();
        await RefreshDailyTab();
        await RefreshWeeklyTab();
        await RefreshDailyTabRedDot();
        await RefreshWeeklyTabRedDot();
    }

    static void OnTab(SubTab tab, Func<Task> show)
    {
        SoundManager.Instance.PlayBtnClick();
        // Pressing the tab that is already open only plays the click: its rows are not loaded
        // again and keep their scroll position.
        if (!tab.List.Node.ActiveSelf)
        {
            show().Forget();
        }
    }

    async Task Show(SubTab chosen)
    {
        // Switched before the first await, so the old list is gone while the rows load. Records
        // compare by value, and the differing Type keeps the two tabs unequal.
        foreach (var tab in new[] { daily, weekly })
        {
            Kit.SelectTab(tab.Button, tab == chosen);
            tab.List.SetActive(tab == chosen);
            tab.Bar.SetActive(tab == chosen);
        }

        await ShowFromTop(chosen.Type, chosen.List);
        await chosen.Bar.Init(chosen.Type);
    }

    sealed record SubTab(TaskType Type, Node Button, Label Claimed, Label Total, ScrollView List, TaskActivityProgressUI Bar);
}
