using Pool.Ladder;
using Pool.Modes;
using Pool.Quests;
using PoolGame;

namespace Pool.Frontend;

/// <summary>The main menu. It keeps nothing between showings: each one reads the record and the managers afresh.</summary>
public sealed partial class MainNewUI : BaseWindow
{
    public const float ExpBarWidth = 150;
    public const float BatteryWidth = 50;

    const float ExpBarSeconds = 0.5f;

    [AutoLink("IconAvatar")] Image iconAvatar = null!;
    [AutoLink("UserLevel")] Label userLevel = null!;
    [AutoLink("Exp")] Label exp = null!;
    [AutoLink("ProgressExp")] Node progressExp = null!;
    [AutoLink("Nickname")] Label nickname = null!;
    [AutoLink("BatteryLevel")] Node batteryLevel = null!;
    [AutoLink("CoinAmount")] Label coinAmount = null!;
    [AutoLink("DiamondAmount")] Label diamondAmount = null!;
    [AutoLink("BtnBonusDaily")] Node btnBonusDaily = null!;
    [AutoLink("BtnMails")] Node btnMails = null!;
    [AutoLink("BtnAchievement")] Node btnAchievement = null!;
    [AutoLink("BtnTask")] Node btnTask = null!;
    [AutoLink("BtnNewFishTasks")] Node btnNewFishTasks = null!;
    [AutoLink("BtnClassic")] Node btnClassic = null!;
    [AutoLink("BtnLeisure")] Node btnLeisure = null!;
    [AutoLink(nameof(UserGuideHomeUI))] UserGuideHomeUI userGuideHomeUI = null!;

    static GameDataStruct Record => GameData.Instance.data;

    public void RefreshCoin() => coinAmount.Text = $"{Record.goldenCoin}";

    public void RefreshDiamond() => diamondAmount.Text = $"{Record.diamond}";

    public void OnDailyBonusNewFishClaimed()
    {
        MainManager.ShowRedDot(btnBonusDaily, DailyBonusNewFishMgr.HasCanClaim());
        btnBonusDaily.SetActive(!DailyBonusNewFishMgr.IsAllClaimed());
    }

    public async Task SwitchBtnNewFishTasks()
    {
        var tasks = NewFishTasksManager.Instance;
        bool isOverdue = tasks.IsOverdue();
        btnNewFishTasks.Find("Renewal")?.SetActive(isOverdue);
        if (btnNewFishTasks.Find("TimeLeft") is { } timeLeft)
        {
            timeLeft.SetActive(!isOverdue);
            timeLeft.Require<Label>().Text = isOverdue ? "" : tasks.GetTimeLeftText();
        }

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
        MainManager.ShowRedDot(btnMails, false);
        MainManager.ShowRedDot(btnBonusDaily, DailyBonusNewFishMgr.HasCanClaim());
        MainManager.ShowRedDot(btnTask, await TaskManager.Instance.HasReward());
        MainManager.ShowRedDot(btnAchievement, await MainManager.CanShowAchievementRedDot());
        await MailManager.Instance.CheckSeasonFinished(() => RefreshMailDot().Forget());
    }

    public async Task SetUserInfo()
    {
        progressExp.KillTweens();
        progressExp.Width = 0;
        nickname.Text = Record.nickname;

        var current = await PrestigeManager.Instance.GetCurrentPrestigeData();
        var next = await PrestigeManager.Instance.GetNextUnlockPrestigeData();
        exp.Text = next is null ? $"{Record.prestige}" : $"{Record.prestige}/{next.Prestige}";
        if (current is not null)
        {
            userLevel.Text = $"等级:{current.Id}";
            float share = next is null ? 1 : Math.Clamp((float)Record.prestige / next.Prestige, 0, 1);
            progressExp.TweenSize(new Vector2(ExpBarWidth * share, progressExp.Height), ExpBarSeconds);
        }
    }

    public void SetBatteryLevel()
    {
        float level = Runtime.Host.BatteryLevel;
        batteryLevel.Parent!.SetActive(level >= 0);
        batteryLevel.Width = Math.Max(0, level) * BatteryWidth;
    }

    protected override void OnCreate()
    {
        AutoLinkUI();
        this.Listen(CustomEventType.OnChangeCoin, RefreshCoin);
        this.Listen(CustomEventType.OnChangeDiamond, RefreshDiamond);
        this.Listen(CustomEventType.OnDailyBonusNewFishClaimed, OnDailyBonusNewFishClaimed);
        NewFishTasksManager.Instance.StartNewFishTasks();
    }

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
            pages.ClosePage(PageType.WaitModalUI);
        }
    }

    async Task Enter()
    {
        Global.isFakePvp = false;
        SoundManager.Instance.PlaySwitchPage();
        SoundManager.Instance.PlayBgmUI();
        GameData.Instance.SetUserAvatar(iconAvatar, Record.avatarIndex);
        userGuideHomeUI.HideGuides();

        NewFishTasksManager.Instance.RefreshLoginTime();
        await SwitchBtnNewFishTasks();
        TaskManager.Instance.CountLogin();
        await RefreshUnlockBtns();
        await RefreshRedDot();
        EventCenter.Broadcast(CustomEventType.OnChangeCoin);
        EventCenter.Broadcast(CustomEventType.OnChangeDiamond);
        EventCenter.Broadcast(CustomEventType.OnDailyBonusNewFishClaimed);
        if (UserGuideManager.Instance.HomeGuideFinished())
        {
            MainManager.LoginPageQueueStart();
        }

        await SetUserInfo();
        SetBatteryLevel();
        await AchievementManager.Instance.UpdateAchievementPopupList();
        await PrestigeManager.Instance.CheckPrestigeTitleLevelUpPopup();
        if (!UserGuideManager.Instance.HomeGuideFinished())
        {
            userGuideHomeUI.StartGuide();
        }
    }

    async Task RefreshMailDot() => MainManager.ShowRedDot(btnMails, await MailManager.Instance.CanPVPRankRewardClaim());
}
