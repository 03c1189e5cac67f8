/*
 * Plays eight-ball, and in places nine-ball, through the real table page, against the computer or
 * with two players on one screen. PlayGoodShot takes a function that scores trial shots, which
 * lets a test ask for a scratch, a miss or a potted black instead of scripting an aim. Tests then
 * compare the match state with the messages, panels and ball views. Many depend on timing: they
 * act while a message, a clock or a rolling shot is still under way. Some write to the match or to
 * Global to force a rare outcome, and Global.isFakePvp has to be set before the match starts.
 */
using System.Numerics;
using Pool.Cues;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using Pool.Modes;
using Pool.Presentation;
using PoolGame;
using PoolGame.D2;

namespace Pool.Journeys;

public class EightBallJourney
{
    [Fact]
    public void A_whole_game_against_the_computer_with_a_time_out_a_foul_and_ball_in_hand()
    {
        using var game = TestGame.WithSeasonedPlayer().StartEightBall(Game.GAME_MODE_LOCAL_AI_PVP).See("你来开球");
        var match = game.Match;

        game.WaitForTurn().Aim(0).FineTune(0.5f).SetSpin(0, 0.3f).SetElevation(5).PullPower(1).WaitForShotEnd();
        Assert.NotEqual(GamePhase.OpenStrikeEight, match.gamePhase);

        // The clock runs out: the computer takes over, and the table is closed to the player.
        game.WaitForTurn().WaitForClock().Run(21);
        Assert.True(game.FindAll(nameof(CountDownAlert)).Any());
        game.See("对手击球", seconds: 10).ClickAt(Vector2.Zero).See("对手击球中");
        // Still one, from the break: the stroke after the time-out belongs to the computer.
        Assert.Equal(1, match.SelfPlayer.strikeCount);

        // Read just before the shot, since earlier turns may already have added fouls.
        int fouls = match.SelfPlayer.foulCount;
        // Asks for a shot that touches no ball and keeps the cue ball on the table, so the foul is
        // for the miss and not for a scratch.
        game.PlayGoodShot(trial => trial is { FirstHit: null, IsScratch: false } ? 1 : 0).See("未击中目标球").See("犯规，对手自由球");
        Assert.Equal(fouls + 1, match.SelfPlayer.foulCount);
        Assert.NotNull(game.Find<BallInHandUI>());

        game.PlayToTheEnd().See(PageType.ResultEightBallUI).Step(2);
        Assert.NotNull(match.winner);
        Assert.True(match.OpponentPlayer.strikeCount > 1);
        Assert.False(UIManager.instance.isLoad(PageType.GamePlayPVPUI));
    }

