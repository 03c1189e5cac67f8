/*
 * Runs the page: OnCreate links its parts and the tab clicks, and OnEnable resets to day 1 and the
 * first poster. The chosen day lives in NewFishTasksManager, not here; OnTabDay changes it, and
 * RefreshDay redraws the panel first, then the tabs and their red dots. A claim broadcast runs the
 * same refresh. OnUpdate separately times the posters.
 */
using Pool.Frontend;

namespace Pool.Quests;

/// <summary>The new player's seven days of tasks, beside two posters that take turns. It always opens on day 1.</summary>
public sealed class NewFishTasksUI : BaseWindow
{
    public const float CarouselDuration = 4;

    const float FadeSeconds = 0.3f;

    [AutoLink("Tabs")] Node tabs = null!;
    [AutoLink("Indicators")] Node indicators = null!;
    [AutoLink("CarouselPanels")] Node carouselPanels = null!;
    [AutoLink(nameof(NewFishTasksPanelContentUI))] NewFishTasksPanelContentUI newFishTasksPanelContentUI = null!;

    NewFishTasksManager tasks = null!;
    float carouselDuration;
    int carouselIndex;

    public async Task OnTabDay(int day)
    {
        newFishTasksPanelContentUI.HideAllGiftBoxPreviews();
        // Tapping the tab already open just closes the previews. The day is stored before
        // RefreshDay, which reads it back.
        if (tasks.day != day)
        {
            tasks.day = day;
            await RefreshDay();
        }
    }

    public async Task SetTabDays(int day)
    {
        foreach (var tab in tabs.GetAllInChildren<NewFishTasksTabDayItemUI>())
        {
            tab.SetChooseStatus(tab.day == day);
            await tab.RefreshRedDot();
        }
    }

    public void OnNewFishTasksItemClaimed() => RefreshDay().Forget();

    public void OnBtnBack()
    {
        this.GoBack();
        ClickAndHidePreviews();
    }

    public void OnBtnHome()
    {
        PageNavigationManager.Instance.holdState = false;
        this.GoHome();
        ClickAndHidePreviews();
    }

    public void OnBtnTip() => ClickAndHidePreviews();

    /// <summary>For developers, and bound to no button: moves every daily stamp back, as if a day had passed.</summary>
    public void OnBtnTestNextDay()
    {
        const long Day = NewFishTasksManager.Day;
        var record = GameData.Instance.data;
        record.newFishTasksLoginTime -= Day;
        record.newFishTasksStartTime -= Day;
        record.newFishTasksFinishTime -= Day;
        record.LoginPageQueuePopTime -= Day;
        record.dailyBonusNewFish.claimedTime -= Day;
        record.dailyBonusMonth.claimedTime -= Day;
        record.dailyActivationTime -= Day;
        record.presentClaimedTime -= Day;
        record.rainClaimedTime -= Day;
        // The ledgers work on copies of the stored stamps, so they are rebuilt after the record
        // has moved; otherwise they would still hold the old claim times.
        DailyBonusNewFishMgr.Init();
        DailyBonusMonthMgr.Init();
        MainManager.TestResetValues();
        GameData.Instance.Save();
        OnBtnHome();
    }

    protected override void OnCreate()
    {
        AutoLinkUI();
        tasks = NewFishTasksManager.Instance;
        this.Listen(CustomEventType.OnNewFishTasksItemClaimed, OnNewFishTasksItemClaimed);
        foreach (var tab in tabs.GetAllInChildren<NewFishTasksTabDayItemUI>())
        {
            // The first child becomes day 1; the click handler reads this value at tap time.
            tab.day = tab.Node.SiblingIndex + 1;
            tab.Node.GetOrAdd<Button>().Clicked += () =>
            {
                SoundManager.Instance.PlayBtnClick();
                OnTabDay(tab.day).Forget();
            };
        }
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlaySwitchPage();
        tasks.day = 1;
        // A page closed in mid-fade can leave tweens and alphas behind, so these are stopped and
        // the first poster gets 1, the other 0.
        foreach (var (index, poster) in carouselPanels.Children.Index())
        {
            poster.KillTweens();
            poster.Faded(index == 0 ? 1 : 0);
        }

        ShowPoster(0);
        RefreshDay().Forget();
    }

    protected override void OnDisable() => (tasks.day, carouselDuration, carouselIndex) = (1, 0, 0);

    protected override void OnUpdate()
    {
        carouselDuration += Clock.DeltaTime;
        if (carouselDuration >= CarouselDuration)
        {
            carouselDuration = 0;
            TurnCarousel();
        }
    }

    async Task RefreshDay()
    {
        await newFishTasksPanelContentUI.Refresh();
        // The day is read after the wait, so a tab tapped meanwhile is the one highlighted.
        await SetTabDays(tasks.day);
    }

    void ClickAndHidePreviews()
    {
        SoundManager.Instance.PlayBtnClick();
        newFishTasksPanelContentUI.HideAllGiftBoxPreviews();
    }

    void TurnCarousel()
    {
        var leaving = carouselPanels.Children[carouselIndex];
        // Flips 0 to 1 or 1 to 0 at once, while next keeps the value for the callback. The fades
        // run in sequence, 0.3 + 0.3 seconds, well inside the 4 seconds between turns.
        int next = carouselIndex = 1 - carouselIndex;
        leaving.Require<Group>().TweenAlpha(0, FadeSeconds).OnComplete(() =>
        {
            ShowPoster(next);
            carouselPanels.Children[next].Require<Group>().TweenAlpha(1, FadeSeconds);
        });
    }

    /// <summary>
    /// Expects a poster for each indicator, since one index serves both. It switches visibility and
    /// leaves alpha to the fades.
    /// </summary>
    void ShowPoster(int shown)
    {
        foreach (var (index, indicator) in indicators.Children.Index())
        {
            carouselPanels.Children[index].SetActive(index == shown);
            indicator.Part("Active").SetActive(index == shown);
            indicator.Part("Inactive").SetActive(index != shown);
        }
    }
}
