/*
 * Plays same-screen nine-ball through its pages, from the opening break to the result page or an
 * early exit. The tests start a TestGame, drive it with clicks and shots, and compare the page,
 * the match and the player's record. A finished game adds to the NineBall achievement count, and a
 * game that is left adds nothing.
 */
using Pool.Framework;
using Pool.Harness;
using Pool.Modes;
using Pool.Presentation;
using PoolGame;
using PoolGame.D2;

namespace Pool.Journeys;

public class NineBallJourney
{
    [Fact]
    public void Two_players_play_to_a_winner_with_the_lowest_ball_marked_and_the_header_following_the_table()
    {
        using var game = TestGame.WithSeasonedPlayer().StartNineBall().See("第一局");
        var page = game.Find<GamePlayNineBall>();
        Assert.False(game.Sees("蓝方开球"));
        game.See("蓝方开球").WaitForClock();
        Assert.Null(page.nextBall);

        game.Shoot(0, 1);
        // The cap of 60 shots stops a game that never finishes, and the wait for the result page
        // then fails.
        for (int shots = 0; shots < 60 && !game.Match.IsFinished; shots++)
        {
            game.WaitForClock();
            var onTable = game.Match.ObjectBallsOnTable.Select(ball => ball.code).Order().ToList();
            var icons = game.Find("BallList/Balls").Children;
            // An icon's sibling index is one below its ball's code. With balls 2 and 5 left, just
            // the icons at indexes 1 and 4 may be active.
            Assert.Equal(onTable, icons.Where(icon => icon.ActiveSelf).Select(icon => icon.SiblingIndex + 1));
            Assert.Equal(onTable[0], game.Find<Ball2DHighLight>().Node.RequireInParents<Ball2D>().Code);
            game.PlayGoodShot();
        }

        game.See(PageType.ResultSameScreenUI);
        Assert.NotNull(game.Match.winner);
        Assert.Equal(1, game.Restart().LoadRecord().Record.achievementCompletedData["NineBall"]);
    }

    [Fact]
    public void A_game_that_reaches_an_achievement_announces_it_on_a_result_page_that_was_shown_before()
    {
        using var game = TestGame.WithSeasonedPlayer();
        // Leaving an eight-ball game first shows and closes the result page, so the nine-ball game
        // reuses it.
        game.StartEightBall(Game.GAME_MODE_LOCAL_PVP).Click("MenuButton").Click("退出").Click("确认退出")
            .See(PageType.ResultSameScreenUI).Click("返回").See(PageType.MoreModeUI);

        game.StartNineBall().Shoot(0, 1).PlayToTheEnd().See(PageType.ResultSameScreenUI, 30).See("完成1局同屏九球");
    }

    [Fact]
    public void Leaving_returns_to_the_same_screen_modes_and_counts_nothing()
    {
        using var game = TestGame.WithSeasonedPlayer().StartNineBall();

        game.Click("MenuButton").Click("退出").Click("确认退出").See(PageType.MoreModeUI);

        Assert.Equal(MoreModeTab.SameScreen, MoreModeManager.Instance.tab);
        Assert.False(UIManager.instance.isLoad(PageType.GamePlayNineBall));
        Assert.DoesNotContain("NineBall", game.Record.achievementCompletedData.Keys);
    }
}