    [Fact]
    public void Two_players_on_one_screen_play_to_a_winner_and_the_panels_follow_the_table()
    {
        using var game = SameScreen().See("蓝方开球").Shoot(0, 1);
        // The black is kept out of this scratch because potting it has rules of its own, and the
        // test needs plain ball in hand.
        game.PlayGoodShot(trial => trial.IsScratch && !trial.Potted.Contains(BallCode.Black) ? 1 : 0).See("犯规，我方自由球");
        var dropped = Global.cueBall!.LocalPosition;
        game.WaitForClock().PlaceCueBall(dropped + new Vector2(-30, 20));
        // The ball was moved on screen; the match's own position has to follow.
        Assert.NotEqual(dropped, game.Match.CueBall.position.ToUnits());

        // The bound of 80 shots keeps a game that never finishes from hanging the run; the wait
        // for the result page then fails instead.
        for (int shots = 0; shots < 80 && !game.Match.IsFinished; shots++)
        {
            game.WaitForClock();
            // Both players share the screen, so neither turn may be masked as the opponent's.
            Assert.Empty(game.FindAll(nameof(OpponentTurnMask)));
            AssertPanelsShowTheTable(game);
            game.PlayGoodShot();
        }

        game.See(PageType.ResultSameScreenUI);
        // The last player must have been on the black, which means the game ended by the black and
        // not by an early loss.
        Assert.Equal(BallType.EightBlack, game.Match.currentPlayer.ballType);
        Assert.NotNull(game.Match.winner);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_black_potted_on_the_break_comes_back_and_is_announced(bool withScratch)
    {
        using var game = SameScreen();
        var black = game.Match.tableState.GetBallByCode(BallCode.Black)!;
        (black.position.x, black.position.z) = (-0.88, 0.425);

        game.PlayGoodShot(trial => trial.Potted.Contains(BallCode.Black) && trial.IsScratch == withScratch ? 1 : 0).Run(0.3f);

        Assert.True(game.Match.lastShotResult!.isBall8Pocketed);
        // Potting the black on the break is no foul by itself; only the scratch makes it one.
        Assert.Equal(withScratch, game.Match.lastShotResult.isFoul);
        Assert.True(game.Sees("重置8号球位置，继续击球"));
        var views = game.Find("BallContainer").GetAllInChildren<Ball2D>();
        var (blackView, cueView) = (views.Single(view => view.Code == BallCode.Black).Node, Global.cueBall!);
        Assert.True(blackView.ActiveInHierarchy);
        Assert.Equal(game.Match.tableState.GetBallByCode(BallCode.Black)!.position.ToUnits(), blackView.LocalPosition);
        // The black may not be put back on top of the cue ball. Centres one diameter apart just
        // touch, and the 0.01 allows for rounding.
        Assert.True(Vector2.Distance(blackView.LocalPosition, cueView.LocalPosition) >= TableSpace.BallDiameter - 0.01f);
        Assert.Empty(game.Find<PocketedView>().Balls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_strike_straight_after_a_foul_takes_the_turn_and_drops_the_steps_still_to_come(bool isNineBall)
    {
        using var game = isNineBall ? TestGame.WithSeasonedPlayer().StartNineBall() : SameScreen();
        var page = game.Find<GamePlayPvp>();
        // The second player strikes as soon as the turn allows, while later steps of the foul's
        // sequence, such as starting the clock, are still due.
        game.PlayGoodShot(trial => trial.IsScratch ? 1 : 0).WaitForTurn().Aim(0).PullPower(1);
        Assert.True(game.FindAll("PvpPlayerViewRight/Glow").Any());

        // Stops at whichever comes first. If a leftover step starts the clock during the stroke,
        // the phase is still Shooting and the next assertion fails.
        game.RunUntil(() => page.IsClockRunning || game.Match.shotPhase != ShotPhase.Shooting, seconds: 60);

        Assert.NotEqual(ShotPhase.Shooting, game.Match.shotPhase);
        Assert.Equal((1, 1), (game.Match.SelfPlayer.strikeCount, game.Match.OpponentPlayer.strikeCount));
        game.WaitForClock().PlayGoodShot();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_time_out_ticks_five_times_closes_the_spin_panel_and_passes_the_turn(bool isNineBall)
    {
        using var game = (isNineBall ? TestGame.WithSeasonedPlayer().StartNineBall() : SameScreen()).WaitForClock();
        game.Click(nameof(ContactPointButton)).Run(28);
        Assert.NotNull(game.Find<ContactPointUI>());
        // After 28 seconds the alert is up in eight-ball but not yet in nine-ball, so the two
        // modes do not warn at the same moment.
        Assert.Equal(!isNineBall, game.FindAll(nameof(CountDownAlert)).Any());

        game.See("红方击球");

        Assert.Empty(game.FindAll(nameof(ContactPointUI)));
        Assert.Equal(5, Audio.Played.Count(sound => sound.Clip.Name == AudioNames.CountDown));
        // The clock rests while the change of turn is announced, and runs for the next player 1.4
        // seconds later.
        Assert.False(game.Find<GamePlayPvp>().IsClockRunning);
        Assert.True(game.Run(1.4f).Find<GamePlayPvp>().IsClockRunning);
    }

    [Fact]
    public void A_ball_held_in_hand_past_the_time_out_does_not_stop_the_computers_stroke()
    {
        using var game = TestGame.WithSeasonedPlayer().StartEightBall(Game.GAME_MODE_LOCAL_AI_PVP).WaitForClock();
        // The ball is pressed and not released, so the drag is still active when the time runs out
        // and the computer strikes.
        game.Press(Global.cueBall!.WorldPosition).RunUntil(() => game.Match.OpponentPlayer.strikeCount == 1, seconds: 50);
        var before = Global.cueBall.LocalPosition;

        // The cue ball has to move by the stroke although it is held. The release comes in the
        // middle of the shot and must neither end it nor bring back the aiming line.
        game.RunUntil(() => Global.cueBall.LocalPosition != before, seconds: 3).Release();

        Assert.Equal(ShotPhase.Shooting, game.Match.shotPhase);
        Assert.DoesNotContain(game.Find("AimingLine").GetAllInChildren<Graphic>(), stroke => stroke.IsLive);
    }

    [Fact]
    public void The_spin_panel_and_the_emoji_picker_cover_the_power_bar_until_they_close()
    {
        using var game = TestGame.WithSeasonedPlayer().StartEightBall(Game.GAME_MODE_LOCAL_AI_PVP).WaitForTurn();
        Assert.False(game.IsPowerBarCovered);

        game.Click(nameof(ContactPointButton)).Run(0.5f);
        // Covering the bar is not enough: shooting must be blocked as well, and allowed again once
        // the panel closes.
        Assert.True(game.IsPowerBarCovered && !game.CanShoot);
        Assert.True(game.CloseSpinPanel().Run(0.5f).CanShoot);

        game.Click("EmojiButton").Run(0.5f);
        Assert.True(game.IsPowerBarCovered && !game.CanShoot);
        game.Click("btn_close_emoji").Run(0.5f);
        Assert.False(game.IsPowerBarCovered);
    }

    [Fact]
    public void The_menu_and_the_emoji_picker_work_during_the_computers_turn()
    {
        // The computer breaks, so all the clicks below fall in its turn.
        using var game = TestGame.WithSeasonedPlayer().StartEightBall(Game.GAME_MODE_LOCAL_AI_PVP, selfBreaks: false);

        game.Click("EmojiButton").Run(0.3f).Click("Emoji4");
        Assert.Same(HudArt.Emoji("thumbs_up"), game.Find("EmojiSelf").FindDeep("Emoji")!.Require<Image>().Sprite);
        game.Run(2.5f);
        Assert.Empty(game.FindAll("EmojiSelf"));
        Assert.True(game.CanClick("EmojiButton"));

        game.Click("MenuButton").Click("switch_sound").Run(0.3f).Click("退出").See(ExitPopupManager.Tip2).Click("继续游戏");
        // The computer's stroke has to come after the menu closes, so opening it must not stall
        // the turn.
        game.Click("返回对局").RunUntil(() => game.Match.OpponentPlayer.strikeCount == 1);
        Assert.False(game.Restart().LoadRecord().Record.soundOn);
    }

    [Fact]
    public void A_ladder_match_that_ends_under_the_leave_popup_is_counted_once()
    {
        using var game = TestGame.WithSeasonedPlayer();
        Global.isFakePvp = true;
        game.StartEightBall(Game.GAME_MODE_LOCAL_AI_PVP).WaitForTurn().Aim(0).PullPower(1);
        // The result already exists once the cue is released, so editing it here makes this shot
        // the last one while the balls are still rolling.
        game.Match.lastShotResult!.isGameFinished = true;

        game.Click("MenuButton").Click("退出").See(PageType.ExitPopupUI).See(PageType.ResultPvpUI, seconds: 30);

        Assert.False(game.IsOpen(PageType.ExitPopupUI));
        // The result page has already closed the popup. A late call to go back must not count the
        // match a second time.
        ExitPopupManager.Instance.GoBack();
        Assert.Equal(1, game.Record.newFishTasksCompletedData["PvpEightBallPlayCount"]);
    }

    [Theory]
    [InlineData(Game.GAME_MODE_LOCAL_PVP, false)]
    [InlineData(Game.GAME_MODE_LOCAL_AI_PVP, false)]
    [InlineData(Game.GAME_MODE_LOCAL_AI_PVP, true)]
    public void The_shot_that_settles_the_groups_tells_them_before_the_turn(byte mode, bool isLadder)
    {
        using var game = TestGame.WithSeasonedPlayer();
        Global.isFakePvp = isLadder;
        game.StartEightBall(mode);
        // The groups must still be open with the player at the table, so that the next shot is the
        // one that settles them.
        game.PlayGoodShot(PotsOnlyObjectBalls);
        Assert.Equal((GamePhase.OpenEight, true), (game.Match.gamePhase, game.Match.IsSelfTurn));

        game.PlayGoodShot();

        Assert.Equal(GamePhase.ClosedEight, game.Match.gamePhase);
        // The two messages come in turn: the groups first, then, 1.6 seconds later, who plays on.
        // Either turn message is accepted, since the shot may or may not keep the turn.
        Assert.True(game.Run(0.2f).Sees("本局击打"));
        game.Run(1.6f);
        Assert.True(game.Sees("继续击球") || game.Sees("交换击球权"));
        Assert.False(game.Sees("本局击打"));
    }

    [Fact]
    public void The_news_of_a_quick_shot_after_the_groups_are_settled_replaces_the_news_before_it_at_once()
    {
        using var game = SameScreen();
        game.PlayGoodShot(PotsOnlyObjectBalls);
        game.PlayGoodShot();
        Assert.Equal(GamePhase.ClosedEight, game.Match.gamePhase);

        // A touch that reaches no cushion, played while the news that the turn stays is still on show.
        game.WaitForTurn().Aim(90).PullPower(0.03f).WaitForShotEnd();

        Assert.True(game.Match.lastShotResult!.shouldSwitchPlayer);
        // The new message must be up within 0.2 seconds and not queue behind the old one. Whether
        // the weak touch also hits a ball decides which of the two appears.
        Assert.True(game.Run(0.2f).Sees("自由球") || game.Sees("交换击球权"));
        Assert.False(game.Sees("继续击球"));
    }

    [Fact]
    public void A_ladder_win_decided_on_the_computers_turn_pays_the_bonus_of_the_players_own_cue()
    {
        const int Ash = 1;
        const int Thunder = 10;
        using var game = TestGame.WithSeasonedPlayer();
        (game.Record.stickId, Global.isFakePvp) = (Thunder, true);
        game.Record.sticks.Add(new(Thunder, claimTime: 1, level: 1, breakGrade: 0, breakCountUsing: 0));
        float own = game.Await(StickManager.GetStickLevelData(Thunder, 1))!.Profit;
        // The test could not tell whose cue was used if both gave the same bonus.
        Assert.NotEqual(own, game.Await(StickManager.GetStickLevelData(Ash, 1))!.Profit);

        game.StartEightBall(Game.GAME_MODE_LOCAL_AI_PVP).Match.OpponentPlayer.stickId = Ash;
        // A break that pots nothing passes the turn to the computer.
        game.PlayGoodShot(trial => trial.Potted.Count == 0 ? 1 : 0);
        game.RunUntil(() => game.Match.OpponentPlayer.strikeCount == 1, seconds: 50);
        (game.Match.lastShotResult!.isGameFinished, game.Match.lastShotResult.isFoul) = (true, true);
        long coins = game.Record.goldenCoin;

        game.See(PageType.ResultPvpUI, seconds: 30).Run(2);

        Assert.Same(game.Match.SelfPlayer, game.Match.winner);
        // The bonus is the base times the cue's profit, rounded down: a base of 100 and a profit
        // of 0.125 would pay 112.
        int paid = ResultPvpUI.WinCoins + (int)MathF.Floor(ResultPvpUI.WinCoins * own);
        Assert.Equal(paid, game.Record.goldenCoin - coins);
    }

    /// <summary>A break that keeps the turn and leaves the table open.</summary>
    static double PotsOnlyObjectBalls(TrialShot trial) =>
        trial.Potted.Count > 0 && !trial.Potted.Contains(BallCode.Cue) && !trial.Potted.Contains(BallCode.Black) ? 1 : 0;

    static TestGame SameScreen() => TestGame.WithSeasonedPlayer().StartEightBall(Game.GAME_MODE_LOCAL_PVP);

    static void AssertPanelsShowTheTable(TestGame game)
    {
        var match = game.Match;
        // Icons with code 0 stand for no ball and are skipped. The comparison is in order, so each
        // panel must list its remaining balls by rising code, without the black.
        var shown = (string panel) =>
            game.Find(panel).Require<PvpPlayerView>().Balls.Select(icon => icon.Code).Where(code => code != 0);
        var left = (PlayerInfo player) => match.ObjectBallsOnTable.Select(ball => ball.code)
            .Where(code => code != BallCode.Black && Rule.GetEightBallTypeFromCode(code) == player.ballType).Order();

        Assert.Equal(left(match.SelfPlayer), shown("PvpPlayerViewLeft"));
        Assert.Equal(left(match.OpponentPlayer), shown("PvpPlayerViewRight"));
    }
}
