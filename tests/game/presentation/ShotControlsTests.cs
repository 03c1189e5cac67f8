/*
 * Drives the controls of a shot with a simulated pointer: aim, fine tuning, power, ball in hand,
 * spin and elevation. Tests lay out a few balls, press or drag through TestGame, and read the
 * result from Global, the match or the panel. Positions are in view units and angles in degrees.
 * Aim, power and hit point live in Global, so a later gesture continues from what an earlier one
 * left.
 */
using System.Numerics;
using Pool.Engine;
using Pool.Harness;
using PoolGame;
using PoolGame.D2;

namespace Pool.Presentation.Tests;

public class ShotControlsTests
{
    /// <summary>
    /// Each tuple is a ball code with its x and y. The 1 lies to the left and the 8 above, in the
    /// way of level and upright drags, while the 9 is off both lines.
    /// </summary>
    static TestGame OpenTable() => PlainMatch.With(Game.GAME_TYPE_EIGHT_BALL, (0, 0, 0), (1, -200, 0), (8, 0, 200), (9, 400, -250));

    static Vector2 CueBallOf(TestGame game) => game.Match.CueBall.position.ToUnits();

    /// <summary>
    /// A sweep of 10 degrees turns the aim by 20, also across 180. At aim 180 the line points at
    /// ball 1, so the same sweep gives only 4 degrees: 184, which is kept as -176.
    /// </summary>
    [Theory]
    [InlineData(0, -5, 5, 20)]
    [InlineData(0, 175, 185, 20)]
    [InlineData(0, 185, 175, -20)]
    [InlineData(180, 40, 50, -176)]
    public void A_drag_turns_the_aim_by_twice_its_sweep_and_slowly_over_a_ball(float aim, float from, float to, float expected)
    {
        using var game = OpenTable().Aim(aim).SweepAim(from, to);
        Assert.Equal(expected, Global.phi, 0.01f);
    }

    [Fact]
    public void A_drag_whose_press_was_refused_turns_nothing()
    {
        using var game = OpenTable().Aim(30);
        // Control is off just for the press. A drag that looked only at the state during the move
        // would turn the aim.
        game.Match.DisableGameControl();
        game.Press(new Vector2(300, 100));
        game.Match.EnableGameControl();
        game.MoveTo(new Vector2(-300, 100)).Release();
        Assert.Equal(30, Global.phi, 0.01f);
    }

    [Fact]
    public void A_gated_drag_only_approaches_its_target_and_reports_it_once()
    {
        using var game = OpenTable().Aim(10);
        var area = game.Find<AimingArea2D>();
        int reached = 0;
        area.targetPhi = 20;
        area.OnReachTargetAngle += () => reached++;

        // This sweep leads away from 20 and is ignored. The next one would turn the aim by 60
        // degrees, but it stops exactly on the target and reports it once.
        game.SweepAim(10, 5);
        Assert.Equal(10, Global.phi, 0.01f);
        game.SweepAim(0, 30);
        Assert.Equal((20, 1), (Global.phi, reached));
    }

