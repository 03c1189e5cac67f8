/*
 * Plays the solo levels through the interface and checks the saved record, the open page and the
 * running match. Each test starts from a TestGame at the level page, with a chosen number of
 * levels already passed, and chains clicks and shots with See calls that name the text or page
 * expected next. A Restart before a read of the record shows that the value was saved and not just
 * held in memory. The expected hpPve follows from a charge of 10 for starting a level.
 */
using Pool.Framework;
using Pool.Harness;
using Pool.Modes;
using Pool.Presentation;

namespace Pool.Journeys;

public class LevelJourney
{
    [Fact]
    public void A_first_clear_is_crowned_paid_once_and_saved()
    {
        using var game = TestGame.AtLevelPage().Challenge().See("关卡：1 - 1");
        Assert.Equal(90, game.Record.hpPve);
        game.PlayToTheEnd().See("闯关成功").Run(1).Restart();
        // An entry of 2 stands for a clear with its crown; the win without hearts further down
        // leaves 1 instead.
        Assert.Equal([2], game.Record.pveLevelData);
        Assert.Equal(30, game.Record.goldenCoin);

        game.Click("闯关模式").Click("LevelChooseItemUI").Challenge().See("关卡：1 - 1").PlayToTheEnd().See("闯关成功");
        game.DoubleClick("下一关").See(PageType.GamePlayPVEUI).See("关卡：1 - 2").Restart();

        // Coins stay at 30 because clearing the same level again pays nothing. Energy goes 90, 80
        // for the replay, then 70 for level 1 - 2; if the double click had started that level
        // twice it would be 60.
        Assert.Equal((30, 70), (game.Record.goldenCoin, game.Record.hpPve));
    }

    [Fact]
    public void Next_after_level_30_is_the_first_level_of_chapter_2()
    {
        using var game = TestGame.AtLevelPage(passed: 29).Challenge().See("关卡：1 - 30");
        // A chapter holds 30 levels, so the 31st is shown as 2 - 1.
        Win(game).Click("下一关").See(PageType.GamePlayPVEUI).See("关卡：2 - 1");
    }

    [Fact]
    public void With_every_level_cleared_next_leads_to_the_map_for_free()
    {
        using var game = TestGame.AtLevelPage(passed: 120).Challenge().See("关卡：4 - 30");
        Win(game).Click("下一关").See(PageType.LevelChooseUI);
        // Level 120 is the last, 4 chapters of 30. Energy still at 90 shows that only the start of
        // 4 - 30 was charged.
        Assert.Equal((90, 120), (game.Record.hpPve, PveLevelManager.Instance.levelChosen));
    }

    [Fact]
    public void A_video_gives_new_hearts_once()
    {
        using var game = TestGame.AtLevelPage().Challenge().MissUntilFinished();
        game.Click("观看视频").WaitForTurn(5);
        Assert.Equal((5, false), (game.Match.heartCount, game.Match.IsFinished));

        // The video was used up by the first rescue, so running out again leads straight to the
        // failure page with no second offer.
        game.MissUntilFinished().See("闯关失败");

        Assert.False(game.IsOpen(PageType.PveGetHeartPopupUI));
        Assert.Empty(game.Record.pveLevelData);
    }

    [Fact]
    public void After_a_scratch_on_the_last_heart_the_video_brings_the_cue_ball_back()
    {
        using var game = TestGame.AtLevelPage().Challenge();
        // With a single heart left, the scratch ends the match and pockets the cue ball at once,
        // so carrying on needs the ball as well as the hearts.
        game.Match.heartCount = 1;
        game.Scratch().Click("观看视频").WaitForTurn(5);
        Assert.False(game.Match.CueBall.IsPocketed);

        game.PlayToTheEnd().See("闯关成功");
    }

    [Fact]
    public void A_skipped_video_leaves_the_offer_open_to_be_refused()
    {
        using var game = TestGame.AtLevelPage().Challenge().MissUntilFinished();
        // The phone is set up before the click, so that the video the click starts is the one that
        // Skip breaks off.
        var phone = ScriptedPhone.WithVideoReady();
        game.Click("观看视频");
        phone.Adverts.Skip();

        game.Click("放弃").See("闯关失败");

        Assert.False(game.IsOpen(PageType.PveGetHeartPopupUI) || game.IsOpen(PageType.GamePlayPVEUI));
        game.Click("再试一次").See(PageType.GamePlayPVEUI);
        // Trying again is charged like any start: 90 after the first, 80 now.
        Assert.Equal(80, game.Record.hpPve);
    }

    [Fact]
    public void Leaving_under_the_hearts_offer_takes_the_offer_away()
    {
        using var game = TestGame.AtLevelPage().Challenge().MissUntilFinished().See(PageType.PveGetHeartPopupUI);
        ExitPopupManager.Instance.GoBack();
        Assert.False(game.See(PageType.LevelChooseUI).IsOpen(PageType.PveGetHeartPopupUI));
    }

    [Fact]
    public void A_level_won_on_the_last_heart_is_a_win_without_its_crown()
    {
        using var game = TestGame.AtLevelPage().Challenge().PlayGoodShot().WaitForTurn();
        var best = GoodPlayer.Choose(game.Match);
        // The hearts are emptied between the stroke and the end of the shot, so the win is judged
        // with none left.
        game.Aim(best.Degrees).PullPower(best.Power);

        // As a scratch on the winning shot leaves it.
        game.Match.heartCount = 0;
        game.WaitForShotEnd().See("闯关成功");

        Assert.False(game.IsOpen(PageType.PveGetHeartPopupUI));
        Assert.Equal([1], game.Record.pveLevelData);
    }

    [Fact]
    public void A_tool_is_spent_only_when_it_acts()
    {
        using var game = TestGame.AtLevelPage(0, record => (record.lifeAddTool, record.freeBallTool) = (1, 2)).Challenge();
        // The hearts are still full, so the life tool has nothing to do and is kept. The second
        // click on the free ball costs nothing either, which takes the pair from (1, 2) to (1, 1).
        game.Click("加生命").Click("自由球").Click("自由球");
        Assert.Equal((1, 1), (game.Record.lifeAddTool, game.Record.freeBallTool));

        // The miss costs a heart, so now the life tool acts: it is spent and the count is back at
        // 5.
        game.PlayMiss().WaitForTurn().Click("加生命");
        Assert.Equal((0, 5), (game.Record.lifeAddTool, game.Match.heartCount));

        // With no tool left, the same button ends in a new one in the record, and it survives the
        // restart.
        game.Click("加生命").Run(2);
        Assert.Equal(1, game.Restart().Record.lifeAddTool);
    }

    [Fact]
    public void Leaving_a_level_returns_to_the_map_without_a_refund()
    {
        using var game = TestGame.AtLevelPage().Challenge();
        game.Click("MenuButton").Click("退出").See("中途退出关卡不返还体力").Click("确认退出").See(PageType.LevelChooseUI);
        Assert.Equal(90, game.Record.hpPve);
        // The map must still be usable after leaving, so another level is started from it.
        game.Challenge();
    }

    // A long level is cut short by declaring its first shot the winning one.
    static TestGame Win(TestGame game)
    {
        var best = GoodPlayer.Choose(game.Match);
        game.Aim(best.Degrees).PullPower(best.Power);
        // The result exists as soon as the stroke is made, while the balls are still moving. Both
        // flags must be set before WaitForShotEnd, because the success page is expected when the
        // shot ends.
        var result = game.Match.lastShotResult!;
        result.isLevelCompleted = result.isGameFinished = true;
        return game.WaitForShotEnd().See("闯关成功");
    }
}
