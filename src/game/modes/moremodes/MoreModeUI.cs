/*
 * Runs the more-modes page by keeping one tab and its panel selected. The opening tab comes from
 * MoreModeManager, so a caller that wants a particular one must set it before the page is enabled.
 * Tab clicks go through Choose, which adds a sound to Select, and Select updates the tabs and the
 * panels together.
 */
using Pool.Ladder;
using Pool.Quests;

namespace Pool.Modes;

/// <summary>The menu of the classic, leisure and same-screen modes.</summary>
public sealed class MoreModeUI : TicketsWindow
{
    [AutoLink("TabClassic")] Node tabClassic = null!;
    [AutoLink("TabLeisure")] Node tabLeisure = null!;
    [AutoLink("TabSameScreen")] Node tabSameScreen = null!;
    [AutoLink("PanelClassic")] Node panelClassic = null!;
    [AutoLink("PanelLeisure")] Node panelLeisure = null!;
    [AutoLink("PanelSameScreen")] Node panelSameScreen = null!;

    public void OnTabClassic() => Choose(MoreModeTab.Classic);

    public void OnTabLeisure() => Choose(MoreModeTab.Leisure);

    public void OnTabSameScreen() => Choose(MoreModeTab.SameScreen);

    /// <summary>
    /// The underscored variants select a tab without the click sound.
    /// </summary>
    public void _OnTabClassic() => Select(MoreModeTab.Classic);

    public void _OnTabLeisure() => Select(MoreModeTab.Leisure);

    public void _OnTabSameScreen() => Select(MoreModeTab.SameScreen);

    public void OnBtnBack() => this.Visit(PageType.MainUI);

    public void OnBtnHome() => OnBtnBack();

    public void OnBtnTip() => SoundManager.Instance.PlayBtnClick();

    public void SwitchTab(Node chosen)
    {
        foreach (var tab in (Node[])[tabClassic, tabLeisure, tabSameScreen])
        {
            Kit.SelectTab(tab, tab == chosen);
        }
    }

    /// <summary>
    /// Activating a panel also runs its OnEnable, which refreshes the lock covers, so they are
    /// checked again when the player changes tabs.
    /// </summary>
    public void SwitchPanel(Node chosen)
    {
        foreach (var panel in (Node[])[panelClassic, panelLeisure, panelSameScreen])
        {
            panel.SetActive(panel == chosen);
        }
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlaySwitchPage();
        BroadcastTickets();
        // Select rather than Choose, so that no click sounds over the page switch.
        Select(MoreModeManager.Instance.tab);
        AnnounceProgress().Forget();
    }

    /// <summary>
    /// A requested tab lasts for one showing. The next one opens on Classic unless the tab is set
    /// again.
    /// </summary>
    protected override void OnDisable() => MoreModeManager.Instance.tab = MoreModeTab.Classic;

    static async Task AnnounceProgress()
    {
        // Awaited first, so the prestige check starts only once the achievement list is updated.
        await AchievementManager.Instance.UpdateAchievementPopupList();
        await PrestigeManager.Instance.CheckPrestigeTitleLevelUpPopup();
    }

    void Choose(MoreModeTab tab)
    {
        Select(tab);
        SoundManager.Instance.PlayBtnClick();
    }

    void Select(MoreModeTab tab)
    {
        (Node Tab, Node Panel)? chosen = tab switch
        {
            MoreModeTab.Classic => (tabClassic, panelClassic),
            MoreModeTab.Leisure => (tabLeisure, panelLeisure),
            MoreModeTab.SameScreen => (tabSameScreen, panelSameScreen),
            _ => null,
        };
        // A value outside the three tabs leaves the current selection as it is.
        if (chosen is { } parts)
        {
            SwitchTab(parts.Tab);
            SwitchPanel(parts.Panel);
        }
    }
}
