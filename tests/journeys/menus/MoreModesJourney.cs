/*
 * Checks how prestige opens the casual and classic modes, and how a game started from their tabs
 * leads back there. Locked entries answer with a toast, which AssertToasts reads and waits out.
 * Matching brings a player of sufficient level to the search for an opponent, from where one test
 * lets the game begin and another cancels it. The stored play count tells the two apart: 1 after a
 * match, 0 after a cancel.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;
using Pool.Modes;
using PoolGame;

namespace Pool.Journeys;

public class MoreModesJourney
{
    /// <summary>
    /// The prestige at which the level begins: 49 is still locked and 50 is open.
    /// </summary>
    const long Level3 = 50;
    const long Level4 = 140;
    const long Level5 = 220;

    [Theory]
    [InlineData("休闲模式", "3级解锁", Level3, "幸运一杆")]
    [InlineData("经典模式", "5级解锁", Level5, "经典八球")]
    public void A_locked_entry_names_its_level_and_opens_on_its_tab_once_that_is_reached(
        string entry, string notice, long prestige, string offer)
    {
        using var game = TestGame.AtMainPage(record => record.prestige = prestige - 1);
        Assert.True(game.Sees(notice));
        AssertToasts(game, entry, notice);
        Assert.False(game.IsOpen(PageType.MoreModeUI));

        game.Record.prestige = prestige;
        // The new prestige is noticed when the main page is shown again. The three seconds let the
        // level-up notice pass before the entry is clicked.
        game.Click("BtnSetting").Click("PageBack").See("声望提升").Run(3);
        Assert.False(game.Sees(notice));
        game.Click(entry).See(offer);
        Assert.False(game.IsOpen(PageType.MainUI));
    }

    [Fact]
    public void At_level_three_the_other_tabs_are_still_locked_and_announced_modes_say_so()
    {
        using var game = TestGame.AtMainPage(record => record.prestige = Level3).Click("休闲模式");
        Assert.Empty(game.FindAll(ModeGate.CoverName));
        AssertToasts(game, "积分模式", "即将开放");

        // At level 3 the casual tab has no covers, while both same-screen games are covered until
        // level 4.
        Assert.Equal(2, game.Click("同屏对战").FindAll(ModeGate.CoverName).Count());
        AssertToasts(game, "同屏八球", "4级解锁");
        AssertToasts(game, "同屏九球", "4级解锁");
        AssertToasts(game.Click("经典模式"), "经典八球", "5级解锁");
        AssertToasts(game, "经典九球", "即将开放");
        Assert.Equal([PageType.MoreModeUI], UIManager.instance.OpenPages);
    }

    [Fact]
    public void A_classic_game_is_matched_played_to_its_result_and_leads_back_to_the_menu()
    {
        using var game = Matching().See("预计时间：58s").See(PageType.GamePlayPVPUI, seconds: 10);
        Assert.Equal(Game.GAME_MODE_LOCAL_AI_PVP, game.Match.gameMode);
        Assert.Equal(1, Prefs.GetInt(WashGoldChooseManager.WashGoldModePrimaryPlayedCountName));

        game.See(Global.dummyUser.name!).PlayToTheEnd().See(PageType.ResultEightBallUI).Click("下一步").See("经典八球");
        Assert.True(game.IsOpen(PageType.MoreModeUI));
    }

    [Fact]
    public void A_cancel_while_the_opponent_is_being_made_starts_no_game()
    {
        using var game = Matching();
        // Waits for the moment when the opponent's data exists but the match has not begun, the
        // narrow gap in which a cancel could be lost.
        game.RunUntil(() => DummyUserDataMgr.instance is not null);
        Assert.True(game.CanClick("取消匹配"));

        game.Find<EightBallMatchUI>().OnBtnCancel();
        // Longer than the 10 seconds within which an uncancelled search reaches the table, so a
        // game that ignored the cancel would have opened by now.
        game.Run(12);

        Assert.Equal([PageType.MoreModeUI], UIManager.instance.OpenPages);
        Assert.DoesNotContain(Audio.Played, effect => effect.Clip.Name.Contains(AudioNames.PvpMatch));
        Assert.Equal(0, Prefs.GetInt(WashGoldChooseManager.WashGoldModePrimaryPlayedCountName));
    }

    [Theory]
    [InlineData("同屏八球", PageType.GamePlayPVPUI)]
    [InlineData("同屏九球", PageType.GamePlayNineBall)]
    public void A_same_screen_game_is_played_to_its_result_and_leads_back_to_its_tab(string card, PageType table)
    {
        using var game = TestGame.AtMainPage(record => record.prestige = Level4);
        // Keeps the rules popup from opening over the table and catching the clicks.
        RulesEightBallManager.Instance.SetPopupDonotPopAnyMore();
        game.Click("休闲模式").Click("同屏对战").DoubleClick(card).See(table);
        Assert.Equal(Game.GAME_MODE_LOCAL_PVP, game.Match.gameMode);

        game.PlayToTheEnd().See(PageType.ResultSameScreenUI).Click("返回").Click(card).See(table);
        // The second click on the card must give a fresh match and not the finished one.
        Assert.False(game.Match.IsFinished);
    }

    /// <summary>
    /// Ends on the search page with the search running, so callers have to act before the opponent
    /// is found.
    /// </summary>
    static TestGame Matching()
    {
        var game = TestGame.AtMainPage(record => record.prestige = Level5);
        RulesEightBallManager.Instance.SetPopupDonotPopAnyMore();
        return game.Click("经典模式").Click("经典八球").See(PageType.EightBallMatchUI);
    }

    static void AssertToasts(TestGame game, string button, string text)
    {
        game.Click(button).See(PageType.PopupUI);
        Assert.Equal(text, UIManager.instance.popupText);
        // Waits for the toast to close, otherwise the next check could find this popup still open.
        game.RunUntil(() => !game.IsOpen(PageType.PopupUI));
    }
}
