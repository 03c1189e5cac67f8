/*
 * Checks PrestigeManager: the level that points give, the claiming of titles, the popup announcing
 * a rise, and the modes unlocked by level. The first test replaces the data tables with small ones
 * of its own. The others set the points through ReachLevel, which looks up the loaded table.
 */
using Pool.Framework;
using Pool.Harness;
using Pool.Ladder;
using Pool.Modes;

namespace Pool.Tests;

public sealed class PrestigeTests
{
    private static PrestigeManager Prestige => PrestigeManager.Instance;

    [Theory]
    [InlineData(0, 1, 100)]
    [InlineData(99, 1, 100)]
    [InlineData(100, 2, null)]
    [InlineData(1_000_000, 3, null)]
    public void Points_give_the_level_and_the_next_titles_threshold(long points, int level, int? nextTitleAt)
    {
        using var game = TestGame.Bare();
        // Levels 2 and 3 share title 2, so from 100 points on there is no further title and the
        // next threshold is null. With 99 points the level is still 1 and the next title is at
        // 100.
        game.UseRows(PrestigeDataMgr.GetInstance(), Level(1, 10, title: 1), Level(2, 100, title: 2), Level(3, 300, title: 2));
        game.UseRows(
            PrestigeTitleDataMgr.GetInstance(), new PrestigeTitleDataBean { Id = 1 }, new PrestigeTitleDataBean { Id = 2 });
        game.Record.prestige = points;

        Assert.Equal(level, game.Await(Prestige.GetCurrentLevel()));
        Assert.Equal(nextTitleAt, game.Await(Prestige.GetNextUnlockPrestigeData())?.Prestige);
        // Level 1 alone offers nothing to claim.
        Assert.Equal(level >= 2, game.Await(Prestige.HasCanClaime()));

        static PrestigeDataBean Level(int id, int from, int title) => new() { Id = id, Prestige = from, TitleId = title };
    }

    [Fact]
    public void A_title_is_claimed_once()
    {
        using var game = TestGame.Bare();
        ReachLevel(game, 3);
        Assert.True(game.Await(Prestige.CanClaim(2)));
        Prestige.Claim(2);
        // The repeated claim must not add a second entry to the saved record.
        Prestige.Claim(2);

        Assert.Equal([2], game.SavedRecord.prestigeTitleRewards);
        Assert.False(game.Await(Prestige.HasCanClaime()));
    }

    [Fact]
    public void A_rise_since_start_up_is_announced_once_by_a_popup_that_closes_itself()
    {
        using var game = TestGame.Bare();
        ReachLevel(game, 3);
        // Init takes the current level as the starting point, so it has to run before the check.
        // Level 3 was reached before it and is not announced.
        game.Await(Prestige.InitPrestigeTitleLevel()).Await(Prestige.CheckPrestigeTitleLevelUpPopup()).Run(1);
        Assert.Empty(game.Texts);

        ReachLevel(game, 15);
        game.Await(Prestige.CheckPrestigeTitleLevelUpPopup()).See("15");
        game.RunUntil(() => !UIManager.instance.isOpen(PageType.PrestigeTitleLevelUpPopupUI), seconds: 5);

        // The popup has moved the known level up to 15, so the same rise is not announced again.
        game.Await(Prestige.CheckPrestigeTitleLevelUpPopup()).Run(1);
        Assert.Empty(game.Texts);
    }

    /// <summary>
    /// Each row from level 3 on unlocks one mode more: leisure at 3, same screen at 4 and classic
    /// at 5.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(3, true, false, false)]
    [InlineData(4, true, true, false)]
    [InlineData(5, true, true, true)]
    public void Levels_unlock_the_modes(int level, bool leisure, bool sameScreen, bool classic)
    {
        using var game = TestGame.Bare();
        ReachLevel(game, level);

        Assert.Equal(leisure, game.Await(MoreModeManager.Instance.IsLeisureModeUnlocked()));
        Assert.Equal(sameScreen, game.Await(MoreModeManager.Instance.IsSameScreenModeUnlocked()));
        Assert.Equal(classic, game.Await(MoreModeManager.Instance.IsClassicModeUnlocked()));
    }

    /// <summary>
    /// Sets the points to the threshold of the level, the lowest value that gives it, so the
    /// boundary itself is tested.
    /// </summary>
    private static void ReachLevel(TestGame game, int level) =>
        game.Record.prestige = game.Await(PrestigeDataMgr.GetInstance()).GetDataById(level)!.Prestige;
}
