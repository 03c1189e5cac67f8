/*
 * Operates the developer scenes: the tuning panels, the shot analysis, the 3D replay and the
 * network panel. Each test launches its scene directly, presses the panel's buttons, and reads the
 * physics constants or scene objects that they change. The network test also starts a local relay
 * and passes its address through AppSettings.
 */
using System.Numerics;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using PoolGame;
using PoolGame.D3;
using Tunables = PoolPhys.Constants;

namespace Pool.Journeys;

public class DevSceneJourney
{
    [Fact]
    public void The_tuning_panels_store_the_constants_and_play_a_shot()
    {
        using var game = TestGame.Launch(scene: DevScenes.Tuning).Run(4).Click("DebugMenuButton").Click("物理参数");
        var slider = game.Find("MuRollingSlider").WorldPosition;
        // Drags far to the left, which brings the rolling friction down from 0.015 to 0.01 or
        // less.
        game.Drag(slider, slider - new Vector2(900, 0));
        Assert.InRange(Tunables.MuRolling, 0.001f, 0.01f);

        // The constants are static, so the reset also keeps the altered friction from reaching
        // later tests in the same process.
        game.Click("重置").Click("关闭");
        Assert.Equal((6, 0.015f, 0.75f), (Tunables.MaxV, Tunables.MuRolling, Prefs.GetFloat("RestiRail")));

        game.Click("DebugMenuButton").Click("击球控制").Click("Power/Slider").See("50.000");
        Assert.Equal(0.5f, Global.power, 0.001f);
        game.Click("击球").RunUntil(() => game.Match.history.Count == 1);
    }

    [Fact]
    public void The_analysis_follows_a_dragged_ball_and_bears_having_none_selected()
    {
        // There is no ball under this drag, so the trial strike runs with none selected and must
        // give an invalid candidate without failing.
        using var game = TestGame.Launch(scene: DevScenes.Analysis).Click("试算击球").Drag(Vector2.Zero, Vector2.One * 50);
        var scene = game.Find<TestScene>();
        Assert.False(scene.strikeCandidate.isValid);

        game.ClickAt(new Vector2(420, 130)).Drag(new Vector2(420, 130), new Vector2(560, 200)).Click("试算击球");
        // The ball's position is in physics units, and PTM converts the screen coordinate 560 to
        // them.
        Assert.Equal(560 * Global.PTM, scene.ball!.position.x, 0.001);
        Assert.Equal((true, 1), (scene.strikeCandidate.isValid, scene.strikeCandidate.ballCode));
    }

    [Fact]
    public void The_3d_replay_rewinds_for_a_second_strike()
    {
        using var game = TestGame.Launch(scene: DevScenes.Replay3D).Click("重放").Click("击球").Run(8);
        var viewer = game.Find<ShotRenderer>();
        // Eight seconds have passed but the replay time stays just above 2, so playback stops at
        // the end of the shot. The next strike has to start again near 0.
        Assert.InRange(viewer.T, 2, 2.1f);
        Assert.Contains(viewer.balls, view => view.position.X > 0.5f);

        game.Click("击球");
        Assert.InRange(viewer.T, 0, 0.1f);
    }

    [Fact]
    public async Task The_network_panel_reports_refusals_and_runs_a_room_on_the_relay()
    {
        await using var relay = await TestRelay.Start();
        using var game = TestGame.Launch(scene: DevScenes.Network);
        AppSettings.Current = TestRelay.Settings(relay.Address);
        // Presses a button and waits for the reply to show on the panel. The replies come from the
        // relay, so the order of the calls below matters: frame sync is refused until a room
        // exists.
        void Ask(string button, string reply) => game.Click(button).RunUntilAnswered(() => game.Sees(reply), what: reply);

        Ask("初始化", "Net initialized PID-");
        Ask("开始帧同步", "Failed to start frame sync: 20011");
        Ask("创建房间", "创建房间成功");
        Ask("开始帧同步", "Frame sync started");
        game.Click("房间列表").RunUntilAnswered(() => game.Find("RoomList").Children.Count == 2);
        game.Click("开始连续发帧").RunUntilAnswered(() => PoolGame.Networking.Net.Instance is { sentCount: > 3, framesReceived: > 3 });
        Ask("解散房间", "解散房间成功");
        // The settings carry the game key, which must not end up in the log.
        Assert.DoesNotContain(game.Logged, line => line.Contains(TestRelay.GameKey));
    }
}
