/*
 * Covers the path of a stroke from the aim to the verdict, mostly with the real physics. Strike
 * sets the direction and power on the current control and plays the shot, and FinishShot then does
 * what a page does after the playback. Until that second call the game accepts no further stroke.
 * Other tests cover time-outs, the widgets, a remote player's panel and the report to a debug
 * server.
 */
using System.Numerics;
using Pool.Framework;
using Pool.Harness;
using PoolPhys;

namespace PoolGame.Tests;

public sealed class ShotTests : MatchTest
{
    /// <summary>
    /// Ends the loop of PlayToTheEnd when a game never finishes, so the test fails instead of
    /// hanging.
    /// </summary>
    private const int MaxShots = 600;

    [Theory]
    [InlineData(Game.GAME_TYPE_EIGHT_BALL, true)]
    [InlineData(Game.GAME_TYPE_NINE_BALL, true)]
    [InlineData(Game.GAME_TYPE_SCORE_MODE, false)]
    [InlineData(Game.GAME_TYPE_GOLD_SHOT, false)]
    public void A_racked_game_plays_to_its_verdict(byte type, bool hasWinner)
    {
        Start(type);

        PlayToTheEnd();

        Assert.Equal(hasWinner, Game.winner is not null);
        // Each shot in the history must be credited to exactly one player.
        Assert.Equal(Game.history.Count, Game.players.Sum(player => player.strikeCount));
    }

    [Fact]
    public void Gold_shot_has_five_shots()
    {
        Start(Game.GAME_TYPE_GOLD_SHOT);

        PlayToTheEnd();

        Assert.Equal((5, true), (Game.history.Count, Result.isLevelCompleted));
    }

    [Theory]
    [InlineData(Game.GAME_TYPE_CASUAL, true)]
    [InlineData(Game.GAME_TYPE_PVE, true)]
    [InlineData(Game.GAME_TYPE_SNOOKER, false)]
    [InlineData(Game.GAME_TYPE_LUCKY_SHOT, false)]
    [InlineData(Game.GAME_TYPE_HOW_TO_PLAY, false)]
    public void Clearing_the_table_ends_the_games_that_have_a_rule_for_it(byte type, bool ends)
    {
        Start(type);
        // Start does not go through StartPveGame, so the level that the PVE rules look up is set
        // by hand.
        LevelConf.Instance.levelConditionList = [new LevelConditionData { id = 1, isAllClear = true }];
        LevelConf.Instance.levelList = [new LevelData { completeCondition = 1 }];
        Game.currentPveLevel = 0;
        Game.AddAmericanBall(0, 0, -0.1);
        Game.AddAmericanBall(1, 0, 0.35);

        // Both balls lie on x 0 and an angle of 90 points to higher z, so the stroke sends ball 1
        // straight into a pocket.
        Strike(phi: 90, power: 0.3f);
        FinishShot();

        Assert.True(BallOf(1).IsPocketed);
        Assert.Equal((ends, !ends), (Game.IsFinished, Game.IsGameControlActive));
    }

    [Fact]
    public void The_aim_becomes_the_stroke_and_only_its_direction_outlasts_the_shot()
    {
        Start(Game.GAME_TYPE_EIGHT_BALL);
        Game.currentPlayerControl.SetHitPointByUI(0.5f, 0.25f, 0);
        Game.currentPlayerControl.SetTheta(5);

        Strike(phi: 1, power: 0.5f);
        // The second stroke comes while the first is still being played back and must be ignored,
        // so the history keeps one entry.
        Game.currentPlayerControl.Strike();

        ShotParams stroke = Assert.Single(Game.history).shot.shotParams;
        // The stroke turns the sign of the sideways hit point and of the angle: 0.5 becomes -0.5
        // radii and 1 becomes -1.
        Assert.Equal((-0.5 * Game.BallRadius, 0.25 * Game.BallRadius, 5.0, -1.0), (stroke.a, stroke.b, stroke.theta, stroke.phi));
        Assert.Equal(0.5 * 1.65 * Constants.MaxV, stroke.v, 1e-5);
        Assert.False(Game.IsGameControlActive);

        FinishShot();
        // Power, elevation and hit point are cleared for the next shot, while the angle stays at
        // 1.
        Assert.Equal((0f, 0f, Vector3.Zero, 1f), (Global.power, Global.theta, Global.hitPoint, Global.phi));
        Assert.True(Game.IsGameControlActive);
    }

