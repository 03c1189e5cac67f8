using Pool.Quests;

namespace Pool.Tests;

public sealed class NewFishTasksTests : ProgressTest
{
    private static NewFishTasksManager Tasks => NewFishTasksManager.Instance;

    [Theory]
    [InlineData("6.05:00:00", "6天后结束")]
    [InlineData("1.00:00:00", "1天后结束")]
    [InlineData("23:59:59", "23:59:59后结束")]
    [InlineData("00:00:00", "已结束")]
    public void The_period_counts_down_from_its_first_start(string left, string text)
    {
        Tasks.StartNewFishTasks();
        Game.Time.Advance(TimeSpan.FromDays(7) - TimeSpan.Parse(left));
        Tasks.StartNewFishTasks();

        Assert.Equal(text, Tasks.GetTimeLeftText());
    }

    [Fact]
    public void A_renewal_gives_one_more_day()
    {
        Tasks.StartNewFishTasks();
        SetDay(25);
        Tasks.Renew();

        Assert.False(Tasks.IsOverdue());
        Assert.Equal(Clock.NowMs + NewFishTasksManager.Day, Saved.newFishTasksFinishTime);
    }

    [Fact]
    public void A_finished_task_lights_the_red_dot_only_once_its_day_is_reached()
    {
        Use(Row(1, day: 2));
        Tasks.UpdateNewFishTasksCompleteData("K", 1);
        Tasks.RefreshLoginTime();
        Tasks.RefreshLoginTime();
        Assert.True(Game.Await(Tasks.HasCanClaim(day: 2)));
        Assert.False(Game.Await(Tasks.HasCanClaim()));

        SetDay(20);
        Tasks.RefreshLoginTime();
        Assert.Equal(2, Saved.newFishTasksLoginDays);
        Assert.True(Game.Await(Tasks.HasCanClaim()));
    }

    [Fact]
    public void Tasks_pay_once_and_their_points_open_a_gift_with_a_cue()
    {
        Use(Row(1), Row(2));
        UseRows(
            ActivationNewFishTasksDataMgr.GetInstance(),
            new ActivationNewFishTasksDataBean { Id = 1, Activation = 20, Rewards = "17", Amounts = "1", ExtraIds = "8" });
        Game.Await(Tasks.Claim(1));
        Assert.Equal(0, Record.goldenCoin);

        Tasks.UpdateNewFishTasksCompleteData("K", 1);
        Game.Await(Task.WhenAll(Tasks.Claim(1), Tasks.Claim(1))).Await(Tasks.Claim(1));
        Assert.Equal(100, Saved.goldenCoin);
        Assert.False(Game.Await(Tasks.HasActivationGiftCanClaim()));

        Game.Await(Tasks.Claim(2));
        Assert.True(Game.Await(Tasks.CanActivationGiftClaim(1)));
        Game.Await(Tasks.ClaimActivationGift(1));
        Assert.Equal(8, Assert.Single(Saved.sticks).id);
        Assert.False(Game.Await(Tasks.CanActivationGiftClaim(1)));
    }

    [Fact]
    public void A_malformed_reward_list_grants_nothing()
    {
        var row = Row(1);
        (row.Rewards, row.Amounts, row.ExtraIds) = ("1 2", "100 5", "0");
        Use(row);
        Tasks.UpdateNewFishTasksCompleteData("K", 1);

        Assert.Throws<FormatException>(() => Game.Await(Tasks.Claim(1)));
        Assert.Equal(0, Record.goldenCoin);
    }

    [Fact]
    public void A_new_player_has_earned_no_task_or_achievement_yet()
    {
        Game.Await(GameData.Instance.Init()).Run(0.5f);

        Assert.All(Enumerable.Range(1, 7), day => Assert.False(Game.Await(Tasks.HasCanClaim(day))));
        Assert.False(Game.Await(TaskManager.Instance.HasCanClaim(TaskType.Weekly)));
        Assert.False(Game.Await(AchievementManager.Instance.HasCanClaim()));
    }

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

    private void Use(params NewFishTasksDataBean[] rows) => UseRows(NewFishTasksDataMgr.GetInstance(), rows);
}
