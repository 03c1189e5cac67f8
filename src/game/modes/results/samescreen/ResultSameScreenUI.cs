/*
 * Shows the outcome of a same-screen game: on enable it plays the winning side's clip and fills
 * both boards from the two players in Global.game. From here the players either go back to the
 * SameScreen tab of the menu or start another game of the same type, which PlayAgain sets up.
 */
using Pool.Quests;
using PoolGame;

namespace Pool.Modes;

/// <summary>The end of a game between two players on one screen: the first is the blue side, the second the red.</summary>
public sealed class ResultSameScreenUI : BaseWindow
{
    /// <summary>
    /// ResultSameScreenTemplate builds its clips under these same constants.
    /// </summary>
    public const string BlueWinState = "ResultSameScreenUI_BlueWin";
    public const string RedWinState = "ResultSameScreenUI_RedWin";

    [AutoLink("TitleBlueSide")] public Node titleBlueSide = null!;
    [AutoLink("TitleRedSide")] public Node titleRedSide = null!;
    [AutoLink("JudgementsBlueSide")] public Node judgementsBlueSide = null!;
    [AutoLink("JudgementsRedSide")] public Node judgementsRedSide = null!;
    [AutoLink("InfoBlueSide")] public Node infoBlueSide = null!;
    [AutoLink("InfoRedSide")] public Node infoRedSide = null!;

    public void OnBtnContinue()
    {
        // The mode is tested first, so a press in another mode does not use up FirstPress; it only
        // makes the click sound.
        if (Global.game.gameMode == Game.GAME_MODE_LOCAL_PVP && this.FirstPress())
        {
            PlayAgain(Global.game.gameType);
        }

        SoundManager.Instance.PlayBtnClick();
    }

    public void OnBtnBack()
    {
        MoreModeManager.Instance.tab = MoreModeTab.SameScreen;
        this.SwitchTo(PageType.MoreModeUI);
        SoundManager.Instance.PlayBtnClick();
    }

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable()
    {
        var game = Global.game;
        SoundManager.Instance.PlaySwitchPage();
        SoundManager.Instance.PlayWin();
        // A winner other than SelfPlayer plays the red clip.
        Node.Require<Animator>().Play(game.winner == game.SelfPlayer ? BlueWinState : RedWinState);
        Fill(infoBlueSide, game.SelfPlayer);
        Fill(infoRedSide, game.OpponentPlayer);
        AchievementManager.Instance.UpdateAchievementPopupList().Forget();
    }

    /// <summary>
    /// The board must already carry ResultSameScreenBoardItemUI, which the template attaches.
    /// </summary>
    static void Fill(Node board, PlayerInfo player) => board.Require<ResultSameScreenBoardItemUI>()
        .Init(player.foulCount, player.maxComboCount, HitRate.Of(player), player.name, player.prestigeLevel);

    void PlayAgain(byte gameType)
    {
        switch (gameType)
        {
            case Game.GAME_TYPE_NINE_BALL:
                Global.StartGame(gameType);
                this.SwitchTo(PageType.GamePlayNineBall);
                break;
            case Game.GAME_TYPE_EIGHT_BALL:
                // Set before StartGame so that the new eight-ball game is again a local one
                // between two players; nine-ball goes without it.
                Global.eightBallGameMode = Game.GAME_MODE_LOCAL_PVP;
                Global.StartGame(gameType);
                this.SwitchTo(PageType.GamePlayPVPUI);
                break;
            default:
                // No page was opened, so the press taken by FirstPress is given back and the
                // button keeps working.
                this.AllowAnotherPress();
                break;
        }
    }
}
