/*
 * Handles the clicks of the page that MainTemplate builds and fills in its changing parts. Buttons
 * either visit a page, open a popup or start a match through Play. Each enable runs Enter, which
 * refreshes the dots, battery, user info, task board and footer in sequence and starts the login
 * page queue last. The linked nodes must be in place before any of that runs.
 */
using Pool.Quests;
using PoolGame;

namespace Pool.Frontend;

/// <summary>
/// The earlier main page, and the only way to happy mode and the training pass. The game never shows it;
/// <c>./dev open older-main</c> puts it in the main page's place.
/// </summary>
public sealed class MainUI : MainWindow
{
    /// <summary>
    /// MainTemplate registers its Build method under this same constant, which ties the page to its
    /// layout.
    /// </summary>
    public const string Address = "Assets/Prefabs/UI/MainUI.prefab";

    /// <summary>
    /// Linked by node name, so each string must match a name given in MainTemplate.
    /// </summary>
    [AutoLink("BtnBag")] Node btnBag = null!;
    [AutoLink("BtnCue")] Node btnCue = null!;
    [AutoLink("BtnActivity")] Node btnActivity = null!;
    [AutoLink("TaskIconCompleted")] Node taskIconCompleted = null!;
    [AutoLink("TaskIconUncompleted")] Node taskIconUncompleted = null!;
    [AutoLink("TaskDesc")] Label taskDesc = null!;
    [AutoLink("TaskHighLight")] Node taskHighLight = null!;
    [AutoLink("BtnDailyBonusNewFish")] Node btnDailyBonusNewFish = null!;

    public void OnBtnEightBalls() => this.Visit(PageType.MatchPVPUI);

    public void OnBtnHappyMode() => this.Visit(PageType.HappyModeChooseUI);

    public void OnBtnLevel() => this.Visit(PageType.LevelChooseUI);

    public void OnBtnCue() => this.Visit(PageType.SticksUI);

    public void OnBtnRegularTrain() => this.Visit(PageType.RegularTrainingUI);

    public void OnBtnDailyBonusNewFish() => PopUp(PageType.DailyBonusNewFishUI, "button_rookie");

    public void OnBtnMonthlyBonus() => PopUp(PageType.DailyBonusMonthUI, "button_sign");

    public void OnBtnActivity() => SoundManager.Instance.PlayBtnClick();

    public void OnBtnMails() => SoundManager.Instance.PlayBtnClick();

    public void OnBtnClose()
    {
    }

    public void OnBtnLuckyShot()
    {
        SoundManager.Instance.PlayBtnClick();
        StartLuckyShot();
    }

    public void OnBtnNineBalls()
    {
        SoundManager.Instance.PlayBtnClick();
        StartLocalNineBall();
    }

    public void OnBtnLocalEightBall()
    {
        SoundManager.Instance.PlayBtnClick();
        StartLocalEightBall();
    }

    public void OnBtnGoldShot() => StartGoldShot();

    public void StartLuckyShot() => Play(PageType.GamePlayLuckyShotUI, () => Global.StartLuckyShotGame(0));

    public void StartLocalNineBall() => Play(PageType.GamePlayNineBall, () => Global.StartGame(Game.GAME_TYPE_NINE_BALL));

    public void StartLocalEightBall() => Play(PageType.GamePlayPVPUI, () =>
    {
        // Set before StartGame, so that the match starts in local mode and not in whatever mode an
        // earlier one left in this static field.
        Global.eightBallGameMode = Game.GAME_MODE_LOCAL_PVP;
        Global.StartGame(Game.GAME_TYPE_EIGHT_BALL);
    });

    public void StartGoldShot() => Play(PageType.GamePlayGoldShot, Global.StartGoldShotGame);

    public override void OnDailyBonusNewFishClaimed() => RefreshDailyBonus(btnDailyBonusNewFish);

    /// <summary>
    /// A claimable task takes precedence over an unfinished one. If A can be claimed, its text
    /// shows with the highlight and the completed icon; if none can and B is still open, B shows
    /// without highlight and with the uncompleted icon.
    /// </summary>
    public async Task SetTaskBoard()
    {
        var tasks = TaskManager.Instance;
        if (await tasks.IsAllClaimed())
        {
            taskDesc.Text = "任务已全部完成";
            taskHighLight.SetActive(false);
            return;
        }

        string? claimable = await tasks.FindOneItemDescCanClaim();
        // The second lookup runs only when the first one found nothing.
        string? description = claimable ?? await tasks.FindOneItemDescIsNotClaimed();
        taskHighLight.SetActive(claimable != null);
        // Neither lookup found a task although not all are claimed: the old text and icons stay,
        // and the highlight is already off.
        if (description == null)
        {
            Log.Error("[LeftPartUI.SetTaskBoard] 数据异常");
            return;
        }

        taskDesc.Text = description;
        taskIconCompleted.SetActive(claimable != null);
        taskIconUncompleted.SetActive(claimable == null);
    }

    protected override void OnEnable() => Enter().Forget();

    async Task Enter()
    {
        SoundManager.Instance.PlaySwitchPage();
        MainManager.ShowRedDot(btnMails, MainManager.CanShowMailsRedDot());
        SetBatteryLevel();
        // Not awaited, so the user info may arrive after the later steps.
        SetUserInfo().Forget();
        // Counted before the board is read, so that progress made by this login can show there.
        TaskManager.Instance.CountLogin(restartsStreak: false);
        await SetTaskBoard();
        await SetFooter();
        AnnounceBelongings();
        // Reached only once the board and footer are done; an exception in either of them would
        // keep the queue from starting.
        MainManager.LoginPageQueueStart();
    }

    async Task SetFooter()
    {
        MainManager.ShowRedDot(btnBag, MainManager.CanShowBagRedDot());
        MainManager.ShowRedDot(btnCue, MainManager.CanShowCueRedDot());
        // The achievement dot alone needs an await, so the activity dot below is set only after
        // its answer.
        MainManager.ShowRedDot(btnAchievement, await MainManager.CanShowAchievementRedDot());
        MainManager.ShowRedDot(btnActivity, MainManager.CanShowActivityRedDot());
    }

    // No second start can replace the match under the page that is loading: the loading shield takes the clicks.
    void Play(PageType page, Action startMatch)
    {
        // The match is set up before the page switch, so that the page opens onto a started match.
        startMatch();
        this.SwitchTo(page);
    }
}
