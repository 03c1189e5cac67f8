/*
 * Tests the daily, weekly and main task lists: counting, paying, activation chests and the change
 * of period. Progress is reported by key, a finished task is claimed for goods and activation
 * points, and enough points open a chest. Nothing here resets a list by hand: the tests move the
 * clock and expect the next read or login count to notice the new day or week.
 */
using Pool.Framework;
using Pool.Harness;
using Pool.Quests;

namespace Pool.Tests;

public sealed class TaskTests
{
    private static TaskManager Tasks => TaskManager.Instance;

    [Fact]
    public void A_task_pays_once_opens_its_gift_box_and_earns_a_chest()
    {
        using var game = TestGame.Bare();
        // Paired with the amounts "20 3", this gives 20 activation points and three gift boxes.
        const string ActivationAndGiftBox = "7 21";
        game.UseRows(
            TaskDailyDataMgr.GetInstance(),
            new TaskDataBean { Id = 1, Classification = "K", Amount = 2, Rewards = ActivationAndGiftBox, Amounts = "20 3" });
        game.UseRows(
            ActivationDailyDataMgr.GetInstance(),
            new ActivationDataBean { Id = 1, Activation = 20, Rewards = "2", Amounts = "5" });
        // The goal is 2, so the first event leaves the task unfinished and the second completes
        // it.
        Tasks.UpdateTaskCompleteData(TaskType.Daily, "K", 1);
        Assert.False(game.Await(Tasks.HasCanClaim(TaskType.Daily)));
        Tasks.UpdateTaskCompleteData(TaskType.Daily, "K", 1);
        Assert.True(game.Await(Tasks.CanClaim(TaskType.Daily, 1)));
        Assert.False(game.Await(Tasks.HasActivationGiftCanClaim(TaskType.Daily)));

        // Overlapping claims and a later one must together pay only once.
        game.Await(Task.WhenAll(Tasks.Claim(TaskType.Daily, 1), Tasks.Claim(TaskType.Daily, 1)));
        game.Await(Tasks.Claim(TaskType.Daily, 1));
        // The boxes are opened on payment: none is left, and each has given one tool. The two tool
        // counts are summed because either kind may come out.
        Assert.Equal((3, 0), (game.SavedRecord.freeBallTool + game.SavedRecord.lifeAddTool, game.SavedRecord.baseGiftBox));
        Assert.True(game.Await(Tasks.CanActivationGiftClaim(TaskType.Daily, 1)));

        game.Await(Tasks.ClaimActivationGift(TaskType.Daily, 1)).Await(Tasks.ClaimActivationGift(TaskType.Daily, 1));
        // Opening a chest does not spend the points: the activation stays at 20, and the repeated
        // claim adds no diamonds.
        Assert.Equal((5, 20), (game.SavedRecord.diamond, game.SavedRecord.dailyActivation));
    }

    /// <summary>
    /// The 11th is a Wednesday. Daily lists empty on the 12th; weekly ones last through Sunday the
    /// 15th and empty on Monday the 16th; the main list is kept.
    /// </summary>
    [Theory]
    [InlineData(TaskType.Daily, 11, false)]
    [InlineData(TaskType.Daily, 12, true)]
    [InlineData(TaskType.Weekly, 15, false)]
    [InlineData(TaskType.Weekly, 16, true)]
    [InlineData(TaskType.Main, 30, false)]
    public void The_first_read_of_a_new_period_empties_the_list(TaskType type, int day, bool emptied)
    {
        using var game = TestGame.Bare();
        game.SetDay(11, hour: 0);
        Tasks.UpdateTaskCompleteData(type, "K", 4);
        Tasks.GetTaskClaimedData(type)[1] = 1;
        Tasks.GetActivationGiftClaimedData(type)[1] = 1;
        game.Record.dailyActivation = game.Record.weeklyActivation = 20;

        game.SetDay(day, hour: 23);

        // This is the first read since the clock moved, so it has to trigger the reset by itself
        // and not report the old mark.
        Assert.Equal(!emptied, Tasks.IsClaimed(type, 1));
        Assert.Equal(!emptied, Tasks.IsActivationGiftClaimed(type, 1));
        Assert.Equal(emptied ? 0 : 4, Tasks.GetCompleteAmountByClassification(type, "K"));
        Assert.Equal(emptied ? 0 : 20, type == TaskType.Daily ? game.Record.dailyActivation : game.Record.weeklyActivation);
    }

    [Fact]
    public void Yesterdays_progress_cannot_be_claimed_today()
    {
        using var game = TestGame.Bare();
        Tasks.CountLogin();
        Assert.Equal("登录游戏1次", game.Await(Tasks.FindOneItemDescCanClaim()));
        game.SetDay(12);
        Assert.Null(game.Await(Tasks.FindOneItemDescCanClaim()));
    }

    [Fact]
    public void The_login_streak_starts_again_after_a_missed_day_and_each_week()
    {
        using var game = TestGame.Bare();
        // A second login on the 9th adds nothing, the gaps before the 12th and the 14th restart
        // the streak, and Monday the 16th restarts it although the 15th was played.
        foreach (var (day, streak) in ((int, int)[])[(9, 1), (9, 1), (10, 2), (12, 1), (14, 1), (15, 2), (16, 1)])
        {
            game.SetDay(day);
            Tasks.CountLogin();
            Assert.Equal(streak, game.SavedRecord.taskWeeklyCompletedData["ContinuousLogin"]);
            Assert.Equal(1, game.SavedRecord.taskDailyCompletedData["Login"]);
        }
    }

    [Theory]
    [InlineData(TaskType.Daily)]
    [InlineData(TaskType.Weekly)]
    public void The_shipped_tasks_reach_all_four_chests(TaskType type)
    {
        using var game = TestGame.Bare();
        var thresholds = game.Await(Tasks.GetActivationGiftDataArr(type)).Select(chest => chest.Activation).ToList();

        Assert.Equal(4, thresholds.Count);
        // Equal to its own distinct, sorted copy, the list must rise strictly.
        Assert.Equal(thresholds.Distinct().Order(), thresholds);
        // The dearest chest must cost no more than all tasks of the list give together.
        Assert.True(thresholds[^1] <= game.Await(Tasks.GetAllActivationAmount(type)));
    }
}
