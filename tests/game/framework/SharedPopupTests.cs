/*
 * Tests the popups and effects that many pages share: the toast, the waiting overlay, the tap
 * sparks and the praise for a potted ball. Each test opens one through its public entry point,
 * runs the game for a stated time, and reads the visible texts, the hit test or the child nodes.
 * The run times add up, and they are chosen to fall just before or after a change.
 */
using System.Numerics;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Tests.Framework;

public class SharedPopupTests
{
    [Fact]
    public void A_toast_keeps_its_first_message_takes_no_clicks_and_closes_itself()
    {
        using var game = TestGame.Bare();
        Toast.Show("金币不足");
        game.Run(0.5f);
        // Sent at 0.5 s, this message neither replaces the first nor prolongs it: the first still
        // shows at 1.35 s and is gone by 1.45 s.
        Toast.Show("钻石不足");
        game.Run(0.85f);
        Assert.Equal(["金币不足"], game.Find<PopupUI>().Node.GetAllInChildren<Label>().Select(label => label.Text));
        Assert.Null(HitTest.At(default));

        Assert.False(game.Run(0.1f).IsOpen(PageType.PopupUI));
        Toast.Show("即将开放");
        Assert.True(game.Run(0.5f).Sees("即将开放"));
    }

    [Fact]
    public void The_overlay_blocks_at_once_but_shows_only_after_two_seconds_of_one_showing()
    {
        using var game = TestGame.Bare();
        // The two showings last 3.4 s together but show no text, because the wait starts anew with
        // each. The last run takes the second showing to 2.1 s.
        game.Open(PageType.WaitModalUI, seconds: 1.5f);
        UIManager.instance.ClosePage(PageType.WaitModalUI);
        game.Open(PageType.WaitModalUI, seconds: 1.9f);
        Assert.Empty(game.Texts);
        Assert.NotNull(HitTest.At(default));

        Assert.NotEmpty(game.Run(0.2f).Texts);
    }

    [Fact]
    public void The_overlay_opened_and_closed_in_one_frame_is_gone()
    {
        using var game = TestGame.Bare();
        UIManager.instance.OpenPage(PageType.WaitModalUI);
        UIManager.instance.ClosePage(PageType.WaitModalUI);
        game.Run(3);

        // The close hides the page but does not unload it, so it is loaded and yet takes no hits.
        Assert.True(UIManager.instance.isLoad(PageType.WaitModalUI));
        Assert.Null(HitTest.At(default));
    }

    [Fact]
    public void Taps_spark_only_while_allowed_and_a_tap_too_many_grows_the_pool()
    {
        using var game = TestGame.Bare();
        game.Open(PageType.WaitModalUI);
        var sparks = UIManager.instance.GetTargetWindowRoot(UIWindowType.Top3)!.Children;
        var spot = new Vector2(300, 150);
        int SparksAfterTap()
        {
            game.Press(spot).Release();
            // Inactive children are spare sparks of the pool, so only active ones near the tap
            // count.
            return sparks.Count(spark => spark.ActiveSelf && Vector2.Distance(spark.WorldPosition, spot) < 1);
        }
        Assert.Equal(0, SparksAfterTap());

        ScreenFX.canPlay = true;
        // The taps come too fast for a spark to end. The fifth finds none free and shows nothing,
        // but it enlarges the pool, so the sixth brings the count to 5.
        Assert.Equal([1, 2, 3, 4, 4, 5], Enumerable.Range(0, 6).Select(_ => SparksAfterTap()));
        game.Run(1);
        Assert.Equal(1, SparksAfterTap());
    }

    [Fact]
    public void Each_praise_has_words_of_its_own_and_goes_by_itself()
    {
        using var game = TestGame.Bare();
        var words = new HashSet<string>();
        foreach (var praise in Enum.GetValues<UIManager.BallInTipEffectType>())
        {
            UIManager.instance.ShowBallInTipEffect(praise);
            Assert.NotEmpty(game.Run(0.8f).Texts);
            // Add returns false for a string already in the set, so praise that repeats another's
            // words fails here.
            Assert.True(words.Add(string.Concat(game.Texts)));
            game.Run(0.8f);
            Assert.Empty(UIManager.instance.rootTrans.Children);
        }
    }
}
