/*
 * Runs the result page in two stages. OnEnable takes the verdict from the net coins in
 * ResultWashGoldTestManager, starts the rolling animation, spins one reel per character of the
 * amount and fills the boards, which are held on their first frame. Every reel column reports
 * through OnRotatePanelFinished, and the last report unlocks the back button and releases the
 * boards, the confirm button and the settling animation. Confirm grants prestige before it moves
 * on to the common result page; back returns to the rooms without it.
 */
using Pool.Ladder;
using Pool.Quests;
using PoolGame;

namespace Pool.Modes;

/// <summary>Rolls up the coins won or lost, and then shows both players and the way on. A draw is a loss.</summary>
public sealed class ResultWashGoldUI : BaseWindow
{
    public const string WinState = "ResultWashGoldUI_Win";
    public const string LoseState = "ResultWashGoldUI_Lose";
    public const string WinPositionState = "ResultWashGoldUI_Win_Position";
    public const string LosePositionState = "ResultWashGoldUI_Lose_Position";
    public const string BoardState = "BordInfo_Win";
    public const string ConfirmState = "BtnConfirm";

    const int WinPrestige = 20;
    const int LosePrestige = 10;
    const int PlaceholderRounds = 4;
    const float RollSeconds = 1.5f;
    const float RollStagger = 0.1f;
    const float RollDelay = 0.1f;

    /// <summary>
    /// Each digit stands at the index of its own value, which ReelEndingOn relies on, and the comma
    /// comes last.
    /// </summary>
    static readonly string[] BaseList = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", ","];

    [AutoLink("WinTitle")] Node winTitle = null!;
    [AutoLink("LoseTitle")] Node loseTitle = null!;
    [AutoLink("WinScores")] Node winScores = null!;
    [AutoLink("LoseScores")] Node loseScores = null!;
    [AutoLink("LeftBoardInfo")] ResultWashGoldBoardInfoUI leftBoardInfo = null!;
    [AutoLink("RightBoardInfo")] ResultWashGoldBoardInfoUI rightBoardInfo = null!;
    [AutoLink("ScoreCardItemWin")] Node scoreCardItemWin = null!;
    [AutoLink("ScoreCardItemLose")] Node scoreCardItemLose = null!;
    [AutoLink("BoardInfo")] Animator boardInfo = null!;
    [AutoLink("ConfirmHolder")] Animator btnConfirm = null!;

    /// <summary>
    /// Characters in the rolled amount, commas included; it sets how many reports to wait for.
    /// </summary>
    int scrollNumsLength;
    int rotatePanelFinishedCount;
    bool rotatePanelFinished;

    static long CoinsWon => ResultWashGoldTestManager.Instance.selfCoinsWin;

    static bool IsWon => CoinsWon > 0;

    public static List<string> GeneratePlaceholderChars(int rounds) =>
        [.. Enumerable.Repeat(BaseList, rounds).SelectMany(all => all)];

    public void OnBtnBack()
    {
        SoundManager.Instance.PlayBtnClick();
        // FirstPress is asked only once the reels have stopped, so an early tap does not use it
        // up.
        if (rotatePanelFinished && this.FirstPress())
        {
            this.SwitchTo(PageType.WashGoldChooseUI);
        }
    }

    public void OnBtnConfirm()
    {
        // Needs no check of the reels, because the button stays switched off until they have
        // stopped.
        if (this.FirstPress())
        {
            SoundManager.Instance.PlayBtnClick();
            GrantPrestige().Forget();
        }
    }

    public void SetScoreBoard(bool win, long wagerAmount)
    {
        var (parent, template) = win ? (winScores, scoreCardItemWin) : (loseScores, scoreCardItemLose);
        Framework.Util.HideAllChildren(parent);
        string text = CoinText.Grouped(wagerAmount);
        scrollNumsLength = text.Length;
        Log.Info($"格式化的数字为： {text}");
        for (int i = 0; i < text.Length; i++)
        {
            // Cards from an earlier showing are reused by position and only missing ones are
            // cloned. Surplus cards stay hidden.
            var card = parent.Children.ElementAtOrDefault(i) ?? template.Clone(parent);
            card.SetActive(true);
            // Reels stop from right to left: for "1,250" the first gets 5 × 0.1 + 1.5 = 2 seconds
            // and the last 1.6.
            card.Require<ResultWashGoldScoreCardItemUI>()
                .Init(ReelEndingOn(text[i]), (text.Length - i) * RollStagger + RollSeconds, RollDelay);
        }
    }

    public void PlayWinAnim() => Node.Require<Animator>().Play(WinState);

    public void PlayLoseAnim() => Node.Require<Animator>().Play(LoseState);

    public void WinTitleAnimPlayFinished() => Log.Info("Animation.Event.WinTitleAnimPlayFinished");

