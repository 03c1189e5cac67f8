using Pool.Framework;
using static PoolGame.Bot.Tests.StagedMatch;

namespace PoolGame.Bot.Tests;

public class BotWashGoldTests
{
    // The 5 sits before the top side pocket; the 12 is a longer shot at a corner, and the 7 a longer one still.
    static readonly (int, double, double)[] Layout = [(0, 0, 0), (5, 0, 0.35), (12, 0.4, -0.21), (7, -0.2, 0.05)];

    [Theory]
    [InlineData(3, 5)]
    [InlineData(5, 12)]
    [InlineData(8, 5)] // Nothing is too hard for this level, and then the easiest is taken.
    [InlineData(9, 12)]
    public void The_level_decides_whether_it_goes_for_the_richer_pot(int level, int code)
    {
        using var engine = StartEngineAndMatch();
        var bot = Facing(new BotWashGold { level = level, multiplyers = [2, 2, 20, 2, 2, 2] }, Layout);

        bot.Decide();

        Assert.Equal(code, bot.sc.ballCode);
    }

    [Fact]
    public void It_follows_the_multipliers_as_they_rotate()
    {
        using var engine = StartEngineAndMatch();
        int[] multipliers = [2, 2, 20, 2, 2, 2];
        var bot = Facing(new BotWashGold { level = 10, multiplyers = multipliers }, Layout);
        Assert.Equal(240, bot.PickHighestScoreStrike().weight);

        (multipliers[0], multipliers[2]) = (20, 2);
        Assert.Equal(100, bot.PickHighestScoreStrike().weight);
    }

    [Fact]
    public void The_miss_rate_follows_the_room_and_the_course_of_the_game()
    {
        using var engine = StartEngineAndMatch();
        var bot = new BotWashGold();
        bot.Init(null, null, Global.PTM, Match.multiplyers, coins: 0, false);
        engine.RunUntil(() => bot.level != 0);

        // A newcomer in the first room is allowed 0.15 for the room and 0.2 for being new to it.
        double start = engine.Await(WashGoldAIDataMgr.GetInstance()).GetDataById(bot.level)!.BaseMissRate + 0.35;
        Assert.Equal(start, bot.CalculateMissRate(), 1e-6);

        (bot.win, bot.opponentBankrupted) = (1, true);
        Assert.Equal(start + 0.4, bot.CalculateMissRate(), 1e-6);

        (bot.actionCount, bot.comboMiss) = (7, 3);
        Assert.Equal(start + 0.05, bot.CalculateMissRate(), 1e-6);

        bot.botBankrupted = true;
        Assert.Equal(start - 0.05, bot.CalculateMissRate(), 1e-6);
    }
}