    [Fact]
    public void A_time_out_passes_the_turn_but_not_the_stroke()
    {
        Start(Game.GAME_TYPE_NINE_BALL);
        PlayerControl control = Game.currentPlayerControl;
        control.SetHitPoint(0.5f, 0, 0);
        control.SetTheta(30);
        control.SetPower(1);
        control.ClickContactPointButton();

        // The open panel and the set power must not reach the next player, so the time-out has to
        // clear both.
        Game.AimingTimeout();

        Assert.Same(Game.opponentPlayerControl, Game.currentPlayerControl);
        Assert.Equal((0f, 0f, Vector3.Zero), (Global.power, Global.theta, Global.hitPoint));
        Assert.False(control.isContactPointUIOpen);
        Assert.True(Game.IsInAimingState);
    }

    [Fact]
    public void The_widgets_cannot_play_for_the_computer()
    {
        Start(Game.GAME_TYPE_WASH_GOLD);
        PlayerControl computer = Game.opponentPlayerControl;

        computer.SetPowerByUI(0.5f);
        Assert.Equal(0, Global.power);
        // Power is set past the widget check, so an empty history cannot be put down to a stroke
        // without power.
        computer.SetPower(0.5f);
        computer.StrikeByUI();

        Assert.Empty(Game.history);
    }

    [Theory]
    [InlineData(true, "open elevation")]
    [InlineData(false, "close contact")]
    public void A_remote_panel_shows_the_elevation_only_while_it_is_open(bool isOpen, string expected)
    {
        Start(Game.GAME_TYPE_NINE_BALL);
        PlayerControl control = Game.currentPlayerControl;
        List<string> shown = [];
        control.OnClickContactPointButton += () => shown.Add("open");
        control.OnCloseContactPointUI += () => shown.Add("close");
        control.OnSwitchToContactPointUI += () => shown.Add("contact");
        control.OnSwitchToStickElevationUI += () => shown.Add("elevation");

        // The elevation flag is set in both rows, but a closed panel goes back to the contact
        // point. No cue position is given, so the cue ball must stay on its break spot.
        control.SyncState(new() { phi = 20, isContactPointUIOpen = isOpen, isStickElevationUIActive = true });

        Assert.Equal(expected, string.Join(' ', shown));
        Assert.Equal((20, Game.BreakSpotX), (Global.phi, Game.CueBall.position.x));
    }

    [Fact]
    public void A_reported_shot_reaches_the_debug_server_as_plain_json()
    {
        using var server = new ScriptedHttpServer(_ => "");
        Start(Game.GAME_TYPE_NINE_BALL);
        AppSettings.Current = new() { DebugServerUrl = server.Url };
        Strike(phi: 180, power: 0.1f);

        Game.ReportShotToDebugServer(Game.lastShot!);
        // The report is sent in the background, so the host is kept running until the server has
        // received it.
        Host.RunUntilAnswered(() => server.Calls.Count > 0);

        HttpCall call = Assert.Single(server.Calls);
        Assert.Equal(("POST", "/shot", "application/json"), (call.Method, call.Target, call.ContentType));
        Assert.Matches("""^\{"data":"[A-Za-z0-9+/]+=*","playerId":"player-left"\}$""", call.Body);
    }

    /// <summary>Hits a legal ball, hard and a little off centre, until something ends the game.</summary>
    private static void PlayToTheEnd()
    {
        // The fixed seed repeats the same strokes on each run.
        var random = new Random(7);
        while (!Game.IsFinished && Game.history.Count < MaxShots)
        {
            Ball target = Game.ObjectBallsOnTable.First(ball => Game.IsBallCodeValid(ball.code));
            Vec3 toTarget = target.position - Game.CueBall.position;
            // The random part lies between -1 and 1 degree, which keeps the aim near the target
            // but varies the shots.
            Strike((float)double.RadiansToDegrees(Math.Atan2(toTarget.z, toTarget.x)) + random.NextSingle() * 2 - 1, 1);
            FinishShot();
        }

        Assert.True(Game.IsFinished);
    }
}
