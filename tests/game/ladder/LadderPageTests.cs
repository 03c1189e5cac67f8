/*
 * Checks the ladder page MatchPVPUI: how it plays back score changes, marks and lists rewards, and
 * reacts to wins and test buttons. A change is made while the page is closed, and reopening it
 * starts the playback of the steps queued by TitleGradeManager. The page's canOperate turns true
 * once the playback is over, so tests wait for it before reading the final state.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using Pool.Ladder;

namespace Pool.Tests;

public sealed class LadderPageTests
{
    [Theory]
    [InlineData(300, 100, "白银球手", 0)]
    [InlineData(300, 700, "黄金好手", 2)]
    [InlineData(2400, -100, "钻石名将", 1)]
    [InlineData(4950, 30, "荣耀宗师", 0)]
    [InlineData(5000, -100, "荣耀宗师", 0)]
    public void A_change_ends_on_what_the_record_says_even_when_its_playback_is_interrupted(
        long score, long change, string title, int stars)
    {
        using var game = AtLadder(score);
        // Stops 0.4 seconds into the playback. The next Change closes and reopens the page without
        // a new change, so what is shown must then come from the record. For example, 300 + 700
        // gives 1000, which is 200 above the start of its stage at 800 and so two stars.
        Change(game, () => TitleGradeManager.Instance.UpdateTitleGradeByScore(change)).Run(0.4f);
        Change(game, () => Task.CompletedTask).RunUntil(() => game.Find<MatchPVPUI>().canOperate);

        Assert.True(game.Sees(title));
        Assert.Contains($"{score + change}", game.Texts);
        // Counts fully opaque stars, so one that is still fading does not pass as lit.
        Assert.Equal(stars, game.FindAll("Lit").Count(star => Renderer.AlphaOf(star) > 0.99f));
    }

    [Fact]
    public void A_pair_of_steps_with_no_transition_still_ends_on_the_right_medal()
    {
        using var game = AtLadder(4000);
        var ladder = TitleGradeManager.Instance;
        game.Record.pvpScore = 3500;
        // The queue is built by hand because a normal loss at 4000 leaves the score at 4000 and
        // would not produce this drop.
        Change(game, async () => ladder.actionQueue = await ladder.GetStarChangeActionQueue(4000, 3500));

        game.RunUntil(() => game.Find<MatchPVPUI>().canOperate).See("星耀大师").See("/4000");
    }

    [Fact]
    public void Reaching_a_stage_lights_the_reward_dot()
    {
        using var game = AtLadder(300);
        // Takes the reward of stage 1 first, so the dot is off until the win lifts 300 to 400, the
        // start of stage 2.
        game.Await(TitleGradeRewardManager.Instance.Claim(1)).Click("确定");
        Assert.False(Change(game, () => Task.CompletedTask).FindAll("BtnReward/RedDot").Any());
        Assert.True(game.FinishLadderGame(won: true).FindAll("BtnReward/RedDot").Any());
    }

    [Fact]
    public void Rewards_are_listed_claimable_first_and_claimed_last()
    {
        using var game = TestGame.WithLadderScore(900);
        var rewards = TitleGradeRewardManager.Instance;
        long coins = game.Record.goldenCoin;
        game.Await(Task.WhenAll(rewards.Claim(1), rewards.Claim(1)));

        Assert.Equal(coins + 50, game.SavedRecord.goldenCoin);
        // A score of 900 lies in stage 3. Rewards 2 and 3 can be claimed and lead, 4 to 8 are not
        // reached yet, and 1 has been claimed.
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 1], game.Await(rewards.GetSortedTitleGradeRewardList()).Select(row => row.Id));
        Assert.False(game.Await(rewards.CanClaim(4)));
    }

    [Fact]
    public void A_win_is_worth_a_series_game_during_a_series_and_points_after_it()
    {
        // A score of 1199 with two wins is one win short of promotion. The next win ends the
        // series, after which the page offers points again.
        using var game = TestGame.WithLadderScore(1199, 1, 1).Open(PageType.MatchPVPUI, 1.5f).See("胜场+1");
        Assert.False(game.Sees("积分+100"));

        game.FinishLadderGame(won: true).See("积分+100");
    }

    [Fact]
    public void The_test_handlers_wait_for_the_playback_but_the_reset_does_not()
    {
        using var game = AtLadder(4999);
        var page = game.Find<MatchPVPUI>();
        page.OnBtnTestPromotionUpdateUp();
        page.OnBtnTestPromotionUpdateUp();
        // The second call falls into the playback of the first, so the record holds one win and
        // not two.
        Assert.Equal([1], game.Step(2).Record.titleGradePromotionWinData);

        page.OnBtnTestReset();
        game.RunUntil(() => page.canOperate).See("/5000");
        Assert.Equal(4000, game.Record.pvpScore);
    }

    static TestGame AtLadder(long score) => TestGame.WithLadderScore(score).Open(PageType.MatchPVPUI, 1.5f);

    /// <summary>
    /// Closes the page before the change, because the playback starts on opening. The page is left
    /// 0.1 seconds in, with the playback still to run.
    /// </summary>
    static TestGame Change(TestGame game, Func<Task> change)
    {
        UIManager.instance.ClosePage(PageType.MatchPVPUI);
        return game.Await(change()).Open(PageType.MatchPVPUI, 0.1f);
    }
}
