/*
 * Checks the level map: where it opens, how it scrolls, what a locked level allows, and how energy
 * and crown rewards are kept. Tests start from a number of passed levels, so 35 puts the player at
 * level 36, the sixth of chapter 2. The helpers at the end sort the pieces of the scroll content
 * into levels and connectors, and progress is read from the connectors' colour.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using Pool.Modes;

namespace Pool.Journeys;

public class LevelMapJourney
{
    [Fact]
    public void The_map_opens_at_the_next_level_and_scrolls_by_drag_and_wheel()
    {
        using var game = TestGame.AtLevelPage(passed: 35);
        var map = game.Find<ScrollView>();
        Assert.Equal(36, Assert.Single(game.FindAll("Brackets")).RequireInParents<LevelChooseItemUI>().actualLevel);
        Assert.Equal(2, game.FindAll("IconLock").Count());
        // Six levels reached in this chapter are joined by five coloured connectors.
        Assert.Equal((8830, 5), (map.Content.Width, TravelledConnectors(map)));
        // The last argument is a tolerance of 1, not a number of decimals. The fifth level piece
        // sits at world x 0, one before the chosen sixth.
        Assert.Equal(0, game.Find("MapContent").Children.Where(IsLevel).ElementAt(4).WorldPosition.X, 1f);

        float opened = map.Offset;
        game.Drag(new(500, 0), new(-100, 0), frames: 60).Run(3);
        float dragged = map.Offset;
        game.Wheel(default, -3);

        // The drag covers 600 to the left, and more than 500 of it must arrive as offset.
        // Scrolling alone must not change the chosen level.
        Assert.True(dragged > opened + 500 && map.Offset > dragged + 400);
        Assert.Equal(36, PveLevelManager.Instance.levelChosen);
    }

    [Fact]
    public void Switching_chapters_reuses_the_map_and_a_level_starts_in_its_own_chapter()
    {
        using var game = TestGame.AtLevelPage(passed: 35);
        var map = game.Find<ScrollView>();
        var pieces = map.Content.Children.ToHashSet();

        game.Click("Chapter3");
        // chapterChosen counts from 0, so the third chapter is 2.
        Assert.Equal(2, PveLevelManager.Instance.chapterChosen);
        game.Click("Chapter1");
        // The same nodes must serve both chapters; a rebuilt map would hold different objects.
        Assert.True(pieces.SetEquals(map.Content.Children));
        // Chapter 1 is fully cleared, so all 29 connectors between its 30 levels are coloured. It
        // has no brackets because the chosen level lies in chapter 2, which is also where the
        // challenge then starts.
        Assert.Equal(29, TravelledConnectors(map));
        Assert.Empty(game.FindAll("Brackets"));

        game.Challenge().See("关卡：2 - 6");
    }

    [Fact]
    public void A_locked_level_can_be_looked_at_but_not_started()
    {
        using var game = TestGame.AtLevelPage().Click("3");
        game.See("连续2杆进球");
        Assert.False(game.CanClick("开始挑战"));
        game.Click("LevelChooseItemUI");
        Assert.True(game.CanClick("开始挑战"));
    }

    [Fact]
    public void Energy_runs_short_and_recovers_with_the_clock_across_a_restart()
    {
        // One point short of the 10 that a start costs, with the recovery clock beginning now.
        using var game = TestGame.AtLevelPage(0, record => (record.hpPve, record.hpPveRecoverTime) = (9, Clock.NowMs));
        game.Click("开始挑战").See("体力不足");
        Assert.Equal(9, game.Record.hpPve);

        game.Time.Advance(TimeSpan.FromMinutes(25));
        game.Restart().Click("闯关模式").DoubleClick("开始挑战").See(PageType.GamePlayPVEUI);

        // 25 minutes bring back two points, so 9 + 2 - 10 = 1. The double click must therefore
        // have been charged once.
        Assert.Equal(1, game.Restart().Record.hpPve);
    }

    [Fact]
    public void A_crown_reward_is_paid_once()
    {
        using var game = TestGame.AtLevelPage(passed: 2);
        game.See("可领取").Click("BtnGift").Run(1).DoubleClick("领取").See(PageType.RewardsToastUI).See("未完成");

        game.Restart().Click("闯关模式").Click("BtnGift").Run(1);

        // The double click and the visit after the restart must not add to the 150 coins.
        Assert.Equal(150, game.Record.goldenCoin);
        Assert.False(game.CanClick("领取"));
        Assert.Equal("收集2顶王冠", game.Texts.Last(text => text.StartsWith("收集", StringComparison.Ordinal)));
    }

    static bool IsLevel(Node piece) => piece.Get<LevelChooseItemUI>() != null;

    /// <summary>
    /// Connectors not yet travelled are white, so any other colour counts as travelled.
    /// </summary>
    static int TravelledConnectors(ScrollView map) =>
        map.Content.Children.Count(piece => !IsLevel(piece) && piece.Require<Image>().Color != Color.White);
}
