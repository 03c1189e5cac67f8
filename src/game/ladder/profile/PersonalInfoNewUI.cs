/*
 * Switches the profile page between its info and title tabs, and keeps the balances and the title
 * tab's red dot current. Opening the page starts Enter, which selects the info tab before it waits
 * for the prestige checks. A claimed title reward arrives as an event and refreshes coins,
 * diamonds and dot together.
 */
namespace Pool.Ladder;

/// <summary>The profile page: the name card beside an info tab and a title tab.</summary>
public sealed class PersonalInfoNewUI : BalancesWindow
{
    [AutoLink("WorkCardUI")] public PersonalInfoWorkCardUI workCardUI = null!;

    [AutoLink("TabInfoActive")] Node tabInfoActive = null!;
    [AutoLink("TabInfoInactive")] Node tabInfoInactive = null!;
    [AutoLink("TabTitleActive")] Node tabTitleActive = null!;
    [AutoLink("TabTitleInactive")] Node tabTitleInactive = null!;
    [AutoLink("TabTitleRedDot")] Node tabTitleRedDot = null!;
    [AutoLink("PanelInfoUI")] PersonalInfoPanelInfoUI panelInfoUI = null!;
    [AutoLink("PanelTitleUI")] PersonalInfoPanelTitleUI panelTitleUI = null!;

    public void OnTabInfo()
    {
        _OnTabInfo();
        SoundManager.Instance.PlayBtnClick();
    }

    public void OnTabTitle()
    {
        _OnTabTitle();
        SoundManager.Instance.PlayBtnClick();
    }

    /// <summary>
    /// The underscored forms switch without the click sound, so Enter can select a tab that nobody
    /// pressed.
    /// </summary>
    public void _OnTabInfo() => SelectTab(info: true);

    public void _OnTabTitle() => SelectTab(info: false);

    public void OnBtnBack() => this.Visit(PageType.MainUI);

    public void OnBtnHome() => OnBtnBack();

    public async Task RefreshRedDot() => tabTitleRedDot.SetActive(await PrestigeManager.Instance.HasCanClaime());

    public void OnPrestigeTitleRewardClaimed()
    {
        RefreshCoin();
        RefreshDiamond();
        RefreshRedDot().Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(CustomEventType.OnPrestigeTitleRewardClaimed, OnPrestigeTitleRewardClaimed);
    }

    protected override void OnEnable() => Enter().Forget();

    async Task Enter()
    {
        // All that needs no waiting comes first, so the page is usable at once. The red dot is
        // read only after the level-up check has finished.
        SoundManager.Instance.PlaySwitchPage();
        BroadcastBalances();
        _OnTabInfo();
        await PrestigeManager.Instance.CheckPrestigeTitleLevelUpPopup();
        await RefreshRedDot();
    }

    /// <summary>
    /// Each tab has two looks and one panel, and all six nodes are set on every call, so the result
    /// does not depend on the tab shown before.
    /// </summary>
    void SelectTab(bool info)
    {
        tabInfoActive.SetActive(info);
        tabInfoInactive.SetActive(!info);
        tabTitleActive.SetActive(!info);
        tabTitleInactive.SetActive(info);
        panelInfoUI.SetActive(info);
        panelTitleUI.SetActive(!info);
    }
}
