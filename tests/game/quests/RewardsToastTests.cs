/*
 * Tests the queue of rewards and the toast that shows it. Goods are queued as they come and merged
 * only when read for display. Closing the toast empties the queue, so the next one starts afresh.
 */
using Pool.Framework;
using Pool.Harness;
using Pool.Quests;

namespace Pool.Tests;

public sealed class RewardsToastTests
{
    private const int Cue = 17;

    private static RewardsToastManager Queue => RewardsToastManager.Instance;

    [Fact]
    public void Equal_goods_add_up_and_each_cue_appears_once()
    {
        using var game = TestGame.Bare();
        Queue.AddReward("2 1 2", "5 100 3");
        Queue.AddReward([Cue, Cue, Cue, Cue], [1, 1, 1, 1], [4, 5, 5, 4]);

        // Good 2 adds up to 5 + 3 = 8, while cues are told apart by their extra id and stay at one
        // each. The queue itself still holds all 3 + 4 entries.
        Assert.Equal([new(2, 8), new(1, 100), new(Cue, 1, 4), new(Cue, 1, 5)], game.Await(Queue.GetRewards()));
        Assert.Equal(7, Queue.rewards.Count);
    }

    [Fact]
    public void A_faulty_list_throws_and_keeps_what_came_before()
    {
        using var game = TestGame.Bare();
        // The second id has no amount; the first pair is already queued when the exception comes.
        Assert.Throws<FormatException>(() => Queue.AddReward("1 2", "100"));
        Assert.Equal([new Reward(1, 100)], Queue.rewards);
    }

    [Fact]
    public void The_toast_stays_until_closed_and_shows_only_the_new_goods_next_time()
    {
        using var game = TestGame.Bare();
        RewardPayout.Show([new(1, 100), new(2, 7), new(1, 50)]);
        game.See("150").Run(5);
        // Three rewards make two tiles, as the two entries of good 1 merge into 150.
        Assert.Equal(2, Tiles());

        game.Click("确定");
        Assert.True(Queue.IsRewardsEmpty());

        RewardPayout.Show([new(2, 33)]);
        game.See("33");
        Assert.Equal(1, Tiles());

        int Tiles() => game.Find("RewardsLayout").Children.Count(tile => tile.ActiveInHierarchy);
    }

    [Fact]
    public void An_empty_toast_closes_itself()
    {
        using var game = TestGame.Bare();
        RewardPayout.Show([]);
        game.Run(1);
        Assert.Empty(game.Texts);
    }
}
