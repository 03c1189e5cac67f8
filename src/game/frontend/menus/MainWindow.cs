/*
 * Carries the header and the page links that the main menus have in common. Derived pages call
 * SetUserInfo and SetBatteryLevel to fill the header, and AnnounceBelongings to make listeners
 * redraw. OnCreate subscribes to the daily bonus event, which lands in the derived page's
 * OnDailyBonusNewFishClaimed, so an override of OnCreate must call the base.
 */
using Pool.Ladder;
using Pool.Modes;
using Pool.Quests;
using PoolGame;

namespace Pool.Frontend;

/// <summary>What the main page and its older form share: the player's header and the ways to most pages.</summary>
public abstract class MainWindow : BalancesWindow
{
    public const float ExpBarWidth = 150;
    public const float BatteryWidth = 50;

    const float ExpBarSeconds = 0.5f;

    /// <summary>
    /// Linked by the node names that MainPieces and the page templates give.
    /// </summary>
    [AutoLink("UserLevel")] protected Label userLevel = null!;
    [AutoLink("Exp")] protected Label exp = null!;
    [AutoLink("ProgressExp")] protected Node progressExp = null!;
    [AutoLink("Nickname")] protected Label nickname = null!;
    [AutoLink("BatteryLevel")] protected Node batteryLevel = null!;
    [AutoLink("BtnMails")] protected Node btnMails = null!;
    [AutoLink("BtnAchievement")] protected Node btnAchievement = null!;

    protected static GameDataStruct Record => GameData.Instance.data;

    public abstract void OnDailyBonusNewFishClaimed();

    public void OnBtnShop() => this.Visit(PageType.ShopUI);

    public void OnBtnBag() => this.Visit(PageType.BagUI);

    public void OnBtnAchievement() => this.Visit(PageType.AchievementUI);

    public void OnBtnSetting() => this.Visit(PageType.SettingHomeUI);

    public void OnBtnAvatar()
    {
        this.Visit(PageType.PersonalInfoUI);
        AnalyticsManage.Instance.SendEvent("usercard");
    }

    public void OnBtnTask()
    {
        this.Visit(PageType.TasksUI);
        AnalyticsManage.Instance.SendEvent("button_mission");
    }

    public void ShowGamePlayPVPUI() => this.SwitchTo(PageType.MatchUI);

    public void StartPveLevel()
    {
        // The game is set up for the chosen level before the page that plays it is opened.
        Global.StartPveGame(PveLevelManager.Instance.pveLevel);
        this.SwitchTo(PageType.GamePlayPVEUI);
    }

    public async Task SetUserInfo()
    {
        // A tween still running from an earlier showing would go on changing the width after it is
        // set to 0.
        progressExp.KillTweens();
        progressExp.Width = 0;
        nickname.Text = Record.nickname;

        var current = await PrestigeManager.Instance.GetCurrentPrestigeData();
        var next = await PrestigeManager.Instance.GetNextUnlockPrestigeData();
        // With no further title to unlock there is no target to show, so the prestige stands alone
        // and the bar below is full.
        exp.Text = next is null ? $"{Record.prestige}" : $"{Record.prestige}/{next.Prestige}";
        if (current is not null)
        {
            userLevel.Text = $"等级:{current.Id}";
            // With a prestige of 30 and the next title at 120, the share is 0.25 and the bar grows
            // to 37.5 of 150. The cast keeps the division from being cut to a whole number.
            // Without a current title the bar stays at 0 and the level label is left as it was.
            float share = next is null ? 1 : Math.Clamp((float)Record.prestige / next.Prestige, 0, 1);
            progressExp.TweenSize(new Vector2(ExpBarWidth * share, progressExp.Height), ExpBarSeconds);
        }
    }

    public void SetBatteryLevel()
    {
        float level = Runtime.Host.BatteryLevel;
        // A negative level hides the whole battery, outline included. Otherwise the level scales
        // the width, so 0.5 gives 25 of 50.
        batteryLevel.Parent!.SetActive(level >= 0);
        batteryLevel.Width = Math.Max(0, level) * BatteryWidth;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(CustomEventType.OnDailyBonusNewFishClaimed, OnDailyBonusNewFishClaimed);
    }

    protected static void AnnounceBelongings()
    {
        BroadcastBalances();
        // Nothing need have been claimed: the event is reused to make the daily gift button
        // redraw.
        EventCenter.Broadcast(CustomEventType.OnDailyBonusNewFishClaimed);
    }

    /// <summary>The seven-day gift's button has a dot while today's is waiting, and goes with the last gift.</summary>
    protected static void RefreshDailyBonus(Node button)
    {
        MainManager.ShowRedDot(button, DailyBonusNewFishMgr.HasCanClaim());
        button.SetActive(!DailyBonusNewFishMgr.IsAllClaimed());
    }

    protected static void PopUp(PageType popup, string analyticsKey)
    {
        SoundManager.Instance.PlayBtnClick();
        UIManager.instance.OpenPage(popup);
        AnalyticsManage.Instance.SendEvent(analyticsKey);
    }
}
