using Pool.Ladder;
using Pool.Modes;

namespace Pool.Tests;

public sealed class PrestigeTests : ProgressTest
{
    private static PrestigeManager Prestige => PrestigeManager.Instance;

    [Theory]
    [InlineData(0, 1, 100)]
    [InlineData(99, 1, 100)]
    [InlineData(100, 2, null)]
    [InlineData(1_000_000, 3, null)]
    public void Points_give_the_level_and_the_next_titles_threshold(long points, int level, int? nextTitleAt)
    {
        UseRows(PrestigeDataMgr.GetInstance(), Level(1, 10, title: 1), Level(2, 100, title: 2), Level(3, 300, title: 2));
        UseRows(PrestigeTitleDataMgr.GetInstance(), new PrestigeTitleDataBean { Id = 1 }, new PrestigeTitleDataBean { Id = 2 });
        Record.prestige = points;

        Assert.Equal(level, Game.Await(Prestige.GetCurrentLevel()));
        Assert.Equal(nextTitleAt, Game.Await(Prestige.GetNextUnlockPrestigeData())?.Prestige);
        Assert.Equal(level >= 2, Game.Await(Prestige.HasCanClaime()));

        static PrestigeDataBean Level(int id, int from, int title) => new() { Id = id, Prestige = from, TitleId = title };
    }

    [Fact]
    public void A_title_is_claimed_once()
    {
        ReachLevel(3);
        Assert.True(Game.Await(Prestige.CanClaim(2)));
        Prestige.Claim(2);
        Prestige.Claim(2);

        Assert.Equal([2], Saved.prestigeTitleRewards);
        Assert.False(Game.Await(Prestige.HasCanClaime()));
    }

    [Fact]
    public void A_rise_since_start_up_is_announced_once_by_a_popup_that_closes_itself()
    {
        ReachLevel(3);
        Game.Await(Prestige.InitPrestigeTitleLevel()).Await(Prestige.CheckPrestigeTitleLevelUpPopup()).Run(1);
        Assert.Empty(Game.Texts);

        ReachLevel(15);
        Game.Await(Prestige.CheckPrestigeTitleLevelUpPopup()).See("15");
        Game.RunUntil(() => !UIManager.instance.isOpen(PageType.PrestigeTitleLevelUpPopupUI), seconds: 5);

        Game.Await(Prestige.CheckPrestigeTitleLevelUpPopup()).Run(1);
        Assert.Empty(Game.Texts);
    }

    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(3, true, false, false)]
    [InlineData(4, true, true, false)]
    [InlineData(5, true, true, true)]
    public void Levels_unlock_the_modes(int level, bool leisure, bool sameScreen, bool classic)
    {
        ReachLevel(level);

        Assert.Equal(leisure, Game.Await(MoreModeManager.Instance.IsLeisureModeUnlocked()));
        Assert.Equal(sameScreen, Game.Await(MoreModeManager.Instance.IsSameScreenModeUnlocked()));
        Assert.Equal(classic, Game.Await(MoreModeManager.Instance.IsClassicModeUnlocked()));
    }

    private void ReachLevel(int level) => Record.prestige = Game.Await(PrestigeDataMgr.GetInstance()).GetDataById(level)!.Prestige;
}
