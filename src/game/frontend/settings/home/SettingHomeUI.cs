/*
 * Switches the settings page between its three panels and slides the rules sub-tabs open or shut.
 * The tab handlers all end in Select, which marks one button, shows its panel and sets only the
 * goal of the slide; OnUpdate then moves the height towards that goal. OnEnable opens on the tab
 * held by SettingsManager, so a caller that wants another tab must set it there before the page is
 * enabled. Choosing a tab here does not write it back.
 */
namespace Pool.Frontend;

/// <summary>The settings page: a column of three tabs, each with its panel.</summary>
public sealed class SettingHomeUI : BalancesWindow
{
    public const int SubTabItemHeight = 84;

    /// <summary>
    /// Share of the remaining gap that one update closes, so the slide starts fast and slows down:
    /// towards 252 the height goes 50.4, 90.7, 123.0.
    /// </summary>
    const float SlideShare = 0.2f;

    [AutoLink("Tabs")] Node tabs = null!;
    [AutoLink("TabSettings")] Node tabSettings = null!;
    [AutoLink("TabRules")] Node tabRules = null!;
    [AutoLink("TabAbout")] Node tabAbout = null!;
    [AutoLink("TabRulesSubTab")] Node tabRulesSubTab = null!;
    [AutoLink("PanelSetting")] Node panelSetting = null!;
    [AutoLink("PanelRules")] Node panelRules = null!;
    [AutoLink("PanelAbout")] Node panelAbout = null!;
    bool rulesSubTabIsSliding = true;
    float tabRulesSubTabHeight;

    public void OnBtnBack() => this.Visit(PageType.MainUI);

    public void OnBtnHome() => OnBtnBack();

    /// <summary>The page has no help to give.</summary>
    public void OnBtnTip()
    {
    }

    public void OnTabSettings() => Choose(SettingsTab.Settings);

    public void OnTabRules() => Choose(SettingsTab.Rules);

    public void OnTabAbout() => Choose(SettingsTab.About);

    /// <summary>
    /// Selects without the click sound that Choose adds.
    /// </summary>
    public void _OnTabSettings() => Select(SettingsTab.Settings);

    public void _OnTabRules() => Select(SettingsTab.Rules);

    public void _OnTabAbout() => Select(SettingsTab.About);

    public void ResetTabRulesSubTab()
    {
        rulesSubTabIsSliding = false;
        tabRulesSubTab.Height = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Counts only the children active at creation: three of them give 3 × 84 = 252, and one
        // switched on later does not lengthen the slide.
        tabRulesSubTabHeight = tabRulesSubTab.Children.Count(item => item.ActiveSelf) * SubTabItemHeight;
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlaySwitchPage();
        BroadcastBalances();
        Select(SettingsManager.Instance.tab);
        AdManager.Instance.ShowBanner();
    }

    protected override void OnDisable() => AdManager.Instance.HideBanner();

    protected override void OnUpdate()
    {
        float target = rulesSubTabIsSliding ? tabRulesSubTabHeight : 0;
        // Lerp only nears its target, so this tolerance is what ends the slide and stops the
        // layout from being rebuilt at every update.
        if (Math.Abs(target - tabRulesSubTab.Height) > 0.01f)
        {
            tabRulesSubTab.Height = float.Lerp(tabRulesSubTab.Height, target, SlideShare);
            Layout.Rebuild(tabs);
        }
    }

    void Choose(SettingsTab tab)
    {
        Select(tab);
        SoundManager.Instance.PlayBtnClick();
    }

    void Select(SettingsTab tab)
    {
        // An undefined value would match none of the three tabs below and hide every panel, so the
        // current one is kept instead.
        if (!Enum.IsDefined(tab))
        {
            Log.Error($"[SettingHomeUI] {tab} 没有对应的 tab");
            return;
        }

        rulesSubTabIsSliding = tab == SettingsTab.Rules;
        Show(tabSettings, panelSetting, tab == SettingsTab.Settings);
        Show(tabRules, panelRules, tab == SettingsTab.Rules);
        Show(tabAbout, panelAbout, tab == SettingsTab.About);

        static void Show(Node button, Node panel, bool isChosen)
        {
            Kit.SelectTab(button.Part("Item"), isChosen);
            panel.SetActive(isChosen);
        }
    }
}
