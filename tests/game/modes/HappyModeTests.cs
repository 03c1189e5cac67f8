/*
 * Tests the score mode in which a player's result is set against a simulated opponent's. One part
 * checks the opponent's score and finishing time; the other follows a record from creation through
 * completion or abandonment to its single settlement. Time comes from the test game's clock, so
 * waiting for the opponent is done by advancing it.
 */
using Pool.Engine;
using Pool.Harness;
using Pool.Modes;
using PoolGame;
using static PoolGame.HappyModeLevelType;

namespace Pool.Tests;

public sealed class HappyModeTests
{
    private static HappyModeManager Happy => HappyModeManager.Instance;

    [Theory]
    [InlineData(NewFish, 0, 0f)]
    [InlineData(NewFish, 1199, 0.5f)]
    [InlineData(NewFish, 1200, 0.7f)]
    [InlineData(HighLevel, 2380, 0.3f)]
    [InlineData(HighLevel, 9000, 0.5f)]
    public void The_opponent_never_ties_and_loses_as_often_as_the_band_says(HappyModeLevelType level, int score, float chance)
    {
        using var game = TestGame.Bare();
        int[] opponents = [.. Enumerable.Range(0, 4000).Select(_ => Happy.GetScoreOpponent(score, level))];

        Assert.All(opponents, opponent => Assert.InRange(Math.Abs(opponent - score), 1, 499));
        // With 4000 draws the standard error is at most about 0.008, so 0.03 leaves room for
        // chance but not for a wrong band.
        Assert.Equal(chance, (float)opponents.Count(opponent => opponent < score) / opponents.Length, tolerance: 0.03f);
    }

    /// <summary>
    /// The delay grows in a straight line from 0 at 480 points to 240,000 ms at 2256 and is capped
    /// there: 499 gives 19 / 1776 * 240,000, cut to 2567.
    /// </summary>
    [Theory]
    [InlineData(480, 0)]
    [InlineData(499, 2567)]
    [InlineData(2256, 240_000)]
    [InlineData(5000, 240_000)]
    public void A_higher_score_takes_the_opponent_longer(int score, long milliseconds)
    {
        using var game = TestGame.Bare();
        Assert.Equal(1000 + milliseconds, Happy.GetEndTimeOpponent(1000, score));
    }

    [Fact]
    public void The_match_in_play_is_not_settled_and_a_win_pays_once_when_the_opponent_has_finished()
    {
        using var game = TestGame.Bare();
        game.Await(Happy.CreateNewHistoryRecordItem(MiddleLevel));
        var match = Assert.Single(game.Record.happyModeHistoryRecordList);
        game.Run(3).Await(Happy.BalanceAllRewards());
        Assert.False(match.rewardBalanced);

        Happy.CompleteHistoryRecordItem(match.id, MiddleLevel, 3000, Clock.NowMs);
        // One point below the player's 3000 makes this a win, yet it stays unsettled because the
        // opponent is still playing.
        match.scoreOpponent = 2999;
        game.Await(Happy.BalanceAllRewards());
        Assert.Equal([match], Happy.GetGoingRecordList());
        // Reading the flag clears it, so the second call in the same tuple gives false.
        Assert.Equal((true, false), (Happy.RecordListChanged(), Happy.RecordListChanged()));
        Assert.Equal(0, game.Record.happyCoin);

        // A score of 3000 is past the cap, so the opponent finishes exactly four minutes after the
        // player.
        game.Time.Advance(TimeSpan.FromMinutes(4));
        // Two settlements run together and a third follows; the 500 coins must be paid only once.
        game.Await(Task.WhenAll(Happy.BalanceReward(match.id), Happy.BalanceAllRewards())).Await(Happy.BalanceAllRewards());
        Assert.Equal(500, game.Record.happyCoin);
        Assert.True(Happy.RecordListChanged());
    }

    [Fact]
    public void An_abandoned_match_is_settled_as_a_loss()
    {
        using var game = TestGame.Bare();
        game.Await(Happy.CreateNewHistoryRecordItem(NewFish));
        Happy.AbandonCurrentMatch();
        game.Run(3).Await(Happy.BalanceAllRewards());

        Assert.True(Assert.Single(Happy.GetFinishedRecordList()).rewardBalanced);
        Assert.Equal(0, game.Record.happyCoin);
    }
}