    [Fact]
    public void Landing_exactly_on_the_target_counts_as_reaching_it()
    {
        using var game = OpenTable().SweepAim(0, 10, frames: 1);
        var area = game.Find<AimingArea2D>();
        bool isReached = false;
        // The first sweep finds out the exact float that this gesture yields. Repeating it from 0
        // in a single frame yields the same float, so the target is met without being crossed.
        area.targetPhi = Global.phi;
        area.OnReachTargetAngle += () => isReached = true;
        game.Match.currentPlayerControl.SetPhi(0);

        game.SweepAim(0, 10, frames: 1);
        Assert.True(isReached);
    }

    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(3840, 2160, 0.5f)]
    public void The_wheel_measures_its_drag_against_the_height_of_the_window(int width, int height, float degrees)
    {
        using var game = OpenTable().Resize(width, height);
        var wheel = game.Find<FineTuneUI>().Node.WorldPosition;
        // The 150 pixels are converted to units after the resize. They turn the aim by 1 degree at
        // a height of 1080 and by half a degree at 2160.
        game.Drag(wheel, wheel + new Vector2(0, 150 / Screen.PixelsPerUnit));
        Assert.Equal(degrees, Global.phi, 0.001f);
    }

    [Fact]
    public void The_power_bar_is_finer_at_the_top_and_does_not_strike_from_zero()
    {
        using var game = OpenTable();
        var track = game.Find("PowerUI/Track").WorldRect;
        game.Press(track.Centre);
        // The upper 65% of the track covers the first half of the power and the lower 35% the
        // rest: 0.825 is halfway through the lower part and gives 0.75. Depths outside the track
        // are clamped, and the one above it comes last so that the release happens at zero.
        foreach (var (depth, power) in new[] { (0.325f, 0.25f), (0.65f, 0.5f), (0.825f, 0.75f), (1.2f, 1f), (-0.1f, 0f) })
        {
            game.MoveTo(new Vector2(track.Centre.X, track.Max.Y - depth * track.Height), frames: 1);
            Assert.Equal(power, Global.power, 0.001f);
            Assert.Contains($"{power * 100}", game.Texts);
        }

        Assert.True(game.Release().Match.IsInAimingState);
    }

    [Fact]
    public void A_gated_power_bar_strikes_only_at_its_target()
    {
        using var game = OpenTable();
        var bar = game.Find<PowerUI>();
        bar.targetPower = 0.38f;

        // The pull passes 0.38 but returns to 0.3 before the release, so there is no strike. The
        // later pull to 0.6 is held at 0.38 and does strike.
        game.Press(bar.PointOf(0.2f)).MoveTo(bar.PointOf(0.6f)).MoveTo(bar.PointOf(0.3f)).Release();
        Assert.True(game.Match.IsInAimingState);
        game.PullPower(0.6f);
        Assert.Equal(0.38f, Global.power);
    }

    /// <summary>
    /// Ball 1 at -200 and a ball diameter of 41.1 give the stop at -158.9. The cushion at 655 less
    /// half a ball gives about 634.4.
    /// </summary>
    [Theory]
    [InlineData(-400, 0, -158.9f, 0)]
    [InlineData(0, 300, 0, 158.9f)]
    [InlineData(760, 0, 634.4f, 0)]
    public void The_ball_in_hand_stops_at_balls_and_cushions_on_a_level_or_upright_drag(float x, float y, float stopX, float stopY)
    {
        using var game = OpenTable().PlaceCueBall(new Vector2(x, y));
        // The drag moves in steps, so the ball may stop up to one step short of contact, 20 units
        // for a drag of 400, but not beyond it.
        var lastStep = new Vector2(x, y).Length() / 20;
        Assert.InRange(new Vector2(stopX, stopY).Length() - CueBallOf(game).Length(), 0, lastStep);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2340, 1080)]
    public void The_ball_in_hand_and_the_spin_mark_stay_under_the_pointer(int width, int height)
    {
        using var game = OpenTable().Resize(width, height).PlaceCueBall(new Vector2(300, 120)).SetSpin(0.1f, -0.2f);
        Assert.InRange(Vector2.Distance(CueBallOf(game), new Vector2(300, 120)), 0, 0.1f);
        Assert.InRange(Vector3.Distance(Global.hitPoint, new Vector3(0.1f, -0.2f, 0)), 0, 0.001f);
        Assert.True(game.Match.currentPlayerControl.isCuePosDirty);
    }

    [Fact]
    public void A_ball_on_the_lip_of_a_pocket_can_be_taken_away_but_not_pushed_in()
    {
        // The cue ball starts at the pocket's edge. The first drag must leave it at 332, and the
        // second shows that this start does not hold it fast.
        using var game = PlainMatch.With(Game.GAME_TYPE_EIGHT_BALL, (0, 0, 332), (8, 300, 0)).PlaceCueBall(new Vector2(0, 360));
        Assert.Equal(332, CueBallOf(game).Y, 0.01f);
        game.PlaceCueBall(new Vector2(0, 100));
        Assert.Equal(100, CueBallOf(game).Y, 0.1f);
    }

    [Fact]
    public void On_the_break_the_ball_in_hand_stays_behind_the_line()
    {
        using var game = PlainMatch.Start().PlaceCueBall(new Vector2(-200, 40));
        // The upper bound shows that the ball did not cross the line, the lower one that it came
        // close to it.
        Assert.InRange(CueBallOf(game).X, -350, -331.1f);
    }

    [Fact]
    public void Spin_is_limited_by_the_cue_and_reaches_the_stroke_with_the_elevation()
    {
        using var game = OpenTable();
        // The limit is set before the spin is asked for. The request of 0.98 is cut back, and the
        // stroke gets 0.45 ball radii.
        Global.maxContactPointRange = 0.5f;
        game.SetSpin(0, 0.98f).SetElevation(30).PullPower(0.3f);

        var stroke = game.Match.lastShot!.shotParams;
        Assert.Equal(0.45 * game.Match.BallRadius, stroke.b, 1e-5);
        Assert.Equal(30, stroke.theta, 0.01);
    }

    [Fact]
    public void A_press_beside_the_pad_closes_the_panel_and_a_swap_holds_it_open()
    {
        using var game = OpenTable().Click(nameof(ContactPointButton));
        var panel = game.Find<ContactPointUI>();
        var pad = game.Find("HitPointContainer").WorldPosition;
        // Where the press lands decides: it begins outside the pad, so the panel closes and the
        // spin stays zero although the drag ends nearer the centre.
        game.Drag(pad + new Vector2(280, 280), pad + new Vector2(50, 50));
        Assert.Equal((false, Vector3.Zero), (panel.IsLive, Global.hitPoint));

        game.Click(nameof(ContactPointButton)).Click("arc_adjust_area");
        // Hide has no effect right after the swap, whereas Dismiss closes the panel. Opening it
        // again then returns to HitPointAdjust.
        panel.Hide();
        Assert.True(panel.IsLive);

        panel.Dismiss();
        game.Click(nameof(ContactPointButton)).Run(1);
        Assert.Equal(ContactPointUI.AdjustType.HitPointAdjust, panel.adjustType);
    }
}
