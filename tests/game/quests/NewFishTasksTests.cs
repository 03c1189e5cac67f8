/*
 * Tests the new-player tasks: their seven-day period, the login days that open them, and the
 * payment of tasks and activation gifts. Most tests put rows from Row into the table through Use,
 * report progress under the key "K", then claim and read the balances from the saved record. The
 * manager is a singleton, so each test first creates its own bare game. Progress has to be
 * reported before a claim, since an unfinished task pays nothing.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using Pool.Quests;

namespace Pool.Tests;

public sealed class NewFishTasksTests
{
    private static NewFishTasksManager Tasks => NewFishTasksManager.Instance;

    [Theory]
    [InlineData("6.05:00:00", "6天后结束")]
    [InlineData("1.00:00:00", "1天后结束")]
    [InlineData("23:59:59", "23:59:59后结束")]
    [InlineData("00:00:00", "已结束")]
    public void The_period_counts_down_from_its_first_start(string left, string text)
    {
        using var game = TestGame.Bare();
        Tasks.StartNewFishTasks();
        // Moves the clock to the point where the given time is left: for "6.05:00:00" it advances
        // 19 hours. From one full day upwards the text gives whole days only, below that the exact
        // time.
        game.Time.Advance(TimeSpan.FromDays(7) - TimeSpan.Parse(left));
        // A second start must leave the period as it is; if it began anew, each case would read as
        // seven days left.
        Tasks.StartNewFishTasks();

        Assert.Equal(text, Tasks.GetTimeLeftText());
    }

    [Fact]
    public void A_renewal_gives_one_more_day()
    {
        using var game = TestGame.Bare();
        Tasks.StartNewFishTasks();
        game.SetDay(25);
        Tasks.Renew();

        Assert.False(Tasks.IsOverdue());
        // The added day counts from the moment of renewal, not from the old finish time.
        Assert.Equal(Clock.NowMs + NewFishTasksManager.Day, game.SavedRecord.newFishTasksFinishTime);
    }

    [Fact]
    public void A_finished_task_lights_the_red_dot_only_once_its_day_is_reached()
    {
        using var game = TestGame.Bare();
        Use(game, Row(1, day: 2));
        Tasks.UpdateNewFishTasksCompleteData("K", 1);
        // Two refreshes on one day count as one login day: with the refresh on the 20th the total
        // is 2, not 3.
        Tasks.RefreshLoginTime();
        Tasks.RefreshLoginTime();
        // Asking for day 2 by number looks past the login days; asking without a day counts only
        // the days reached.
        Assert.True(game.Await(Tasks.HasCanClaim(day: 2)));
        Assert.False(game.Await(Tasks.HasCanClaim()));

        game.SetDay(20);
        Tasks.RefreshLoginTime();
        Assert.Equal(2, game.SavedRecord.newFishTasksLoginDays);
        Assert.True(game.Await(Tasks.HasCanClaim()));
    }

    [Fact]
    public void Tasks_pay_once_and_their_points_open_a_gift_with_a_cue()
    {
        using var game = TestGame.Bare();
        Use(game, Row(1), Row(2));
        game.UseRows(
            ActivationNewFishTasksDataMgr.GetInstance(),
            new ActivationNewFishTasksDataBean { Id = 1, Activation = 20, Rewards = "17", Amounts = "1", ExtraIds = "8" });
        // No progress is reported yet, so this claim must pay nothing.
        game.Await(Tasks.Claim(1));
        Assert.Equal(0, game.Record.goldenCoin);

        Tasks.UpdateNewFishTasksCompleteData("K", 1);
        // Two claims that overlap and a third after them must pay 100 once. The task's 10 points
        // fall short of the gift's 20, which the second task then completes.
        game.Await(Task.WhenAll(Tasks.Claim(1), Tasks.Claim(1))).Await(Tasks.Claim(1));
        Assert.Equal(100, game.SavedRecord.goldenCoin);
        Assert.False(game.Await(Tasks.HasActivationGiftCanClaim()));

        game.Await(Tasks.Claim(2));
        Assert.True(game.Await(Tasks.CanActivationGiftClaim(1)));
        game.Await(Tasks.ClaimActivationGift(1));
        Assert.Equal(8, Assert.Single(game.SavedRecord.sticks).id);
        Assert.False(game.Await(Tasks.CanActivationGiftClaim(1)));
    }

    [Fact]
    public void A_malformed_reward_list_grants_nothing()
    {
        using var game = TestGame.Bare();
        // Two rewards and two amounts with a single extra id make the lists uneven. The first
        // entry alone would be payable, so the zero balance shows that nothing is paid before the
        // whole list is read.
        var row = Row(1);
        (row.Rewards, row.Amounts, row.ExtraIds) = ("1 2", "100 5", "0");
        Use(game, row);
        Tasks.UpdateNewFishTasksCompleteData("K", 1);

        Assert.Throws<FormatException>(() => game.Await(Tasks.Claim(1)));
        Assert.Equal(0, game.Record.goldenCoin);
    }

    [Fact]
    public void A_new_player_has_earned_no_task_or_achievement_yet()
    {
        using var game = TestGame.Bare();
        game.Await(GameData.Instance.Init()).Run(0.5f);

        Assert.All(Enumerable.Range(1, 7), day => Assert.False(game.Await(Tasks.HasCanClaim(day))));
        Assert.False(game.Await(TaskManager.Instance.HasCanClaim(TaskType.Weekly)));
        Assert.False(game.Await(AchievementManager.Instance.HasCanClaim()));
    }

    /// <summary>
    /// One "K" event finishes such a task, which pays 100 golden coins and 10 activation points.
    /// </summary>
    private static NewFishTasksDataBean Row(int id, int day = 1) => new()
    {
        Id = id,
        Day = day,
        Classification = "K",
        CountType = Goals.Add,
        Amount = 1,
        Activation = 10,
        Rewards = "1",
        Amounts = "100",
    };

    private static void Use(TestGame game, params NewFishTasksDataBean[] rows) =>
        game.UseRows(NewFishTasksDataMgr.GetInstance(), rows);
}
