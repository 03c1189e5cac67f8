/*
 * Checks how the wash gold rooms admit players, draw opponents and let past games change the
 * opponent's miss rate. Tests reach the shared WashGoldChooseManager through Rooms and call Enter
 * first where the rules differ by room. The streak and leniency tests feed games through the
 * update methods in the order of play and then read the rates, so a rate depends on the calls made
 * before it.
 */
using Pool.Harness;
using Pool.Modes;
using static Pool.Modes.WashGoldMode;

namespace Pool.Tests;

public sealed class WashGoldRoomTests
{
    private static WashGoldChooseManager Rooms => WashGoldChooseManager.Instance;

    /// <summary>
    /// 1,999,999 still fits Primary and 2,000,000 no longer does. The list of fitting rooms and the
    /// two limit checks must give the same answer.
    /// </summary>
    [Theory]
    [InlineData(9_999, Primary)]
    [InlineData(1_999_999, Primary, Intermediate)]
    [InlineData(2_000_000, Intermediate)]
    [InlineData(8_000_000, Intermediate, Superior)]
    [InlineData(50_000_000, Superior, Professional)]
    public void A_balance_fits_one_or_two_rooms(long coins, params WashGoldMode[] fitting)
    {
        using var game = TestGame.Bare();
        Assert.Equal(fitting, Rooms.GetAppropriateModesByCoins(coins).Select(room => room.mode));
        Assert.Equal(
            fitting,
            Enum.GetValues<WashGoldMode>().Where(mode => !Rooms.IsModeOverLow(mode, coins) && !Rooms.IsModeOverTop(mode, coins)));
    }

    [Theory]
    [InlineData(Primary, 1, 2, 3)]
    [InlineData(Intermediate, 4, 5, 6)]
    [InlineData(Superior, 7, 8, 9)]
    [InlineData(Professional, 9, 10)]
    public void Opponents_have_the_rooms_levels_and_could_enter_it_themselves(WashGoldMode mode, params int[] levels)
    {
        using var game = TestGame.Bare();
        Enter(mode);
        HashSet<int> drawn = [];
        for (int i = 0; i < 100; i++)
        {
            // A new level is drawn before the coins are asked for, so each pass checks a fresh
            // opponent. A hundred passes give the room's levels ample chance to appear, which the
            // final comparison needs.
            Rooms.ResetAILevel();
            drawn.Add(Rooms.AILevel);
            Assert.True(Rooms.IsCoinsFitMode(mode, game.Await(Rooms.GetAIInitialHappyCoin())));
        }

        Assert.Equal(levels, drawn.Order());
    }

    /// <summary>
    /// Wins make the opponent miss less and losses make it miss more. The last result decides the
    /// sign: four losses and a win give -0.1, three wins and a loss give 0.08.
    /// </summary>
    [Theory]
    [InlineData(Primary, "LLLLLLL", 1f)]
    [InlineData(Primary, "LLLLW", -0.1f)]
    [InlineData(Intermediate, "WWWL", 0.08f)]
    [InlineData(Superior, "WWW", -0.09f)]
    public void A_streak_tilts_the_opponents_miss_rate(WashGoldMode mode, string games, float expected)
    {
        using var game = TestGame.Bare();
        Enter(mode);
        foreach (char result in games)
        {
            Rooms.UpdateContinuousWinData(result == 'W');
        }

        Assert.Equal(expected, Rooms.GetContinuousWinMissRate(), precision: 5);
    }

    [Fact]
    public void Leniency_wears_off_over_the_next_games_and_survives_a_restart()
    {
        using var game = TestGame.Bare();
        Assert.Equal((0, 0), (Rooms.GetRechargeMissRate(), Rooms.GetBankruptMissRate()));
        Rooms.EnableRechargeData();
        Rooms.ClearRechargeData();
        Rooms.EnableBankruptData();
        Rooms.ClearBankruptData();
        // The clearing calls do not take the leniency away at once. This extra update uses up one
        // of the two bankrupt games, so one is left after the restart, while the recharge leniency
        // still has three.
        Rooms.UpdateBankruptData();
        game.Restart();

        foreach (var expected in ((float, float, float)[])[(0.2f, 0.1f, 0.2f), (0.2f, 0.1f, 0), (0.2f, 0.1f, 0), (0, 0, 0)])
        {
            Rooms.UpdatePlayedCountData();
            Rooms.UpdateRechargeData();
            Rooms.UpdateBankruptData();
            Assert.Equal(expected, (Rooms.GetPlayedCountMissRate(), Rooms.GetRechargeMissRate(), Rooms.GetBankruptMissRate()));
        }

        // The played-count rate has worn off by the fourth game, yet entering the Intermediate
        // room brings a rate of 0.15.
        Enter(Intermediate);
        Assert.Equal(0.15f, Rooms.GetPlayedCountMissRate());
    }

    private static void Enter(WashGoldMode mode) => Rooms.currentWashGoldModeInfo = Rooms.GetDataItemByMode(mode)!;
}
