/*
 * Tests progress through the single-player levels and the energy they cost. pveLevelData holds one
 * entry per passed level, 1 for the target and 2 for the crown, and chapters and crowns are worked
 * out from that list. Energy is recovered only when UpdateHpPveAmount is called, from the time
 * that has gone by.
 */
using Pool.Harness;
using Pool.Modes;

namespace Pool.Tests;

public sealed class PveProgressTests
{
    private static PveLevelManager Levels => PveLevelManager.Instance;

    [Fact]
    public void Levels_are_passed_in_order_and_a_crown_is_kept()
    {
        using var game = TestGame.Bare();
        game.Allow("必须按照顺序过关");
        // The target of level 2 does not lower its crown, and level 4 is refused because level 3
        // has not been passed, which leaves 1, 2.
        Levels.CompleteLevelTarget(1);
        Levels.CompleteLevelChallenge(2);
        Levels.CompleteLevelTarget(2);
        Levels.CompleteLevelTarget(4);
        Assert.Equal([1, 2], game.Record.pveLevelData);

        Levels.CompleteLevelChallenge(1);
        Assert.Equal([2, 2], game.Record.pveLevelData);
    }

    /// <summary>
    /// A chapter has 30 levels, so 65 passed means two full chapters and 5 levels into the third.
    /// At 120 the fourth stays current, with all 30 done.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(29, 1, 29)]
    [InlineData(30, 2, 0)]
    [InlineData(65, 3, 5)]
    [InlineData(120, 4, 30)]
    public void Passed_levels_give_the_chapter_and_its_crowns(int passed, int chapter, int crownsInChapter)
    {
        using var game = TestGame.Bare();
        game.Record.pveLevelData.AddRange(Enumerable.Repeat(2, passed));

        Assert.Equal(chapter, Levels.GetCurrentChapter());
        Assert.False(Levels.ChapterIsUnlocked(chapter + 1));
        Assert.Equal(crownsInChapter, Levels.getCrownAmountByChapter(chapter));
        Assert.Equal(crownsInChapter, Levels.GetShowLevelInChapter(passed, chapter));
        Assert.Equal(passed, Levels.GetAllCrownAmount());
    }

    [Fact]
    public void Energy_recovers_from_the_first_spend_in_whole_periods_up_to_the_cap()
    {
        using var game = TestGame.Bare();
        Spend(game);
        Assert.Equal(93, EnergyAfter(game, minutes: 40));
        // The second spend must not restart the clock. 40 minutes give 3 points and 48 give 4, so
        // 83 becomes 84 only 8 minutes later.
        Spend(game);
        Assert.Equal(84, EnergyAfter(game, minutes: 8));
        Assert.Equal(100, EnergyAfter(game, minutes: 600));

        // An amount above the cap of 100 is neither cut back nor increased.
        game.Record.hpPve = 130;
        Assert.Equal(130, EnergyAfter(game, minutes: 60));
    }

    private static void Spend(TestGame game)
    {
        game.Record.hpPve -= 10;
        // The manager needs the amounts before and after; the balance is already reduced here, so
        // the old one is rebuilt by adding 10.
        HpPveManager.Instance.UpdateHpPveRestoreTime(game.Record.hpPve + 10, game.Record.hpPve);
    }

    private static long EnergyAfter(TestGame game, int minutes)
    {
        game.Time.Advance(TimeSpan.FromMinutes(minutes));
        HpPveManager.Instance.UpdateHpPveAmount();
        return game.Record.hpPve;
    }
}
