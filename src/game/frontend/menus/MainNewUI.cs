/*
 * Fills the main menu with the player's current state whenever it is enabled. OnEnable starts
 * Enter behind a wait modal, and Enter refreshes the buttons, covers, dots and header in turn,
 * awaiting the managers as it goes. At the end of that path a player either gets the daily sign-in
 * pages or, while the home guide is unfinished, the guide. The refresh methods can also run alone,
 * as after a renewal of the newcomer tasks.
 */
using Pool.Ladder;
using Pool.Modes;
using Pool.Quests;
using PoolGame;

namespace Pool.Frontend;

/// <summary>The main menu. It keeps nothing between showings: each one reads the record and the managers afresh.</summary>
public sealed partial class MainNewUI : MainWindow
{
    /// <summary>
    /// These are linked by node name, so the names must match those given in MainNewTemplate and
    /// UserGuideHomeUI.Build.
    /// </summary>
    [AutoLink("IconAvatar")] Image iconAvatar = null!;
    [AutoLink("BtnBonusDaily")] Node btnBonusDaily = null!;
    [AutoLink("BtnTask")] Node btnTask = null!;
    [AutoLink("BtnNewFishTasks")] Node btnNewFishTasks = null!;
    [AutoLink("BtnClassic")] Node btnClassic = null!;
    [AutoLink("BtnLeisure")] Node btnLeisure = null!;
    [AutoLink(nameof(UserGuideHomeUI))] UserGuideHomeUI userGuideHomeUI = null!;

    /// <summary>
    /// Runs after a claim and also at each showing, because AnnounceBelongings broadcasts the same
    /// event.
    /// </summary>
    public override void OnDailyBonusNewFishClaimed() => RefreshDailyBonus(btnBonusDaily);

    public async Task SwitchBtnNewFishTasks()
    {
        var tasks = NewFishTasksManager.Instance;
        // Read once, so that the badge, the time and the claim mark agree even though the method
        // awaits in between.
        bool isOverdue = tasks.IsOverdue();
        btnNewFishTasks.Find("Renewal")?.SetActive(isOverdue);
        if (btnNewFishTasks.Find("TimeLeft") is { } timeLeft)
        {
            timeLeft.SetActive(!isOverdue);
            timeLeft.Require<Label>().Text = isOverdue ? "" : tasks.GetTimeLeftText();
        }

        // Overdue tasks are never shown as claimable, and the activation gift is asked about only
        // if no task reward is waiting.
        bool canClaim = !isOverdue && (await tasks.HasCanClaim() || await tasks.HasActivationGiftCanClaim());
        btnNewFishTasks.Find("ClaimPop")?.SetActive(canClaim);
    }

    public async Task RefreshUnlockBtns()
    {
        await ModeGate.Classic.RefreshCovers(btnClassic);
        await ModeGate.Leisure.RefreshCovers(btnLeisure);
    }

    public async Task RefreshRedDot()
    {
        // The mail dot is cleared first and comes back only through the callback below, which asks
        // whether a rank reward can be claimed.
        MainManager.ShowRedDot(btnMails, false);
        MainManager.ShowRedDot(btnBonusDaily, DailyBonusNewFishMgr.HasCanClaim());
        MainManager.ShowRedDot(btnTask, await TaskManager.Instance.HasReward());
        MainManager.ShowRedDot(btnAchievement, await MainManager.CanShowAchievementRedDot());
        await MailManager.Instance.CheckSeasonFinished(() => RefreshMailDot().Forget());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        NewFishTasksManager.Instance.StartNewFishTasks();
    }

    /// <summary>
    /// The work is not awaited here, so the page is already enabled while it is still being filled.
    /// </summary>
    protected override void OnEnable() => EnterBehindOverlay().Forget();

    async Task EnterBehindOverlay()
    {
        var pages = UIManager.instance;
        pages.OpenPage(PageType.WaitModalUI);
        try
        {
            await Enter();
        }
        finally
        {
            // In a finally block, since a failure in Enter would otherwise leave the modal over
            // the menu.
            pages.ClosePage(PageType.WaitModalUI);
        }
    }

    async Task Enter()
    {
        Global.isFakePvp = false;
        SoundManager.Instance.PlaySwitchPage();
        SoundManager.Instance.PlayBgmUI();
        GameData.Instance.SetUserAvatar(iconAvatar, Record.avatarIndex);
        // A guide left open at the last showing is removed before anything else is refreshed.
        userGuideHomeUI.HideGuides();

        NewFishTasksManager.Instance.RefreshLoginTime();
        await SwitchBtnNewFishTasks();
        TaskManager.Instance.CountLogin();
        await RefreshUnlockBtns();
        await RefreshRedDot();
        AnnounceBelongings();
        if (UserGuideManager.Instance.HomeGuideFinished())
        {
            MainManager.LoginPageQueueStart();
        }

        await SetUserInfo();
        SetBatteryLevel();
        await AchievementManager.Instance.UpdateAchievementPopupList();
        await PrestigeManager.Instance.CheckPrestigeTitleLevelUpPopup();
        // Started last, when the header and the cards have been filled in.
        if (!UserGuideManager.Instance.HomeGuideFinished())
        {
            userGuideHomeUI.StartGuide();
        }
    }

    async Task RefreshMailDot() => MainManager.ShowRedDot(btnMails, await MailManager.Instance.CanPVPRankRewardClaim());
}
