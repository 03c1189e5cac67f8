/*
 * Takes happy mode from the choice of a level through the timed game to its settlement, following
 * the player's coins at each step. A test sets the starting record, drives the pages, and compares
 * the match on the table with its item in happyModeHistoryRecordList. The fee leaves happyCoin as
 * the match starts, and rewardBalanced marks an item that has been settled. Restarts, double
 * clicks and clock changes are mixed in because each could otherwise charge or pay twice.
 */
using Pool.Cues;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using Pool.Modes;
using PoolGame;
using PoolGame.D2;
using static Pool.Framework.IGameData;

namespace Pool.Journeys;

public class HappyModeJourney
{
    [Fact]
    public void A_paid_game_is_scored_against_a_clock_that_stops_for_shots_and_is_settled_once_across_a_restart()
    {
        // The 60 coins are just enough for the fee, so the balance must drop to 0.
        using var game = TestGame.AtOlderMainPage(record => record.happyCoin = 60).StartHappyMatch();
        var page = game.Find<GamePlayScoreMode>();
        var match = Assert.Single(game.Record.happyModeHistoryRecordList);
        Assert.Equal(0, game.Record.happyCoin);
        Assert.True(game.Sees("3:59"));

        var stroke = GoodPlayer.Choose(game.Match);
        game.Aim(stroke.Degrees).PullPower(stroke.Power);
        float timeAtStrike = page.t;
        // The clock is read at the strike and again after the balls have stopped. An equal value,
        // within 0.02 seconds, shows that the shot cost no time.
        Assert.Equal(timeAtStrike, game.WaitForShotEnd().Find<GamePlayScoreMode>().t, tolerance: 0.02f);
        Assert.True(game.Match.travellingPoints > 0);
        Assert.DoesNotContain(BallCode.Cue, game.Match.travellingDistance.Keys);
        var plaques = game.Find("Multiplyer").GetAllInChildren<Label>();
        Assert.Equal(game.Match.multiplyers.Select(value => $"x{value}"), plaques.Select(label => label.Text));

        int before = 0;
        while (!game.Match.IsFinished)
        {
            // Overwritten ahead of each shot, so after the loop it holds the score without the
            // last shot, whose points are added separately below.
            before = game.Match.score;
            game.PlayGoodShot();
        }

        int lastShot = game.Match.pocketingPoints + game.Match.travellingPoints + game.Match.comboPoints;
        game.See(PageType.ResultHappyModeUI).See("结算中");
        // Each whole second left is worth two points: with 41.7 seconds on the clock the cast
        // gives 41 and the bonus is 82.
        Assert.Equal(before + lastShot + 2 * (int)page.t, match.score);

        // Forces a narrow win whatever opponent score was drawn, so that the reward of 100 is
        // certain.
        match.scoreOpponent = match.score - 1;
        game.Click("继续").See("对手还在比赛中").RestartOnOlderMainPage().Click("欢乐模式").See("对手还在比赛中");
        Assert.Equal(0, game.Record.happyCoin);

        // Moves the clock past the time for which the opponent is shown as still playing, which
        // lets the waiting match be settled.
        game.Time.Advance(TimeSpan.FromMinutes(4));
        Assert.Equal(100, game.See("+100").Run(2).Record.happyCoin);
        // The settled win is listed again after a restart, yet the balance must stay at 100.
        Assert.Equal(100, game.RestartOnOlderMainPage().Click("欢乐模式").See("+100").Run(2).Record.happyCoin);
    }

    [Fact]
    public void The_clock_ends_the_game_once_under_the_leave_popup()
    {
        using var game = TestGame.AtOlderMainPage().StartHappyMatch().PlayGoodShot();
        var page = game.Find<GamePlayScoreMode>();
        // The whole duration is allowed for the wait, as the clock has to run nearly all the way
        // down. The leave popup is then opened over the running game.
        game.RunUntil(() => page.t < 9.5f, GamePlayScoreMode.DURATION).See("0:09").Open(PageType.ExitPopupUI);
        game.RunUntil(() => page.t == 0);
        var match = game.Record.happyModeHistoryRecordList[0];
        // Copies both scores at the moment the clock reaches zero. The comparison after GoBack
        // then shows whether a second ending changed the score or drew another opponent.
        var drawn = (match.score, match.scoreOpponent);

        page.GoBack();
        game.See(PageType.ResultHappyModeUI).Run(3);

        Assert.False(game.IsOpen(PageType.ExitPopupUI));
        Assert.Equal((game.Match.score, match.scoreOpponent), drawn);
        Assert.True(match is { score: > 0, rewardBalanced: true });
        // The starting balance here is 200000 and the fee 60, so a win ends at 200040 and any
        // other result at 199940.
        Assert.Equal(200000 - 60 + (match.score > match.scoreOpponent ? 100 : 0), game.Record.happyCoin);
    }

