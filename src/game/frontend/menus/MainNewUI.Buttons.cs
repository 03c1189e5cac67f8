using Pool.Cues;
using Pool.Modes;
using Pool.Quests;
using PoolGame;

namespace Pool.Frontend;

// Where the main menu leads.
public sealed partial class MainNewUI
{
    public void OnBtnBonusDaily() => PopUp(PageType.DailyBonusNewFishUI, "button_rookie");

    public void OnBtnBonusMonthly() => PopUp(PageType.DailyBonusMonthUI, "button_sign");

    public void OnBtnDiamondGift()
    {
        ShopManager.tab = ShopTab.Diamonds;
        Visit(PageType.ShopUI);
    }

    public void OnBtnShop() => Visit(PageType.ShopUI);

    public void OnBtnBag() => Visit(PageType.BagUI);

    public void OnBtnStick() => Visit(PageType.SticksUI);

    public void OnBtnAchievement() => Visit(PageType.AchievementUI);

    public void OnBtnMails() => Visit(PageType.MailsUI);

    public void OnBtnSetting() => Visit(PageType.SettingHomeUI);

    public void OnBtnAvatar()
    {
        Visit(PageType.PersonalInfoUI);
        AnalyticsManage.Instance.SendEvent("usercard");
    }

    public void OnBtnTask()
    {
        Visit(PageType.TasksUI);
        AnalyticsManage.Instance.SendEvent("button_mission");
    }

    public void OnBtnPvp()
    {
        RulesEightBallManager.Instance.drivingEnter = true;
        Visit(PageType.MatchPVPUI);
        userGuideHomeUI.HideGuidePvp();
    }

    public void OnBtnWashGold()
    {
        RulesWashGoldManager.Instance.drivingEnter = true;
        Visit(PageType.WashGoldChooseUI);
        userGuideHomeUI.HideGuideWashGold();
    }

    public void OnBtnPveLevel() => Visit(PageType.LevelChooseUI);

    public void OnBtnClassic() => ModeGate.Classic.Enter(() => ShowMoreModes(MoreModeTab.Classic));

    public void OnBtnLeisure() => ModeGate.Leisure.Enter(() => ShowMoreModes(MoreModeTab.Leisure));

    public void OnBtnScoreMode() => ModeGate.AnnounceComingSoon();

    public void OnBtnNewFishTasks()
    {
        if (NewFishTasksManager.Instance.IsOverdue())
        {
            SoundManager.Instance.PlayBtnClick();
            RewardedVideo.Show(RenewNewFishTasks, "续期成功");
        }
        else
        {
            Visit(PageType.NewFishTasksUI);
        }
    }

    public void ShowGamePlayPVPUI() => this.SwitchTo(PageType.MatchUI);

    public void StartPveLevel()
    {
        Global.StartPveGame(PveLevelManager.Instance.pveLevel);
        this.SwitchTo(PageType.GamePlayPVEUI);
    }

    public void StartHowToPlay()
    {
        Global.StartHowToPlay();
        this.SwitchTo(PageType.HowToPlay);
    }

    static void PopUp(PageType popup, string analyticsKey)
    {
        SoundManager.Instance.PlayBtnClick();
        UIManager.instance.OpenPage(popup);
        AnalyticsManage.Instance.SendEvent(analyticsKey);
    }

    void Visit(PageType page)
    {
        SoundManager.Instance.PlayBtnClick();
        this.SwitchTo(page);
    }

    void ShowMoreModes(MoreModeTab tab)
    {
        MoreModeManager.Instance.tab = tab;
        this.SwitchTo(PageType.MoreModeUI);
    }

    Task RenewNewFishTasks()
    {
        NewFishTasksManager.Instance.Renew();
        return SwitchBtnNewFishTasks();
    }
}
