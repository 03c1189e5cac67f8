/*
 * Holds the click handlers of the main menu. Most of them visit or switch to a page; where the
 * target depends on a choice, such as a shop tab or a mode tab, that choice is stored in a manager
 * first and the page is opened after it. Handlers shared with the older form of the page are in
 * MainWindow.
 */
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
        this.Visit(PageType.ShopUI);
    }

    public void OnBtnStick() => this.Visit(PageType.SticksUI);

    public void OnBtnMails() => this.Visit(PageType.MailsUI);

    public void OnBtnPvp()
    {
        RulesEightBallManager.Instance.drivingEnter = true;
        this.Visit(PageType.MatchPVPUI);
        // The guide's pointer step has no button of its own, so the click it asks for has to take
        // it away.
        userGuideHomeUI.HideGuidePvp();
    }

    public void OnBtnWashGold()
    {
        RulesWashGoldManager.Instance.drivingEnter = true;
        this.Visit(PageType.WashGoldChooseUI);
        userGuideHomeUI.HideGuideWashGold();
    }

    public void OnBtnPveLevel() => this.Visit(PageType.LevelChooseUI);

    /// <summary>
    /// The way in is passed to the gate as a callback, so the gate stands between the click and the
    /// page.
    /// </summary>
    public void OnBtnClassic() => ModeGate.Classic.Enter(() => ShowMoreModes(MoreModeTab.Classic));

    public void OnBtnLeisure() => ModeGate.Leisure.Enter(() => ShowMoreModes(MoreModeTab.Leisure));

    public void OnBtnScoreMode() => ModeGate.AnnounceComingSoon();

    public void OnBtnNewFishTasks()
    {
        // Overdue tasks offer a video in place of the page, with the renewal as its callback.
        if (NewFishTasksManager.Instance.IsOverdue())
        {
            SoundManager.Instance.PlayBtnClick();
            RewardedVideo.Show(RenewNewFishTasks, "续期成功");
        }
        else
        {
            this.Visit(PageType.NewFishTasksUI);
        }
    }

    public void StartHowToPlay()
    {
        Global.StartHowToPlay();
        this.SwitchTo(PageType.HowToPlay);
    }

    void ShowMoreModes(MoreModeTab tab)
    {
        MoreModeManager.Instance.tab = tab;
        this.SwitchTo(PageType.MoreModeUI);
    }

    Task RenewNewFishTasks()
    {
        NewFishTasksManager.Instance.Renew();
        // The button still shows the renewal badge, so it is redrawn from the renewed state.
        return SwitchBtnNewFishTasks();
    }
}
