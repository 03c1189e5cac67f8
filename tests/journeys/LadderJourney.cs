/*
 * Plays the ladder mode through its pages: the guided first win, a promotion series, the stage
 * reward and the rank list. The tests that need a given score go through AtLadder, which puts the
 * score in the record and enters the ladder page. Play and Concede each play one game and hand the
 * same TestGame on, so that calls can be chained. Restarts between the steps show that progress
 * comes from the save and not from memory.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using Pool.Ladder;
using PoolGame;

namespace Pool.Journeys;

public class LadderJourney
{
    /// <summary>
    /// One point short of the 1200 that a won series leads to, so a series is already open here and
    /// the first loss is marked in it.
    /// </summary>
    const long TopOfGold = 1199;

    [Fact]
    public void A_new_player_is_guided_to_a_first_win_which_lights_a_star_and_lasts()
    {
        using var game = TestGame.Launch();
        game.Click("同意").See(PageType.HowToPlay, 30).FollowTutorial().Click("进入大厅").See(PageType.MainUI).Run(1);

        // The guide draws one of two modes at every showing of the main page.
        for (int restarts = 0; !game.Sees("点亮星星") && restarts < 20; restarts++)
        {
            // Another restart makes the guide draw again; the cap of 20 ends the loop if the star
            // guide never comes up.
            game.Restart().See(PageType.MainUI, 30).Run(1);
        }

        game.Click("下一步").See("进入排位赛").Click("排位赛").See("寻找你的第一位对手");
        // Read before the match, so the later check measures what this win added, whatever the
        // player started with.
        var (coins, prestige) = (game.Record.goldenCoin, game.Record.prestige);
        Assert.Equal(0, LitStars(game));

        game.Click("开始匹配").See("匹配成功", 8).See(PageType.GamePlayPVPUI).PlayToTheEnd();
        game.See("胜利", 10).Click("下一步").See("25").See("20").Click("继续").See(PageType.MatchPVPUI);
        game.RunUntil(() => LitStars(game) == 1, 3);
        Assert.False(Global.isFakePvp);

        game.Restart().See(PageType.MainUI, 30);
        Assert.Equal((100, coins + 25, prestige + 20), (game.Record.pvpScore, game.Record.goldenCoin, game.Record.prestige));
        Assert.Equal(1, game.Record.guideHomeFinished);
        Assert.Equal(1, LitStars(game.Open(PageType.MatchPVPUI)));
    }

    [Fact]
    public void A_series_is_won_across_a_restart()
    {
        using var game = AtLadder(1100);
        // The win that opens the series is not counted in it, hence 0/3. With W, L, W, W after it
        // the third counted win promotes, and the score ends at 1200.
        Play(game, won: true).See("晋级赛开启").Run(3).See("0/3");
        Play(game, won: true).See("1/3");
        Play(game, won: false);

        EnterLadder(game.Restart()).See("1/3");
        Assert.Equal("WL", Marks(game));
        Play(game, won: true).See("2/3");
        Play(game, won: true).See("晋级成功").See("铂金高手").Run(4);

        Assert.False(game.IsOpen(PageType.PvpTitlePromotionSuccessUI));
        Assert.Equal(0, LitStars(game));
        Assert.Equal(1200, game.Restart().Record.pvpScore);
    }

    [Fact]
    public void A_series_is_lost_across_a_restart_and_starts_again()
    {
        using var game = AtLadder(TopOfGold);
        Concede(game);
        Concede(game);

        EnterLadder(game.Restart());
        Assert.Equal("LL", Marks(game));
        // The third loss ends the series: the marks are cleared and the score stays at 1199.
        Concede(game).See("晋级失败").Run(3).See("黄金好手").See("0/3");

        Assert.False(game.IsOpen(PageType.PvpTitlePromotionFailUI));
        Assert.Equal("", Marks(game));
        Assert.Equal(TopOfGold, game.Restart().Record.pvpScore);
        Assert.Equal(-3, PVPEightBallManager.Instance.GetContinuousWinData());
    }

    [Fact]
    public void Each_game_is_counted_in_the_save_that_its_result_page_makes()
    {
        using var game = AtLadder(0);
        Concede(Concede(game));

        // Parses the stored text and not the live record, so a count that was raised but not saved
        // would fail here.
        var saved = RecordJson.Read(Prefs.GetString(GameData.SaveName, "{}"));
        Assert.Equal(2, saved.newFishTasksCompletedData["PvpEightBallPlayCount"]);
    }

    [Fact]
    public void A_stage_reward_is_paid_once()
    {
        using var game = AtLadder(100);
        long coins = game.Record.goldenCoin;
        Assert.True(RewardDot(game).ActiveSelf);

        // The double click tries to claim twice, yet the coins may rise by 50 only once.
        game.Click("段位奖励").Run(1).DoubleClick("领取").Click("确定").Run(1.5f);
        Assert.False(RewardDot(game).ActiveSelf);

        EnterLadder(game.Restart()).Click("段位奖励").Run(1.5f).See("未达成");
        Assert.False(game.CanClick("领取"));
        Assert.Equal(coins + 50, game.Record.goldenCoin);
    }

    [Fact]
    public void The_rank_list_shows_the_player()
    {
        using var game = AtLadder(250).Click("排行榜").See("赛季排行榜");

        var rows = game.Find<MatchPVPRankUI>().Node.GetAllInChildren<MatchPVPRankItemUI>();
        // The player fills both rows, so both must show the same three texts in this order.
        Assert.Equal(2, rows.Count);
        Assert.All(rows, row => Assert.Equal(
            [game.Record.nickname, "青铜新秀", "250"],
            game.Labels.Where(label => label.Node.IsWithin(row.Node)).Select(label => label.ShownText)));
    }

    static TestGame AtLadder(long score) => EnterLadder(TestGame.AtMainPage(record => record.pvpScore = score));

    static TestGame EnterLadder(TestGame game)
    {
        Frontend.RulesEightBallManager.Instance.SetPopupDonotPopAnyMore();
        return game.Click("排位赛").See(PageType.MatchPVPUI).Run(1.5f);
    }

    static TestGame Play(TestGame game, bool won) => game.FinishLadderGame(won).Run(1);

    static TestGame Concede(TestGame game) => game.Click("开始匹配").See(PageType.GamePlayPVPUI, 10).Run(1)
        .Click("MenuButton").Click("ExitButton").Click("确认退出")
        .See("失败").Click("下一步").Click("继续").See(PageType.MatchPVPUI).Run(1);

    static Node RewardDot(TestGame game) => game.Find("BtnReward").Find("RedDot")!;

    /// <summary>
    /// A star that is still fading in has a lower alpha and is not counted, so callers wait before
    /// they count.
    /// </summary>
    static int LitStars(TestGame game) => game.FindAll("Lit").Count(star => Renderer.AlphaOf(star) > 0.99f);

    /// <summary>
    /// One letter for each slot in order; a slot with neither icon on adds nothing, so an unplayed
    /// series gives an empty string.
    /// </summary>
    static string Marks(TestGame game) => string.Concat(game.Find("LayoutProgress").Children.Select(slot =>
        slot.Find("IconChecked")!.ActiveSelf ? "W" : slot.Find("IconNotChecked")!.ActiveSelf ? "L" : ""));
}
