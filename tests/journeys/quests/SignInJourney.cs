/*
 * Drives the seven-day and the monthly sign-in pages with a clock that the tests set. The tests
 * restart the game on chosen days, or let midnight pass with a page open, and then compare the
 * coins and the claimed days in the record. They cover the turn of a month and a year, cards that
 * can't be claimed, and reward rows missing from the tables.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using Pool.Quests;
using Pool.Theme;

namespace Pool.Journeys;

public class SignInJourney
{
    const int SeventhDayCue = 5;

    static readonly DateTime LateDecember = new(2026, 12, 28, 10, 0, 0);

    [Fact]
    public void Both_pages_come_in_turn_and_pay_once_a_day_across_the_end_of_a_year()
    {
        var start = new TestOptions { Start = LateDecember };
        using var game = TestGame.AtMainPage(record => record.LoginPageQueuePopTime = 0, start);
        // The start is 28 December, so the fourth round falls on the 31st and the fifth on 1
        // January, where the monthly count begins again at 1. The seven-day count runs on to 7.
        int[] monthlyCounts = [1, 2, 3, 4, 1, 2, 3];
        foreach (var (index, monthlyCount) in monthlyCounts.Index())
        {
            game.See(PageType.DailyBonusNewFishUI);
            Assert.True(game.HasDot("BtnBonusDaily"));
            Assert.False(game.IsOpen(PageType.DailyBonusMonthUI));
            game.DoubleClick("领取").Click("确定");
            Assert.DoesNotContain(game.FindAll("BtnBonusDaily"), button => button.Part(Kit.RedDotName).ActiveSelf);
            // Restarting on the same day must bring back neither page, which the list of open
            // pages then shows.
            game.PassSignIns().Restart();

            Assert.Equal([PageType.MainUI], UIManager.instance.OpenPages.Except([PageType.AchievementPopupUI]));
            Assert.Equal(index + 1, game.Record.dailyBonusNewFish.claimedDays);
            Assert.Equal(monthlyCount, game.Record.dailyBonusMonth.claimedDays);
            game.ReturnOn(LateDecember.AddDays(index + 1));
        }

        // The last round has moved the clock to the eighth day, when the monthly page still comes
        // but the seven-day one is over.
        game.See(PageType.DailyBonusMonthUI);
        Assert.False(game.Sees("七日签到"));
        Assert.True(GameData.Instance.IsStickClaimed(SeventhDayCue));

        // Days 1 and 4 of the seven, and the first day of each month.
        Assert.Equal(100 + 200 + 100 + 100, game.Record.goldenCoin);
    }

    [Fact]
    public void A_card_that_is_not_due_says_why_and_pays_nothing()
    {
        using var game = TestGame.AtMainPage().Click("七日签到").Click("Day2/StatusFuture").See("不能领取").Run(2);
        game.Click("领取").See("领取成功").Click("确定").Run(2).Click("Day1/StatusClaimed");

        Assert.Equal("已领取", UIManager.instance.popupText);
        Assert.Equal(100, game.Record.goldenCoin);
    }

    [Fact]
    public void The_open_monthly_page_turns_with_the_month_and_pays_on_a_tap()
    {
        // Ten seconds before April, so that the month changes while the page is open.
        var start = new TestOptions { Start = new DateTime(2026, 3, 31, 23, 59, 50) };
        using var game = TestGame.AtMainPage(options: start).Click("每月签到").Click("确定").See("00:00:03 后刷新", 10);
        Assert.Equal(31, Cards().Count);

        game.See("29天后刷新").Step(5);
        // April has 30 cards, and its count stays at 0 because the open page does not sign in by
        // itself when the month turns.
        Assert.Equal((30, 0), (Cards().Count, game.Record.dailyBonusMonth.claimedDays));

        game.Click(Cards()[1]);
        // Tapping the second card on the first of the month chooses it without paying; the 100
        // coins are from 31 March.
        Assert.Equal((2, 100), (DailyBonusMonthMgr.chosenDay, game.Record.goldenCoin));

        Assert.Empty(game.FindAll("SignChecked"));
        Assert.Single(game.Click(Cards()[0]).Click("确定").FindAll("SignChecked"));
        game.Click(Cards()[0]).Click(Cards()[1]).Click(Kit.BackButton).Click("每月签到");
        Assert.False(game.IsOpen(PageType.RewardsToastUI));
        Assert.Equal(200, game.Restart().Record.goldenCoin);

        // Looks the cards up at each call, as their number and state change during the test.
        // Inactive cards are left out, so April counts 30.
        List<Node> Cards() => [.. game.Find("CardsContent").Children.Where(card => card.ActiveSelf)];
    }

    [Fact]
    public void The_same_month_of_last_year_does_not_block_this_one()
    {
        // With 31 days claimed in the same month a year ago, comparing the month without the year
        // would leave nothing to claim.
        using var game = TestGame.AtMainPage(record =>
            record.dailyBonusMonth = new() { claimedDays = 31, claimedTime = Clock.ToUnixMs(Clock.LocalNow.AddYears(-1)) });

        Assert.Equal(1, game.Click("每月签到").See(PageType.RewardsToastUI).Record.dailyBonusMonth.claimedDays);
    }

    [Fact]
    public void A_missing_row_costs_no_day_and_empty_extra_ids_mean_none()
    {
        using var game = TestGame.AtMainPage().Allow("has no rewards");
        List<DailyBonusDataBean>[] tables =
        [
            game.Await(DailyBonusNewFishDataMgr.GetInstance()).dataArr,
            game.Await(DailyBonusMonthDataMgr.GetInstance()).dataArr,
        ];
        // These are the lists the running game reads, so the first day's reward is gone from both
        // pages at once.
        Array.ForEach(tables, rows => rows.RemoveAt(0));

        game.Click("七日签到").Click("领取").See("不能领取").Click(Kit.PopupClose).Click("每月签到").Click(Kit.BackButton);
        // A claim time still at 0 means the failed attempt has not used up the day.
        Assert.Equal((0, 0), (game.Record.dailyBonusNewFish.claimedTime, game.Record.dailyBonusMonth.claimedTime));

        // The row goes to the end of each table, so it has to be found by its Id and not by its
        // place. Each table pays 7, which makes the 14 coins below.
        Array.ForEach(tables, rows => rows.Add(new() { Id = 1, Rewards = "1", Amounts = "7", ExtraIds = "" }));
        game.Click("七日签到").ClaimTopRow().Click(Kit.PopupClose).Click("每月签到").Click("确定");
        Assert.Equal(14, game.Record.goldenCoin);
    }
}
