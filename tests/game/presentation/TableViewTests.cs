/*
 * Compares what the table shows and plays with what the physics computed. Tests set up balls,
 * shoot or aim, and then look at the ball views, shadows, cue, aiming aid, sounds and effects.
 * PlainMatch.Start gives the opening position and PlainMatch.With a chosen layout; the nine-ball
 * layouts rely on the rule that the lowest ball must be hit first. Sounds and effects are gathered
 * for the whole stage, so the checks search them by name or type.
 */
using System.Numerics;
using Pool.Engine;
using Pool.Harness;
using PoolGame;
using PoolGame.D2;

namespace Pool.Presentation.Tests;

public class TableViewTests
{
    const byte NineBall = Game.GAME_TYPE_NINE_BALL;

    static Graphic Aid(TestGame game, string part) => game.Find($"AimingLine/{part}").Require<Graphic>();

    /// <summary>
    /// Matches part of the clip name and ignores case, so numbered variants of a sound count too.
    /// </summary>
    static bool WasHeard(string clip) =>
        Audio.Played.Any(sound => sound.Clip.Name.Contains(clip, StringComparison.OrdinalIgnoreCase));

    [Fact]
    public void After_a_break_every_view_stands_and_faces_as_its_ball_does()
    {
        using var game = PlainMatch.Start().Shoot(0, 1).Step();
        // Views and physics balls are paired by their place in the two lists, so both must keep
        // the same order.
        foreach (var (view, ball) in game.Find<PlainMatch>().Balls.Zip(game.Match.tableState.balls))
        {
            Assert.Equal(ball.IsPocketed ? "BallContainerPocketed" : "BallContainer", view.Node.Parent!.Name);
            if (!ball.IsPocketed)
            {
                Assert.InRange(Vector2.Distance(view.Node.LocalPosition, ball.position.ToUnits()), 0, 0.01f);
                // A quaternion and its negative describe the same rotation, hence the absolute
                // value.
                Assert.Equal(1, Math.Abs(Quaternion.Dot(view.rotation, ball.rotation)), 0.01f);
            }
        }

        // One is added for the cue ball, which is not an object ball but casts a shadow too.
        Assert.Equal(game.Match.ObjectBallsOnTable.Count() + 1, game.Find<BallShadowRenderer>().ballCount);
        Assert.All(["strike", "collide_0", "cushion"], clip => Assert.True(WasHeard(clip), clip));
    }

    [Fact]
    public void The_controls_play_the_very_stroke_that_was_tried_on_the_physics()
    {
        using var game = PlainMatch.Start().Shoot(0, 1);
        for (int i = 0; i < 5; i++)
        {
            // The choice is made once the turn has come, from the table as it then lies.
            var trial = GoodPlayer.Choose(game.WaitForTurn().Match);
            game.Shoot(trial.Degrees, trial.Power);
            // Requiring a pot keeps two empty lists from passing as equal below.
            Assert.NotEmpty(trial.Potted);
            Assert.Equal(trial.Potted, new TrialShot(trial.Degrees, trial.Power, game.Match.lastShot!).Potted);
        }
    }

    [Fact]
    public void A_potted_ball_drops_rolls_to_the_rail_and_only_then_ends_the_shot()
    {
        using var game = PlainMatch.With(NineBall, (0, 0, 100), (1, 0, 260), (9, 400, 0));
        // pocket starts at -1 because 0 is the expected id; an event that did not fire would
        // otherwise go unnoticed.
        var (dropped, arrived, pocket) = (0f, 0f, -1);
        game.Match.OnBallPocketed += (_, _, id) => (dropped, pocket) = (Clock.Time, id);
        game.Match.OnBallInRail += _ => arrived = Clock.Time;
        game.Shoot(90, 0.12f);

        Assert.Equal(0, pocket);
        // The ball takes one second from pocket to rail. Both times are known when Shoot returns,
        // so the shot has waited for the arrival.
        Assert.Equal(1, arrived - dropped, 0.05f);
        Assert.Equal(1, game.Find<PocketedView>().Node.GetAllInChildren<Ball2D>().Single().Code);
        Assert.NotNull(game.Find<ComboEffect>());
        Assert.True(WasHeard("pocketed"));
    }

    [Fact]
    public void A_pot_off_the_wrong_ball_is_not_cheered()
    {
        // The 1 is still on the table and has to be hit first, so potting the 2 directly is a
        // foul.
        using var game = PlainMatch.With(NineBall, (0, 0, 100), (2, 0, 260), (1, 300, 0), (9, 400, 0)).Shoot(90, 0.12f);
        Assert.True(game.Match.tableState.GetBallByCode(2)!.IsPocketed);
        Assert.Empty(Stage.Root.GetAllInChildren<ComboEffect>());
    }

