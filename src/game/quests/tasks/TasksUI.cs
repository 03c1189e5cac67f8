/*
 * Takes the tasks page from creation through to claims. OnCreate subscribes to the claim and
 * preview events and starts with the tab unselected and the panel hidden. OnEnable then starts
 * Enter, which refreshes the red dot, waits briefly and opens the tab. Later claims arrive as
 * events and recompute the dot from TaskManager.
 */
using Pool.Ladder;

namespace Pool.Quests;

/// <summary>The tasks page: one tab, its panel of daily and weekly tasks, and the balances that they pay into.</summary>
public sealed class TasksUI : BalancesWindow
{
    const float PanelDelaySeconds = 0.1f;

    [AutoLink("tab_daily_task")] Node ui_tab_daily_task = null!;
    [AutoLink("panel_daily_task")] PanelDailyTaskUI ui_panel_daily_task = null!;
    [AutoLink("FullScreenMask")] Node fullScreenMask = null!;

    public void OnTabDailyTask()
    {
        _OnTabDailyTask();
        SoundManager.Instance.PlayBtnClick();
    }

    public async Task RefreshTabRedDot() =>
        ui_tab_daily_task.Part(Kit.RedDotName).SetActive(await TaskManager.Instance.HasReward());

    public void OnTaskDailyItemClaimed() => RefreshTabRedDot().Forget();

    public void OnTaskWeeklyItemClaimed() => RefreshTabRedDot().Forget();

    public void OnShowTaskActivationGiftBoxPreview() => fullScreenMask.SetActive(true);

    /// <summary>
    /// The mask goes first, then the broadcast tells listeners that the preview is over. OnCreate
    /// subscribes to the show event only, so the broadcast does not call back here.
    /// </summary>
    public void OnHideTaskActivationGiftBoxPreview()
    {
        fullScreenMask.SetActive(false);
        EventCenter.Broadcast(CustomEventType.OnHideTaskActivationGiftBoxPreview);
    }

    public void OnBtnBack() => this.Visit(PageType.MainUI);

    public void OnBtnHome() => OnBtnBack();

    /// <summary>The tasks have no help text.</summary>
    public void OnBtnTip()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(CustomEventType.OnTaskDailyItemClaimed, OnTaskDailyItemClaimed);
        // Claiming an activation gift can also change whether a reward is left, so it shares the
        // item handler.
        this.Listen(CustomEventType.OnTaskDailyActivationGiftClaimed, OnTaskDailyItemClaimed);
        this.Listen(CustomEventType.OnTaskWeeklyItemClaimed, OnTaskWeeklyItemClaimed);
        this.Listen(CustomEventType.OnTaskWeeklyActivationGiftClaimed, OnTaskWeeklyItemClaimed);
        this.Listen(CustomEventType.OnShowTaskActivationGiftBoxPreview, OnShowTaskActivationGiftBoxPreview);
        Kit.SelectTab(ui_tab_daily_task, false);
        ui_panel_daily_task.SetActive(false);
    }

    protected override void OnEnable() => Enter().Forget();

    async Task Enter()
    {
        SoundManager.Instance.PlaySwitchPage();
        BroadcastBalances();
        // The awaits run in turn: the panel opens 0.1 s after HasReward has answered, and the
        // prestige check comes last.
        await RefreshTabRedDot();
        await this.WaitSeconds(PanelDelaySeconds);
        _OnTabDailyTask();
        await PrestigeManager.Instance.CheckPrestigeTitleLevelUpPopup();
    }

    /// <summary>
    /// Shared by the click handler and Enter, so that entering the page opens the tab without the
    /// click sound.
    /// </summary>
    void _OnTabDailyTask()
    {
        Kit.SelectTab(ui_tab_daily_task, true);
        ui_panel_daily_task.SetActive(true);
    }
}
