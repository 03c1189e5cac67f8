/*
 * Tests the eight-ball computer player: how its miss rate moves with stage, streak and course of
 * the game, which balls it aims at, and how strong it is over whole games. The rate tests need
 * only SetStrength, while the decision tests stage a table with Facing, set the phase and call
 * Decide. The last test plays complete duels between two stages.
 */
using Pool.Harness;
using Pool.Ladder;
using static PoolGame.Bot.Tests.StagedMatch;

namespace PoolGame.Bot.Tests;

public class BotEightBallTests
{
    [Theory]
    [InlineData(2, -3, 0, 1, 0.24)]
    [InlineData(5, 2, 0, 1, -0.2)]
    [InlineData(1, 0, 2, 5, 0.3)]
    [InlineData(1, 0, -3, 1, -0.3)]
    [InlineData(3, 0, 0, 5, 0.03)]
    [InlineData(8, -1, 1, 1, 0.03)]
    public void Streak_combo_and_length_shift_the_miss_rate(int stage, int streak, int combo, int turn, double shift)
    {
        var bot = new BotEightBall { combo = combo, actionCount = turn };
        bot.SetStrength(stage, streak);

        // Measured from baseMissRate, so the rows do not depend on the base a stage gives. A
        // streak of -3 adds 0.24 at stage 2, and a streak of 2 takes off 0.2 at stage 5.
        Assert.Equal(shift, bot.CalculateMissRate() - bot.baseMissRate, 1e-6);
    }

    [Theory]
    [InlineData(9, 0.05)]
    [InlineData(10, 0)]
    public void Told_that_it_is_winning_it_eases_off_up_to_the_ninth_stage(int stage, double shift)
    {
        var bot = new BotEightBall { isWinning = true };
        bot.SetStrength(stage, streak: 0);

        Assert.Equal(shift, bot.CalculateMissRate() - bot.baseMissRate, 1e-6);
    }

    [Fact]
    public void A_newcomer_on_a_losing_streak_meets_the_weakest_computer()
    {
        using var engine = StartEngineAndMatch();
        // Two wins and then two losses, so the player's record ends on a losing streak.
        Array.ForEach([true, true, false, false], PVPEightBallManager.Instance.UpdateContinuousWinData);
        var bot = new BotEightBall();

        bot.Init(null, null, Global.PTM, Match.players[1], false);
        // Init returns before the strength is known; reading level or the miss rate earlier would
        // see unset values.
        engine.RunUntil(() => bot.opponentStage != 0);

        Assert.InRange(bot.level, 1, 2);
        // Level 1 or 2 may come up, and each has its own expected rate: 1 or 0.85.
        Assert.Equal(bot.level == 1 ? 1 : 0.85, bot.CalculateMissRate(), 1e-6);
    }

    [Theory]
    [InlineData(GamePhase.OpenEight, BallType.Unknown, new[] { 1, 9 })]
    [InlineData(GamePhase.ClosedEight, BallType.EightStriped, new[] { 9 })]
    [InlineData(GamePhase.ClosedEight, BallType.EightBlack, new[] { 8 })]
    public void It_tries_to_pot_only_the_balls_that_it_may(GamePhase phase, BallType group, int[] codes)
    {
        using var engine = StartEngineAndMatch();
        var bot = Facing(Playing(group), (0, 0, 0), (1, 0, 0.3), (8, 0, -0.3), (9, 0.6, 0.3));
        // Facing resets the phase to OpenEight, so this has to come after it and before Decide.
        Match.gamePhase = phase;

        bot.Decide();

        Assert.Equal(codes, bot.tar.Select(result => result.ballCode));
        Assert.Contains(bot.sc.ballCode, codes);
    }

    [Fact]
    public void Snookered_it_hits_straight_at_its_ball_with_full_power()
    {
        using var engine = StartEngineAndMatch();
        // The 1 lies exactly on the line from the cue ball to the 9, which runs at pi/4.
        var bot = Facing(Playing(BallType.EightStriped), (0, 0, 0), (1, 0.1, 0.1), (9, 0.3, 0.3));
        Match.gamePhase = GamePhase.ClosedEight;

        bot.Decide();

        Assert.Equal((Math.PI / 4, 1), (bot.sc.cueRad, bot.power));
    }

    [Fact]
    public void Games_reach_a_verdict_and_the_higher_stage_wins_most()
    {
        using var engine = StartEngineAndMatch();
        // ToList plays the duels once; a lazy query would play them again for each assertion
        // below. The lower bound of 21 out of 40 is a strict majority, so an even split fails.
        var duels = Enumerable.Range(1, 40).Select(seed => new BotDuel(seed, firstStage: 8, secondStage: 1).Play()).ToList();

        Assert.All(duels, duel => Assert.True(duel.Game.IsFinished));
        Assert.InRange(duels.Count(duel => duel.FirstWon), 21, 40);
    }

    static BotEightBall Playing(BallType group) => new() { player = new PlayerInfo("bot", "", default, group) };
}