    [Fact]
    public void A_scratch_brings_the_cue_ball_back_in_hand_with_its_shadow()
    {
        // No ball lies on the upward line, so the cue ball itself goes in.
        using var game = PlainMatch.With(NineBall, (0, 0, 100), (1, 300, 100), (9, 400, 0)).Shoot(90, 0.3f).Step(2);
        var cueBall = Global.cueBall!;

        // The drop must leave no trace: parent, place and scale are again those of a ball on the
        // table.
        Assert.Equal(("BallContainer", Vector2.Zero, Vector2.One), (cueBall.Parent!.Name, cueBall.LocalPosition, cueBall.Scale));
        Assert.Equal(cueBall.WorldPosition, game.Find<BallInHandUI>().Node.WorldPosition);
        Assert.Equal(3, game.Find<BallShadowRenderer>().ballCount);
        Assert.NotNull(game.Find<FoulView>());
    }

    [Fact]
    public void A_change_of_cue_during_the_swing_does_not_lose_the_shot()
    {
        // PullPower returns while the stroke is still under way, which is when the cue is changed.
        // If the shot were lost, the wait for its end would fail.
        using var game = PlainMatch.Start().PullPower(0.5f);
        game.Find<PlainMatch>().ChangeCue(3);
        game.WaitForShotEnd().Step();
        Assert.Equal(Global.cueBall!.WorldPosition, game.Find<Stick2D>().Node.WorldPosition);
    }

    [Fact]
    public void The_cue_is_back_after_a_shot_that_is_over_at_once()
    {
        // So weak a stroke ends almost at once, and the cue has to be fully opaque again a second
        // later.
        using var game = PlainMatch.Start().Shoot(0, 0.001f).Run(1);
        Assert.Equal(1, Renderer.AlphaOf(game.Find<Stick2D>().Node));
    }

    [Fact]
    public void The_aiming_aid_follows_the_cut_and_warns_of_a_wrong_ball()
    {
        using var game = PlainMatch.With(NineBall, (0, 0, 0), (1, 300, 0), (9, 0, 200)).Step();
        Assert.Equal(Global.aimingLineLength + 22, Aid(game, "LineB").Node.Width, 0.01f);
        // A straight hit sends the cue ball nowhere sideways, so its line is off.
        Assert.False(Aid(game, "LineC").Enabled);

        // Half a ball to the left sends the object ball 30 degrees right, and the cue ball square to that.
        game.Aim(MathF.Asin(TableSpace.BallDiameter / 2 / 300) * MathEx.RadiansToDegrees);
        // The centre of ball 1 is half a diameter off the aim line and the balls touch one
        // diameter apart, so the sine of the cut is 0.5.
        Assert.Equal(-30, Aid(game, "LineB").Node.Rotation, 0.1f);
        Assert.Equal(60, Aid(game, "LineC").Node.Rotation, 0.1f);
        Assert.False(Aid(game, "Forbidden").Enabled);

        // Ball 9 is in line here while the 1 is still on the table, which makes it a wrong first
        // ball.
        game.Aim(90);
        Assert.Equal((true, AimingLine2D.RED), (Aid(game, "Forbidden").Enabled, Aid(game, "LineA").Color));

        game.Aim(180);
        Assert.All(["LineB", "LineC", "Forbidden"], part => Assert.False(Aid(game, part).Enabled));
        // With no ball in the way the ghost ball rests against the left cushion, half a diameter
        // inside -655.
        Assert.Equal(-655 + TableSpace.BallDiameter / 2, Aid(game, "GhostBall").Node.WorldPosition.X, 0.1f);
    }

    [Fact]
    public void Multiplier_circles_keep_clear_of_the_cushions_and_light_once()
    {
        using var game = PlainMatch.Start(layout: new MatchLayout { MultiplyerCircles = 1 });
        var table = game.Find<Table>();
        // The circle is taken once, so the loop relies on the call below moving circle 0 rather
        // than replacing it.
        var circle = table.MultiplyerCircles[0];
        for (int i = 0; i < 200; i++)
        {
            table.CreateMultiplyerCircle(0, 2, 4, 0.1143f, 0.142875f);
            Assert.InRange(Math.Abs(circle.Node.LocalPosition.X) + circle.Radius, 0, 605.01f);
            Assert.InRange(Math.Abs(circle.Node.LocalPosition.Y) + circle.Radius, 0, 277.51f);
            // The upper limit of 4 is exclusive, so 2 and 3 are the possible values.
            Assert.InRange(circle.Value, 2, 3);
        }

        circle.Activate();
        // The second activation must not play the sound again.
        circle.Activate();
        game.Step(5);
        Assert.Single(Audio.Played, sound => sound.Clip.Name.Contains("zone", StringComparison.OrdinalIgnoreCase));
    }
}