    [Fact]
    public void The_clock_running_out_under_the_score_pop_up_keeps_the_last_shot_and_draws_one_opponent()
    {
        using var game = TestGame.AtOlderMainPage().StartHappyMatch();
        var page = game.Find<GamePlayScoreMode>();
        // The shot is struck with less than a second left. The clock stands still during it and
        // runs out just afterwards, while the score pop-up is still on screen.
        game.RunUntil(() => page.t < 1, GamePlayScoreMode.DURATION).PlayGoodShot().RunUntil(() => page.t == 0);
        Assert.NotEmpty(game.FindAll("ScoreView"));
        var match = game.Record.happyModeHistoryRecordList[0];
        int opponent = match.scoreOpponent;

        game.See(PageType.ResultHappyModeUI).Run(3);

        Assert.True(match.score > 0);
        Assert.Equal((game.Match.score, opponent), (match.score, match.scoreOpponent));
    }

    [Fact]
    public void A_double_click_pays_one_fee_and_leaving_loses_it()
    {
        using var game = TestGame.AtOlderMainPage(record => record.happyCoin = 1800).Click("欢乐模式");
        Assert.False(game.Sees("新手场"));
        game.DoubleClick("中级场").See(PageType.GamePlayScoreMode).Run(3);
        // A second match started by the double click would add a second item and fail here.
        var match = Assert.Single(game.Record.happyModeHistoryRecordList);
        Assert.False(match.rewardBalanced);

        game.Click("MenuButton").Click("退出").Click("确认退出").See("失败").See("-500").Click("继续").See("新手场");

        Assert.True(match.rewardBalanced);
        Assert.Equal(1500, game.Record.happyCoin);
    }

    [Fact]
    public void The_shop_button_changes_nothing_once_a_match_is_starting()
    {
        using var game = TestGame.AtOlderMainPage(record => record.happyCoin = 10).Click("欢乐模式");
        var page = game.Find<HappyModeChooseUI>();

        // Both handlers are called directly with no frame run in between, so the shop button
        // arrives while the match is still starting.
        page.OnNewFishBtnStart();
        page.OnBtnShop();

        Assert.False(game.See(PageType.GamePlayScoreMode).IsOpen(PageType.ShopUI));
        Assert.Equal(ShopTab.Sticks, ShopManager.tab);
    }

    [Fact]
    public void A_level_that_is_too_dear_is_refused_and_a_cheaper_one_still_starts()
    {
        // One coin short of the fee of 60. The cheaper level costs 10, which leaves 49.
        using var game = TestGame.AtOlderMainPage(record => record.happyCoin = 59).Click("欢乐模式");
        game.Click("初级场").See("欢乐币不足").Click("新手场").See(PageType.GamePlayScoreMode);
        Assert.Equal(49, game.Record.happyCoin);
    }

    [Fact]
    public void A_win_that_comes_in_during_a_refresh_is_shown_and_paid()
    {
        using var game = TestGame.AtOlderMainPage(record => record.happyCoin = 0).Click("欢乐模式");
        var page = game.Find<HappyModeChooseUI>();
        var history = game.Record.happyModeHistoryRecordList;
        history.Add(Win(1));

        // A refresh announces the coins after it has settled what it found.
        EventCenter.AddListener(CustomEventType.OnChangeHappyCoin, () =>
        {
            // Holds just while the list has one settled item. Adding the second win makes the
            // pattern fail, so later announcements cannot add more items or start refreshes
            // without end.
            if (history is [{ rewardBalanced: true }])
            {
                history.Add(Win(2));
                // Starts a refresh from inside the one that is announcing its coins, and does not
                // wait for it. That overlap is what the test is about.
                page.SetRecordListContent().Forget();
            }
        });
        game.Run(3);

        Assert.Equal(2, game.FindAll("+100").Count());
        Assert.Equal(200, game.Record.happyCoin);
    }

    [Fact]
    public void The_gift_box_is_free_once_a_day_and_for_a_video_after_that()
    {
        using var game = TestGame.AtOlderMainPage(record => record.happyCoin = 0).Click("欢乐模式").Click("欢乐礼盒").Run(0.5f);
        Assert.Empty(game.FindAll("IconVideo"));
        // A double click on the free gift must still pay 10 coins once.
        game.DoubleClick("领取").See(PageType.RewardsToastUI);
        Assert.Equal(10, game.Record.happyCoin);
        Assert.Empty(game.FindAll("IconFree"));

        game.RestartOnOlderMainPage().Click("欢乐模式").Click("欢乐礼盒");
        Assert.NotEmpty(game.FindAll("IconVideo"));
        var phone = ScriptedPhone.WithVideoReady();
        game.Click("领取");
        // The click alone pays nothing; the next 10 coins come when the video has been watched to
        // its end.
        Assert.Equal(10, game.Record.happyCoin);
        phone.Adverts.WatchToTheEnd();
        Assert.Equal(20, game.See(PageType.RewardsToastUI).Record.happyCoin);

        game.Time.Advance(TimeSpan.FromDays(1));
        // Marks the sign-in pages as already shown on the new day, so they do not cover the main
        // page after the restart. The save is needed because the restart reads the stored record.
        game.Record.LoginPageQueuePopTime = Clock.NowMs;
        GameData.Instance.Save();
        Assert.NotEmpty(game.RestartOnOlderMainPage().Click("欢乐模式").FindAll("IconFree"));
    }

    /// <summary>
    /// Builds a finished win that is still to be paid, since rewardBalanced is left at false.
    /// </summary>
    static HappyModeHistoryRecordItem Win(int id) => new() { id = id, score = 900, scoreOpponent = 800, amountCoin = 100 };
}
