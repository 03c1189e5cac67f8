/*
 * Runs what two-player pages have in common: panels, opening banner, sliding controls, clock,
 * emojis and the online link. OnCreate prepares the table and subscribes to events, OnStart
 * dresses the page, and OnUpdate then drives network sync and the countdown until the match has
 * ended. Modes override the hooks and queue their turn steps through BeginTurnSteps and
 * AppendStep. Nearly everything turns on game.IsSelfTurn together with IsSameScreen, which decide
 * whose panel is lit and whether the controls stay on the page.
 */
using Pool.Frontend;
using Pool.Ladder;
using Pool.Presentation;

namespace PoolGame.D2;

/// <summary>
/// The base of the pages on which two players take turns. The local player is on the left; on one screen that is the blue
/// side, and the right the red.
/// </summary>
public abstract partial class GamePlayPvp : GamePlay2D
{
    const float HeaderSlideSeconds = 2;
    const int LastComputerStickId = 7;

    [AutoLink("PvpPlayerViewLeft")] protected PvpPlayerView playerLeft = null!;
    [AutoLink("PvpPlayerViewRight")] protected PvpPlayerView playerRight = null!;
    [AutoLink("SwitchPlayerView")] protected SwitchPlayerView switchPlayerView = null!;
    [AutoLink("TurnTip")] protected PvpTurnTip turnTip = null!;
    [AutoLink("OpenStrikeSelf")] protected AnimationEvents openStrikeSelf = null!;
    [AutoLink("OpenStrikeOpponent")] protected AnimationEvents openStrikeOpponent = null!;
    [AutoLink("OpenStrikeBlue")] protected AnimationEvents openStrikeBlue = null!;
    [AutoLink("OpenStrikeRed")] protected AnimationEvents openStrikeRed = null!;
    [AutoLink("OpponentTurnMask")] protected Node opponentTurnMask = null!;
    [AutoLink("CornerToast")] protected CornerToast cornerToast = null!;
    [AutoLink("Left")] protected MoveAwayBehaviour moveAwayLeft = null!;
    [AutoLink("Right")] protected MoveAwayBehaviour moveAwayRight = null!;
    [AutoLink("Header")] protected MoveAwayBehaviour moveAwayHeader = null!;
    [AutoLink("BotDebugUI")] protected Node botDebugUI = null!;
    [AutoLink("DebugDrawContainer")] protected Node debugDrawContainer = null!;

    protected bool IsAgainstComputer => game.gameMode == Game.GAME_MODE_LOCAL_AI_PVP;

    /// <summary>Neither online nor against the computer: both players use the controls on this page.</summary>
    protected bool IsSameScreen => !game.isThroughNetwork && !IsAgainstComputer;

    /// <summary>
    /// Read afresh at each use, so it points to the next player as soon as the match has passed the
    /// turn, even while the change is still waiting to be shown.
    /// </summary>
    protected PvpPlayerView CurrentPanel => game.IsSelfTurn ? playerLeft : playerRight;

    protected PvpPlayerView WaitingPanel => game.IsSelfTurn ? playerRight : playerLeft;

    /// <summary>Leaves an eight-ball match before its end. Only an online opponent wins by that.</summary>
    public virtual void GoBack()
    {
        // When EndOnce refuses, nothing more happens: no surrender is sent and no second result
        // page opens.
        if (!EndOnce())
        {
            return;
        }

        if (game.isThroughNetwork)
        {
            // Not awaited, so the result page opens without waiting for the network.
            game.GiveUpOnline().Forget();
        }

        OpenResultPage();
    }

    public void ToggleBotDebugUI() => botDebugUI.SetActive(!botDebugUI.ActiveSelf);

    protected static void SetPlayerInfo(PvpPlayerView view, PlayerInfo info)
    {
        view.SetName(info.name);
        view.SetVipLevel(info.prestigeLevel);
        view.SetAvatar(info.avatarIndex);
    }

