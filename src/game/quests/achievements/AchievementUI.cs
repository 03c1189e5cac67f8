/*
 * Runs the achievement page around one shared value, AchievementManager.tab: OnTab writes it, and
 * the content panel reads it to decide what to list. Enabling the page runs Enter, which draws the
 * chosen tab and then the red dots. A claimed reward arrives as an event and redraws the chosen
 * tab with its dot. Disabling the page puts the tab back to Career.
 */
using Pool.Ladder;

namespace Pool.Quests;

/// <summary>The achievements in four tabs, each with a red dot while it has something to claim.</summary>
public sealed class AchievementUI : BaseWindow
{
    [AutoLink("PanelEmpty")] Node panelEmpty = null!;
    [AutoLink("TabCareer")] Node tabCareer = null!;
    [AutoLink("TabSport")] Node tabSport = null!;
    [AutoLink("TabCollection")] Node tabCollection = null!;
    [AutoLink("TabEntertainment")] Node tabEntertainment = null!;
    [AutoLink(nameof(AchievementPanelContentUI))] AchievementPanelContentUI achievementPanelContentUI = null!;

    AchievementManager achievements = null!;

    /// <summary>
    /// Redraws the list and the red dot of the chosen tab alone; the dots of the other tabs are
    /// drawn by Enter.
    /// </summary>
    public async Task RefreshPanels()
    {
        panelEmpty.SetActive(false);
        await ShowTab(ButtonOf(achievements.tab));
        await RefreshTabRedDot(achievements.tab);
    }

    /// <summary>
    /// The tab's show step is passed as a delegate, so OnTab can skip it when that tab is already
    /// open.
    /// </summary>
    public void OnTabCareer() => OnTab(AchievementTab.Career, _OnTabCareer);

    public void OnTabSport() => OnTab(AchievementTab.Sport, _OnTabSport);

    public void OnTabCollection() => OnTab(AchievementTab.Collection, _OnTabCollection);

    public void OnTabEntertainment() => OnTab(AchievementTab.Entertainment, _OnTabEntertainment);

    public Task _OnTabCareer() => ShowTab(tabCareer);

    public Task _OnTabSport() => ShowTab(tabSport);

    public Task _OnTabCollection() => ShowTab(tabCollection);

    public Task _OnTabEntertainment() => ShowTab(tabEntertainment);

    public void SwitchTab(Node chosen)
    {
        foreach (var button in Enum.GetValues<AchievementTab>().Select(ButtonOf))
        {
            Kit.SelectTab(button, button == chosen);
        }
    }

    public Task RefreshTabCareerRedDot() => RefreshTabRedDot(AchievementTab.Career);

    public Task RefreshTabSportRedDot() => RefreshTabRedDot(AchievementTab.Sport);

    public Task RefreshTabCollectionRedDot() => RefreshTabRedDot(AchievementTab.Collection);

    public Task RefreshTabEntertainmentRedDot() => RefreshTabRedDot(AchievementTab.Entertainment);

    public void OnBtnBack() => this.Visit(PageType.MainUI);

    public void OnBtnHome() => OnBtnBack();

    public void OnBtnTip() => SoundManager.Instance.PlayBtnClick();

    protected override void OnCreate()
    {
        AutoLinkUI();
        achievements = AchievementManager.Instance;
        this.Listen(CustomEventType.OnClaimAchievementReward, () => RefreshPanels().Forget());
    }

    protected override void OnEnable() => Enter().Forget();

    /// <summary>
    /// The next opening starts on Career unless something sets the tab in between.
    /// </summary>
    protected override void OnDisable() => achievements.tab = AchievementTab.Career;

    async Task Enter()
    {
        SoundManager.Instance.PlaySwitchPage();
        // Not awaited, so the list loads while the dots are being checked. The prestige check
        // below waits for the four dots, not for the list.
        RefreshPanels().Forget();
        await RefreshTabCareerRedDot();
        await RefreshTabSportRedDot();
        await RefreshTabCollectionRedDot();
        await RefreshTabEntertainmentRedDot();
        await PrestigeManager.Instance.CheckPrestigeTitleLevelUpPopup();
    }

    void OnTab(AchievementTab tab, Func<Task> show)
    {
        SoundManager.Instance.PlayBtnClick();
        // Pressing the open tab only plays the click. Otherwise the tab is written before show
        // runs, because the panel's Refresh reads it.
        if (achievements.tab != tab)
        {
            achievements.tab = tab;
            show().Forget();
        }
    }

    /// <summary>
    /// The dot belongs to the tab passed in, not to the chosen one, so switching tabs during the
    /// await can't put the answer on another button.
    /// </summary>
    async Task RefreshTabRedDot(AchievementTab tab) =>
        ButtonOf(tab).Part(Kit.RedDotName).SetActive(await achievements.HasCanClaim(tab));

    Task ShowTab(Node button)
    {
        SwitchTab(button);
        return achievementPanelContentUI.Refresh();
    }

    /// <summary>
    /// The last arm takes Entertainment and any value not listed, so a new tab needs an arm of its
    /// own.
    /// </summary>
    Node ButtonOf(AchievementTab tab) => tab switch
    {
        AchievementTab.Career => tabCareer,
        AchievementTab.Sport => tabSport,
        AchievementTab.Collection => tabCollection,
        _ => tabEntertainment,
    };
}
