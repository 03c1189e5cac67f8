/*
 * Follows tasks from progress to claim, and on to the activation points that open chests and
 * gifts. The tests start on a set date or with a prepared record, move the clock with ReturnOn,
 * and read the result from the red dots, the labels and the saved coins. Daily, weekly and
 * new-player tasks each have their own reset or unlocking by day. The last tests build two panels
 * by hand and measure the activation bar.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using Pool.Quests;
using Pool.Theme;

namespace Pool.Journeys;

public class TasksJourney
{
    /// <summary>
    /// A Friday, so that adding one and two days stays in the same week and adding three reaches
    /// Monday.
    /// </summary>
    static readonly DateTime Friday = new(2026, 3, 13, 10, 0, 0);

    [Fact]
    public void A_task_fills_the_bar_and_its_chest_opens_once_a_day()
    {
        using var game = TestGame.AtMainPage(options: new TestOptions { Start = Friday }).Click("任务").ClaimTopRow().Run(0.6f);
        // Twice the 138.5 that 10 points give in the bar test at the end of this class.
        Assert.Equal(277, game.Find("ActivationBar").Width);
        Assert.True(game.HasDot("tab_daily") && game.HasDot("tab_daily_task"));

        // Three clicks fall on the chest in all: the double click opens it once, and the last one
        // must do nothing.
        game.DoubleClick("Icon").Click("确定").Click("Icon");
        Assert.Equal($"{50 + 40}", game.Find("CoinAmount").Require<Label>().Text);
        Assert.False(game.HasDot("tab_daily") || game.HasDot("tab_daily_task"));
        Assert.False(game.Click(Kit.BackButton).HasDot("BtnTask"));

        game.ReturnOn(Friday.AddDays(1)).PassSignIns();
        Assert.True(game.HasDot("BtnTask"));
        long coins = game.Record.goldenCoin;
        game.Click("任务").Run(0.5f).Click("Icon");
        // On the new day the points are back below the chest, so a click shows what is inside and
        // pays nothing until the task is claimed again.
        Assert.Single(game.FindAll("GiftBoxPreview"));
        Assert.Empty(game.Click("FullScreenMask").FindAll("GiftBoxPreview"));

        game.ClaimTopRow().Click("Icon").Click("确定");
        Assert.Equal(coins + 50 + 40, game.Restart().Record.goldenCoin);
    }

    [Fact]
    public void Three_logins_earn_the_weekly_task_and_its_chest_and_monday_starts_afresh()
    {
        using var game = TestGame.AtMainPage(options: new TestOptions { Start = Friday });
        // Friday, Saturday and Sunday make the three logins that the weekly task asks for.
        game.ReturnOn(Friday.AddDays(1)).PassSignIns().ReturnOn(Friday.AddDays(2)).PassSignIns().Click("任务").Run(0.5f);
        Assert.True(game.HasDot("tab_weekly"));

        game.Click("每周任务").See("本周活跃度").ClaimTopRow().Click("Icon").Click("确定");
        Assert.False(game.HasDot("tab_weekly"));
        Assert.Single(game.FindAll("IconChecked"));
        // A reopened page comes up on the daily tab, whichever tab it was left on.
        Assert.False(game.Click(Kit.BackButton).Click("任务").See("今日活跃度").Sees("本周活跃度"));

        game.ReturnOn(Friday.AddDays(3)).PassSignIns().Click("任务").Click("每周任务");
        // On Monday the opened chest, the claimed row and the claimable row are all gone, and the
        // points are back at 0.
        Assert.Empty(game.FindAll("IconChecked").Concat(game.FindAll("BtnClaimed")).Concat(game.FindAll("BtnClaim")));
        Assert.Equal("0", game.Find("ClaimedActivation").Require<Label>().Text);
    }

    [Fact]
    public void A_ladder_match_played_to_its_end_advances_the_daily_weekly_and_new_player_rows()
    {
        using var game = TestGame.AtMainPage();
        Frontend.RulesEightBallManager.Instance.SetPopupDonotPopAnyMore();
        game.Click("排位赛").Click("BtnMatch").See(PageType.GamePlayPVPUI, 15).PlayToTheEnd().See(PageType.ResultPvpUI, 30);
        // The match can end either way, so the expected number of wins is taken from its result.
        string wins = game.Run(1).Match.winner == game.Match.SelfPlayer ? "1" : "0";

        game.Restart().Run(3);
        // A dialog may or may not be waiting after the restart; it has to be closed before the
        // main page can be clicked.
        if (game.CanClick("确定"))
        {
            game.Click("确定");
        }

        game.Click("任务").Run(0.5f);
        Assert.Equal(("1", wins), (CountOf("参加2场排位赛"), CountOf("赢得1场排位赛")));
        game.Click("每周任务");
        Assert.Equal(wins, CountOf("赢得8场排位赛"));
        game.Click(Kit.BackButton).Click("新手任务");
        Assert.Equal("1", CountOf("完成1场排位赛"));

        // Finds the row by its text and reads the count from the part beside it, under the same
        // parent.
        string CountOf(string task) => game.Find(task).Parent!.Part("AmountCompleted").Require<Label>().Text;
    }

    [Fact]
    public void New_player_days_unlock_by_logins_and_their_points_open_a_gift_once()
    {
        // One lucky shot is recorded beforehand, so that the first day has a task ready to claim.
        using var game = TestGame.AtMainPage(record => record.newFishTasksCompletedData["LuckyShotPlayCount"] = 1);
        game.Click("新手任务").ClaimTopRow().Click("第2天").Click("Gift1");
        // The second day can be looked at but offers no claim before the next login, and the
        // points of one task leave the gift at a preview.
        Assert.False(game.HasDot("TabDay1") || game.HasDot("TabDay2") || game.Sees("领取"));
        Assert.Single(game.FindAll("BcgActive"));
        Assert.Single(game.FindAll("GiftBoxPreview"));

        game.ReturnOn(Clock.LocalNow.AddDays(1)).PassSignIns().Click("新手任务");
        Assert.True(game.HasDot("TabDay2"));
        game.Click("第2天").ClaimTopRow().ClaimTopRow();
        long coins = game.Record.goldenCoin;
        // Two more claims have brought enough points for the gift; the double click pays its 100
        // coins once.
        game.DoubleClick("Gift1").Click("确定");
        Assert.Equal(coins + 100, game.Record.goldenCoin);

        game.Run(NewFishTasksUI.CarouselDuration).Click(Kit.BackButton);
        Assert.Empty(game.FindAll("ClaimPop"));
        // The two captions take turns: once the second is seen, the first must be gone.
        game.Click("新手任务").See("升级球杆1次").See("免费赢球杆").See("七日成长礼");
        Assert.False(game.Sees("免费赢球杆"));
    }

    [Fact]
    public void Moving_the_stamps_back_counts_as_a_new_day_and_shortens_the_period()
    {
        using var game = TestGame.AtMainPage().Click("新手任务").See(PageType.NewFishTasksUI);
        long end = game.Record.newFishTasksFinishTime;

        // Calls the page's own test button handler, which moves the stored times back and leaves
        // the clock alone. The period therefore ends a day earlier while the login counts as the
        // second.
        game.Find<NewFishTasksUI>().OnBtnTestNextDay();
        game.See(PageType.DailyBonusNewFishUI).Run(1).PassSignIns();
        Assert.Equal(2, game.Record.newFishTasksLoginDays);
        Assert.Equal(end - NewFishTasksManager.Day, game.Record.newFishTasksFinishTime);
    }

    [Theory]
    [InlineData(TaskType.Main, "scroll_view_panel_main")]
    [InlineData(TaskType.Activity, "scroll_view_panel_activity")]
    public void The_panels_that_no_page_shows_list_their_own_tasks(TaskType type, string listName)
    {
        using var game = TestGame.AtMainPage().Click("任务").Run(0.5f);
        var table = type == TaskType.Main
            ? game.Await(TaskMainDataMgr.GetInstance()).dataArr
            : game.Await(TaskActivityDataMgr.GetInstance()).dataArr;
        // The amount replaces the $ in the description, giving the text 登录9天 that is looked for
        // below. The row is added before the panel exists, so the panel finds it when it fills its
        // list.
        table.Add(new() { Id = 90, Classification = "Login", Desc = "登录$天", Amount = 9, Rewards = "1", Amounts = "5" });
        var rows = Ui.Column(0);
        var panel = Ui.Holder("", Kit.ScrollArea(listName, 1600, 600, rows));
        // No page holds these panels, so one is built here around a scroll area with the given
        // name and hung into the open tasks page.
        game.Find<TasksUI>().Node.Holding(
            type == TaskType.Main ? panel.With<PanelMainTaskUI>() : panel.With<PanelActivityTaskUI>());

        game.See("登录9天");
        // The list must hold this one row, with the type of its own panel.
        Assert.Equal([(type, 90)], rows.GetAllInChildren<TaskItemUI>().Select(row => (row.taskType, row.taskId)));
    }

    /// <summary>
    /// The scale differs from stretch to stretch: the first 10 points take 13.85 each, those from
    /// 40 to 50 take 12.6, and those from 50 to 100 take 7.84.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 138.5f)]
    [InlineData(40, 528)]
    [InlineData(50, 654)]
    [InlineData(100, 1046)]
    public void The_bar_moves_evenly_between_its_chests(int points, float width)
    {
        using var game = TestGame.AtMainPage();
        game.Record.dailyActivation = points;

        Assert.Equal(width, game.Click("任务").Run(1).Find("ActivationBar").Width, 0.01f);
    }
}