    /// <summary>Sets the table for the break and listens to the match's shots; time-outs are the mode's own business.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        SetupEmojiSystem();
        SetupStick(0, 0);
        ballInHand.Show();
        FollowShots();
        // Subscribes to events of the shared Net instance, which OnDestroyNetGame must undo, or
        // Net would go on calling a destroyed page.
        AwakeNetGame();
    }

    protected override void OnStart()
    {
        // Has to come before a mode's SwitchPlayer that reads stickId, as the eight-ball page does
        // right after this method; otherwise the computer's first cue would be the earlier one.
        RandomizeAIStick();
        turnTip.Hide();
        SoundManager.Instance.PlayBGM(game.gameType == Game.GAME_TYPE_WASH_GOLD ? AudioNames.BgmWashGold : AudioNames.BgmGame);
        FillPanels();
        ShowOpenStrikeTip();
        SlideHudIn();
        RulesEightBallUIPopup();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (hasEnded || !IsCurrent)
        {
            return;
        }

        if (game.IsFinished && game.isThroughNetwork)
        {
            // It was forfeited while the matching page was still up, before this one could hear of it.
            OnGameFinish();
            return;
        }

        if (game.isThroughNetwork)
        {
            if (game.IsInAimingState)
            {
                // Aim is passed on only while aiming. The silence watch below runs in other states
                // too, because it resets its own timer whenever no word is awaited.
                SyncState();
            }

            WatchForSilence();
        }

        Countdown();
    }

    protected override void OnDisable() => SoundManager.Instance.PlayBgmUI();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnDestroyNetGame();
    }

    protected override void OnGameFinish()
    {
        // Stops the clock before anything else, so that neither a time-out nor the alert can
        // follow the end of the match.
        StopCountdown();
        base.OnGameFinish();
        // Does nothing unless we are in a room, so offline matches may call it too.
        LeaveOnlineRoom().Forget();
    }

    /// <summary>Gives the local player its own name and level, and the computer those of the made-up opponent.</summary>
    protected async Task DressPlayersForComputerMatch()
    {
        var record = GameData.Instance.data;
        var (self, opponent, dummy) = (game.SelfPlayer, game.OpponentPlayer, Global.dummyUser);
        (self.name, self.happyCoin) = (record.nickname, record.happyCoin);
        (opponent.name, opponent.happyCoin, opponent.avatarIndex) = (dummy.name, dummy.happyCoin, dummy.avatarIndex);
        // The level may arrive after OnStart has filled the panels, which is why they are filled
        // again below.
        self.prestigeLevel = await PrestigeManager.Instance.GetCurrentLevel();
        opponent.prestigeLevel = dummy.prestigeLevel;
        // The page can be closed during the wait, and its panels must not be touched then.
        if (!IsDestroyed)
        {
            FillPanels();
        }
    }

    protected void BindLeaving() => ExitPopupManager.Instance.Bind(
        GoBack, ExitPopupManager.Tip2, game.isThroughNetwork ? SettingInsideManager.Concede : SettingInsideManager.Quit);

    protected void FillPanels()
    {
        SetPlayerInfo(playerLeft, game.SelfPlayer);
        SetPlayerInfo(playerRight, game.OpponentPlayer);
    }

    protected void ShowOpenStrikeTip()
    {
        // On one screen neither player is "the opponent", so the banners go by colour there. In
        // both pairs the first belongs to the left player.
        var (left, right) = IsSameScreen ? (openStrikeBlue, openStrikeRed) : (openStrikeSelf, openStrikeOpponent);
        var banner = game.IsSelfTurn ? left : right;
        banner.SetActive(true);
        banner.Node.Require<Animator>().Play(DuelTemplate.KickOffState);
        SoundManager.Instance.PlayNormalTip();
    }

    protected void HideOpenStrikeTips()
    {
        foreach (var banner in new[] { openStrikeSelf, openStrikeOpponent, openStrikeBlue, openStrikeRed })
        {
            banner.SetActive(false);
        }
    }

    void RandomizeAIStick()
    {
        if (IsAgainstComputer)
        {
            // The bound passed is 8, one past the last id, so that ids 1 to 7 can come up.
            game.OpponentPlayer.stickId = Rng.Range(1, LastComputerStickId + 1);
        }
    }

    void SlideHudIn()
    {
        // Set before the slide starts. Only the header gets this slower pace; the side controls
        // keep their own.
        moveAwayHeader.moveDuration = HeaderSlideSeconds;
        moveAwayHeader.MoveAwayImmediately();
        moveAwayHeader.MoveBack();
        moveAwayLeft.MoveAwayImmediately();
        moveAwayRight.MoveAwayImmediately();
        // Both sides start off the page. They come in only if someone here is to play; when the
        // opponent breaks they stay away until ToggleUIControl brings them back.
        MoveControls(areShown: IsSameScreen || game.IsSelfTurn);
    }

    void RulesEightBallUIPopup()
    {
        // Against the computer, a match flagged isFakePvp is not practice, so the rules do not pop
        // up there. In practice they open unless the player has opted out.
        bool isPractice = game.gameType == Game.GAME_TYPE_EIGHT_BALL && IsAgainstComputer && !Global.isFakePvp;
        if (isPractice && !RulesEightBallManager.Instance.IfPopupDonotPopAnyMore())
        {
            UIManager.instance.OpenPage(PageType.RulesEightBallUI);
        }
    }
}
