/*
 * Exercises the small overlays of a match: praise banners, toasts, the time alert, the rail of
 * potted balls and the emoji bubble. A test creates a TestGame, builds a widget, hangs it under
 * Stage.Root through OnStage and then looks at its nodes. Time passes only through Run and Step,
 * so the waits are chosen to fall just before and just after a change is due.
 */
using System.Numerics;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using Pool.Presentation;

namespace PoolGame.Tests;

public sealed class HudTests
{
    /// <summary>
    /// The collision history links ball 5 to ball 3, the first ball hit, so potting 5 is a carom
    /// while 6 is plain. Two balls outrank the spin, five light two banners together, and losing
    /// the turn silences the praise.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, false, false, "Perfect")]
    [InlineData(new[] { 3 }, true, false, "Technique")]
    [InlineData(new[] { 5 }, false, false, "Carom")]
    [InlineData(new[] { 6 }, false, false, "WellDone")]
    [InlineData(new[] { 3, 5 }, true, false, "PocketedTwo")]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, false, false, "Amaizing WellDone")]
    [InlineData(new[] { 3 }, false, true, "")]
    public void Praise_suits_the_shot_and_goes_away_by_itself(int[] potted, bool withSpin, bool turnPasses, string banners)
    {
        using var game = TestGame.WithPlayer();
        Global.StartGame(Game.GAME_TYPE_NINE_BALL);
        var result = new ShotResult { firstCollisionBallCode = 3, selfPocketedCount = potted.Length };
        result.shouldSwitchPlayer = turnPasses;
        result.selfPocketedCodes.AddRange(potted);
        result.ballCollisionHistory[5] = [3];
        (Global.game.lastShotResult, Global.hitPoint) = (result, new Vector3(withSpin ? 0.5f : 0, 0, 0));
        var praise = OnStage<ShotAccessment>(ShotAccessment.Build());
        // Joins the active banners in child order, so an empty string means that none is showing.
        string Shown() => string.Join(' ', praise.Node.Children.Where(banner => banner.ActiveSelf).Select(banner => banner.Name));

        praise.Show();
        Assert.Equal(banners, Shown());
        game.Run(3);
        Assert.Equal("", Shown());
    }

    [Fact]
    public void A_second_toast_replaces_the_first_without_a_blink_and_stays_its_own_time()
    {
        using var game = TestGame.Bare();
        var toast = OnStage<CornerToast>(CornerToast.Build());
        toast.Show("一", 2);
        game.Run(1.5f);

        toast.Show("二", 2);

        // Alpha is still full one step after the swap, so the second toast did not fade in anew.
        Assert.Equal(1, game.Step().Find<Group>().Alpha);
        // The first toast had half a second left and would be gone by now. Another 0.3 seconds
        // then passes the second one's own 2 seconds.
        Assert.Equal(["二"], game.Run(1.9f).Texts);
        game.Run(0.3f);
        Assert.False(toast.Node.ActiveSelf);
    }

    [Fact]
    public void A_toast_shown_next_waits_for_the_one_on_show_and_a_new_one_drops_it()
    {
        using var game = TestGame.Bare();
        var toast = OnStage<CornerToast>(CornerToast.Build());
        toast.Show("一", 1);
        toast.ShowNext("二", 1);

        // The first toast is still up at 1.1 seconds, and the queued one has taken over by 1.3.
        Assert.Equal(["一"], game.Run(1.1f).Texts);
        Assert.Equal(["二"], game.Run(0.2f).Texts);
        game.Run(1.3f);
        Assert.False(toast.Node.ActiveSelf);

        toast.ShowNext("三", 1);
        Assert.Equal(["三"], game.Step().Texts);
        toast.ShowNext("四", 1);
        // Show replaces 三 and also discards the waiting 四, so nothing is left to follow 五.
        toast.Show("五", 1);
        game.Run(2.5f);
        Assert.False(toast.Node.ActiveSelf);
    }

    [Fact]
    public void The_time_alert_ends_only_at_the_bottom_of_its_pulse()
    {
        using var game = TestGame.Bare();
        var alert = OnStage<CountDownAlert>(CountDownAlert.Build());
        alert.Show();
        Assert.Equal(1, game.Run(1).Find<Image>().Alpha, 0.01f);

        // Hiding is asked for at full alpha, one second into the pulse. The node is still active
        // 0.7 seconds later and goes only once the fall is complete, by one second.
        alert.Hide();

        game.Run(0.7f);
        Assert.True(alert.Node.ActiveSelf);
        game.Run(0.3f);
        Assert.False(alert.Node.ActiveSelf);
    }

    [Fact]
    public void Potted_balls_queue_up_in_the_rail_and_a_sixteenth_finds_no_room()
    {
        using var game = TestGame.Bare();
        var rail = OnStage<PocketedView>(PocketedView.Build());
        for (int code = 1; code <= 16; code++)
        {
            rail.AddBall(code);
        }

        game.Run(3);

        var places = rail.Balls.Select(ball => ball.Node.LocalPosition).ToList();
        Assert.Equal(15, places.Count);
        Assert.Equal(0, places[0].Length(), 0.2f);
        Assert.Equal(41, places[1].Y, 0.2f);
        // The fifteenth ball is checked by its distance from a centre because it rests on a curve
        // of radius 30.
        Assert.Equal(30, Vector2.Distance(places[14], new Vector2(30, 534)), 0.01f);
    }

    [Fact]
    public void A_bubble_shows_the_picture_that_the_picker_offers_for_each_emoji()
    {
        using var game = TestGame.Bare();
        var bubble = OnStage<EmojiUI>(EmojiUI.Build("Bubble"));
        foreach (var row in game.Await(EmojiDataMgr.GetInstance()).dataArr)
        {
            bubble.Show(row.Id, 1);
            // Same compares references, so the bubble has to show the very sprite that the loader
            // hands out, not merely an equal picture.
            Assert.Same(game.Await(GameLoader.Instance.LoadEmojiIcon(row.Id)), game.Find("Emoji").Require<Image>().Sprite);
        }
    }

    /// <summary>
    /// The node joins the stage before its component is returned, so the widget can be stepped and
    /// searched at once. Callers create the TestGame beforehand.
    /// </summary>
    static T OnStage<T>(Node widget) where T : Component
    {
        widget.SetParent(Stage.Root);
        return widget.Require<T>();
    }
}
