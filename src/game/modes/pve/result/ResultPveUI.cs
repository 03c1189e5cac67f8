/*
 * Shows how the match in Global.game went for levelChosen and stores the outcome. Enabling the
 * page starts Present, which draws the verdict, lets RecordWin update the level's record after a
 * win, then updates the task data, saves and redraws the balances. The buttons lead to LevelEntry
 * or back to the map, and read PveLevelManager as Present has left it.
 */
using Pool.Frontend;
using Pool.Ladder;
using Pool.Quests;
using PoolGame;

namespace Pool.Modes;

/// <summary>Gives a level's verdict, records its clear and its crown, and leads on to the next game.</summary>
public sealed class ResultPveUI : BaseWindow
{
    public const string WinState = "ResultUI_pve_win";
    public const string LoseState = "ResultUI_pve_lose";

    [AutoLink("WinLeftPanel")] Node winLeftPanel = null!;
    [AutoLink("LoseLeftPanel")] Node loseLeftPanel = null!;
    [AutoLink("RewardsContent")] Node rewardsContent = null!;
    [AutoLink("LevelText")] Label levelText = null!;
    [AutoLink("LevelTargetText")] Label levelTargetText = null!;
    [AutoLink("LevelChallengeText")] Label levelChallengeText = null!;
    [AutoLink("IconCheckedYellow")] Node iconCheckedYellow = null!;
    [AutoLink("IconCheckedGrey")] Node iconCheckedGrey = null!;
    [AutoLink("IconCrownYellow")] Node iconCrownYellow = null!;
    [AutoLink("IconCrownGrey")] Node iconCrownGrey = null!;
    [AutoLink("CoinAmount")] Label coinAmount = null!;
    [AutoLink("HpPveAmount")] Label hpPveAmount = null!;

    static PveLevelManager Levels => PveLevelManager.Instance;

    static GameDataStruct Record => GameData.Instance.data;

    public void OnBtnRetry() => LevelEntry.Enter(this, Levels.levelChosen);

    public void OnBtnNext()
    {
        // Once pveLevel has reached totalLevel there is no next level, so the button leads back to
        // the map.
        if (Levels.pveLevel < Levels.totalLevel)
        {
            LevelEntry.Enter(this, Levels.NextLevel);
        }
        else
        {
            OnBtnBack();
        }
    }

    public void OnBtnBack() => this.Visit(PageType.LevelChooseUI);

    /// <summary>
    /// Reads the same match and level that OnEnable hands to Present; the level's configuration is
    /// indexed from 0, hence the - 1.
    /// </summary>
    public bool ChallengeAimCompleted() => LevelCrown.IsEarned(Global.game, LevelConf.Instance.GetLevel(Levels.levelChosen - 1));

    protected override void OnCreate()
    {
        AutoLinkUI();
        this.Listen(CustomEventType.OnChangeHpPve, RefreshHpPve);
    }

    protected override void OnEnable() => Present(Global.game, Levels.levelChosen).Forget();

    /// <summary>
    /// Both panels are hidden here so that the next showing activates one afresh, which replays its
    /// crest's entrance.
    /// </summary>
    protected override void OnDisable()
    {
        winLeftPanel.SetActive(false);
        loseLeftPanel.SetActive(false);
    }

    static async Task UpdateEventDot()
    {
        // A null grade leaves the task as it is.
        if (await TitleGradeManager.Instance.GetTitleGradeDataItemByScore(Record.pvpScore) is { } grade)
        {
            NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("TitleStage", grade.Stage);
        }
    }

    // The clear is recorded before anything is awaited: the buttons already work, and "next" must find it there.
    async Task Present(Game match, int level)
    {
        bool won = match.winner == match.SelfPlayer;
        SoundManager.Instance.PlaySwitchPage();
        SetLevelText(level);
        SetLevelTargetText(level);
        RefreshCoin();
        RefreshHpPve();
        ShowVerdict(won);
        // Started before RecordWin, so claimed must count this win itself: the record does not
        // hold it yet. The task is awaited near the end, which keeps the tiles from delaying the
        // record.
        var tiles = LevelRewards.SetRewardsContent(rewardsContent, level, claimed: won || Levels.IsLevelCompleted(level));
        if (won)
        {
            await RecordWin(match, level);
        }

        await UpdateEventDot();
        // Runs after a loss too, and late enough to cover the clear, the reward and the task
        // progress in one save.
        GameData.Instance.Save();
        // Drawn a second time because LevelRewards.Grant may have changed the balances.
        RefreshCoin();
        RefreshHpPve();
        await tiles;
        await AchievementManager.Instance.UpdateAchievementPopupList();
    }

    async Task RecordWin(Game match, int level)
    {
        // Read before the Complete calls below change the record; the reward further down depends
        // on it.
        bool isFirstClear = !Levels.IsLevelCompleted(level);
        Log.Warning($"[ResultPveUI] Level {level} was won with status {Levels.GetLevelData(level)}");
        // A win that newly earns the crown goes to CompleteLevelChallenge alone, even on a first
        // clear. CompleteLevelTarget serves a first clear without the crown, and a replay that
        // earns nothing new calls neither.
        if (!Levels.IsLevelChallengeCompleted(level) && ChallengeAimCompleted())
        {
            Levels.CompleteLevelChallenge(level);
            TaskManager.Instance.UpdateTaskCompleteData(TaskType.Weekly, "PveCrown", 1);
        }
        else if (isFirstClear)
        {
            Levels.CompleteLevelTarget(level);
        }

        // Read back from the record, so a crown from an earlier win lights up too.
        SetLevelChallengeStatus(Levels.IsLevelChallengeCompleted(level));
        if (isFirstClear)
        {
            await LevelRewards.Grant(level);
        }

        if (match.SelfPlayer.strikeCount == 1)
        {
            AchievementManager.Instance.UpdateAchievementCompleteData("AllClear", 1);
        }

        AnalyticsManage.Instance.SendEvent("pve_number", level);
    }

    void ShowVerdict(bool won)
    {
        winLeftPanel.SetActive(won);
        loseLeftPanel.SetActive(!won);
        SetLevelTargetStatus(won);
        // The crown starts grey and RecordWin may light it, so a defeat leaves it grey even if the
        // level's crown is already held.
        SetLevelChallengeStatus(false);
        if (won)
        {
            PlayWinAnim();
        }
        else
        {
            PlayLoseAnim();
        }
    }

    void PlayWinAnim()
    {
        SoundManager.Instance.PlayWin();
        Node.Require<Animator>().Play(WinState);
    }

    void PlayLoseAnim()
    {
        SoundManager.Instance.PlayLose();
        Node.Require<Animator>().Play(LoseState);
    }

    void SetLevelText(int level) => levelText.Text = LevelGoals.Title(level, Levels.chapterChosen);

    void SetLevelTargetText(int level)
    {
        levelTargetText.Text = LevelGoals.BuildLevelConditionDesc(level - 1);
        levelChallengeText.Text = LevelGoals.BuildStarConditionDesc(level - 1);
    }

    void SetLevelTargetStatus(bool reached)
    {
        iconCheckedYellow.SetActive(reached);
        iconCheckedGrey.SetActive(!reached);
    }

    void SetLevelChallengeStatus(bool reached)
    {
        iconCrownYellow.SetActive(reached);
        iconCrownGrey.SetActive(!reached);
    }

    void RefreshCoin() => coinAmount.Text = Framework.Util.FormatAmountByTenThousand(Record.goldenCoin, lowerCase: true);

    void RefreshHpPve() => hpPveAmount.Text = $"{Record.hpPve}";
}
