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

    public async Task RefreshPanels()
    {
        panelEmpty.SetActive(false);
        await ShowTab();
        await RefreshTabRedDot(achievements.tab);
    }

    public void OnTabCareer() => OnTab(AchievementTab.Career);

    public void OnTabSport() => OnTab(AchievementTab.Sport);

    public void OnTabCollection() => OnTab(AchievementTab.Collection);

    public void OnTabEntertainment() => OnTab(AchievementTab.Entertainment);

    public void SwitchTab(Node chosen)
    {
        foreach (var button in Enum.GetValues<AchievementTab>().Select(ButtonOf))
        {
            Kit.SelectTab(button, button == chosen);
        }
    }

    public async Task RefreshTabRedDot(AchievementTab tab) =>
        ButtonOf(tab).Part(Kit.RedDotName).SetActive(await achievements.HasCanClaim(tab));

    public void OnBtnBack()
    {
        this.SwitchTo(PageType.MainUI);
        SoundManager.Instance.PlayBtnClick();
    }

    public void OnBtnHome() => OnBtnBack();

    public void OnBtnTip() => SoundManager.Instance.PlayBtnClick();

    protected override void OnCreate()
    {
        AutoLinkUI();
        achievements = AchievementManager.Instance;
        this.Listen(CustomEventType.OnClaimAchievementReward, () => RefreshPanels().Forget());
    }

    protected override void OnEnable() => Enter().Forget();

    protected override void OnDisable() => achievements.tab = AchievementTab.Career;

    async Task Enter()
    {
        SoundManager.Instance.PlaySwitchPage();
        RefreshPanels().Forget();
        foreach (var tab in Enum.GetValues<AchievementTab>())
        {
            await RefreshTabRedDot(tab);
        }

        await PrestigeManager.Instance.CheckPrestigeTitleLevelUpPopup();
    }

    void OnTab(AchievementTab tab)
    {
        SoundManager.Instance.PlayBtnClick();
        if (achievements.tab != tab)
        {
            achievements.tab = tab;
            ShowTab().Forget();
        }
    }

    Task ShowTab()
    {
        SwitchTab(ButtonOf(achievements.tab));
        return achievementPanelContentUI.Refresh();
    }

    Node ButtonOf(AchievementTab tab) => tab switch
    {
        AchievementTab.Career => tabCareer,
        AchievementTab.Sport => tabSport,
        AchievementTab.Collection => tabCollection,
        _ => tabEntertainment,
    };
}