    public void LoseTitleAnimPlayFinished() => Log.Info("Animation.Event.LoseTitleAnimPlayFinished");

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable()
    {
        // The listener and the reset come before SetScoreBoard starts the reels, so that their
        // reports are counted from zero.
        this.ListenUntilHidden(CustomEventType.OnRotatePanelFinished, OnRotatePanelFinished);
        (rotatePanelFinishedCount, rotatePanelFinished) = (0, false);
        StopAtFirstFrame(boardInfo, BoardState);
        StopAtFirstFrame(btnConfirm, ConfirmState);
        SoundManager.Instance.PlaySwitchPage();
        SoundManager.Instance.PlayWashGoldPong();

        ShowVerdict(IsWon);
        // A draw shows the losing page with an amount of 0 but adds nothing to the achievement.
        // The sign is turned so that the loss is passed as a positive number.
        if (CoinsWon < 0)
        {
            AchievementManager.Instance.UpdateAchievementCompleteData("WashGoldLoseCoin", -CoinsWon);
            GameData.Instance.Save();
        }

        SetScoreBoard(IsWon, Math.Abs(CoinsWon));
        FillBoards(IsWon).Forget();
    }

    /// <summary>
    /// Four rounds of the list give 44 characters, and a digit adds the run from 0 up to itself:
    /// '3' appends 0, 1, 2, 3 and makes 48. A comma needs nothing more, since each round already
    /// ends on one.
    /// </summary>
    static List<string> ReelEndingOn(char last)
    {
        var reel = GeneratePlaceholderChars(PlaceholderRounds);
        if (char.IsAsciiDigit(last))
        {
            reel.AddRange(BaseList.Take(last - '0' + 1));
        }

        return reel;
    }

    static void StopAtFirstFrame(Animator animator, string state)
    {
        animator.Speed = 0;
        animator.Play(state);
    }

    /// <summary>
    /// The speed must be set back to 1, because StopAtFirstFrame left it at 0 and the clip would
    /// not advance.
    /// </summary>
    static void PlayFromFirstFrame(Animator animator, string state)
    {
        animator.Speed = 1;
        animator.Play(state);
    }

    void ShowVerdict(bool win)
    {
        winScores.Parent!.SetActive(win);
        loseScores.Parent!.SetActive(!win);
        winTitle.SetActive(win);
        loseTitle.SetActive(!win);
        if (win)
        {
            PlayWinAnim();
        }
        else
        {
            PlayLoseAnim();
        }
    }

    /// <summary>
    /// The left board awaits the player's level, so the right one is filled only after that.
    /// </summary>
    async Task FillBoards(bool win)
    {
        await SetLeftBoardInfo(win);
        SetRightBoardInfo(win);
        await AchievementManager.Instance.UpdateAchievementPopupList();
    }

    async Task SetLeftBoardInfo(bool win)
    {
        var record = GameData.Instance.data;
        leftBoardInfo.ShowIconCrown(win);
        leftBoardInfo.SetNickname(record.nickname);
        // These are the coins held in the game, not the saved balance. Without a game the amount
        // is 0, which also brings up the bankrupt stamp.
        leftBoardInfo.SetCoinAmountText(Global.game?.SelfPlayer?.happyCoin ?? 0);
        leftBoardInfo.SetIconAvatar(record.avatarIndex);
        leftBoardInfo.SetUserLevel(await PrestigeManager.Instance.GetCurrentLevel());
    }

    void SetRightBoardInfo(bool win)
    {
        var opponent = Global.game?.OpponentPlayer;
        rightBoardInfo.ShowIconCrown(!win);
        rightBoardInfo.SetCoinAmountText(opponent?.happyCoin ?? 0);
        // Without an opponent, the name, avatar and level are left as they are, while the coins
        // above show 0.
        if (opponent != null)
        {
            rightBoardInfo.SetNickname(opponent.name);
            rightBoardInfo.SetIconAvatar(opponent.avatarIndex);
            rightBoardInfo.SetUserLevel(opponent.prestigeLevel);
        }
    }

    void OnRotatePanelFinished()
    {
        // Both columns of each character report, so "1,250" takes 10 reports; the first nine
        // return here.
        if (++rotatePanelFinishedCount < ResultWashGoldScoreCardItemUI.Columns * scrollNumsLength)
        {
            return;
        }

        rotatePanelFinished = true;
        SoundManager.Instance.PlayLuckyWheelStop();
        PlayFromFirstFrame(boardInfo, BoardState);
        PlayFromFirstFrame(btnConfirm, ConfirmState);
        Node.Require<Animator>().Play(IsWon ? WinPositionState : LosePositionState);
    }

    /// <summary>
    /// A loss or a draw still earns 10 prestige. The claim is awaited and saved before the page is
    /// left.
    /// </summary>
    async Task GrantPrestige()
    {
        int amount = IsWon ? WinPrestige : LosePrestige;
        RewardsToastManager.Instance.AddReward(GoodsId.Prestige, amount);
        await GameData.Instance.ClaimGoods(GoodsId.Prestige, amount, 0);
        GameData.Instance.Save();
        this.SwitchTo(PageType.ResultCommonUI);
    }
}
