/*
 * Covers the player's own page: the name, the signature and the titles earned by prestige. The
 * name tests type through EditName and check how the text is cleaned, what is refused, and what is
 * stored when the reply comes after the editor has changed. The title test claims a reward and
 * checks that neither a second click nor a restart pays it again.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;
using Pool.Ladder;

namespace Pool.Journeys;

public class ProfileJourney
{
    const string Newcomer = "台球新人";

    [Fact]
    public void A_typed_name_and_a_pasted_signature_show_as_they_are_and_survive_a_restart()
    {
        using var game = TestGame.AtMainPage();
        EditName(game, "<b>球王</b>").Click("确定").Click("BtnCardSign");
        // The spaces and the line break are dropped from the pasted text, which leaves four
        // characters and the count 4/20.
        game.Host.Clipboard = " 一杆 清台\r\n";
        game.PressKey(Key.Paste).PressKey(Key.Enter).Step(2).See("4/20");
        Assert.Equal(2, game.Texts.Count(text => text == "<b>球王</b>"));
        Assert.Equal("<b>球王</b>", RecordJson.Read(Prefs.GetString(GameData.SaveName, "{}")).nickname);

        game.Click("PageHome").See(PageType.MainUI).See("<b>球王</b>");
        Assert.False(game.IsOpen(PageType.PersonalInfoUI));
        Assert.Equal("一杆清台", game.Restart().See("<b>球王</b>").Record.signdesc);
    }

    /// <summary>
    /// Spaces are dropped and the rest is cut at 10 UTF-16 units. The last sign of the third case
    /// takes two units, which would make 11, so it is left out whole and not split.
    /// </summary>
    [Theory]
    [InlineData("ab cd", "abcd")]
    [InlineData("abcdefghijklmno", "abcdefghij")]
    [InlineData("123456789𠮷", "123456789")]
    public void A_name_is_cleaned_and_cut_as_it_is_typed(string typed, string kept)
    {
        using var game = TestGame.AtMainPage();
        EditName(game, typed).See($"{kept.Length}/10");
        Assert.Equal(kept, game.Find<InputField>().Text);
    }

    [Theory]
    [InlineData("我是管理员", false, "此昵称无法使用")]
    [InlineData("   ", false, "请输入昵称")]
    [InlineData("球王", true, HttpRestful.NetworkError)]
    public void A_name_that_does_not_pass_changes_nothing(string name, bool serverIsDead, string toast)
    {
        using var game = TestGame.AtMainPage();
        AppSettings.Current = new() { EventServerUrl = serverIsDead ? ScriptedHttpServer.DeadUrl() : "" };
        EditName(game, name).Click("确定").RunUntilAnswered(() => game.Sees(toast));

        Assert.True(game.IsOpen(PageType.EditNamePopupUI));
        Assert.Equal(Newcomer, game.Record.nickname);
    }

    [Theory]
    [InlineData(false, "球王")]
    [InlineData(true, Newcomer)]
    public void A_late_reply_stores_the_text_that_was_checked_unless_the_editor_was_closed(bool cancels, string stored)
    {
        using var game = TestGame.AtMainPage();
        var editor = EditName(game, "球王").Find<EditNamePopupUI>();

        // All within the frame before the reply.
        editor.OnBtnConfirm();
        // The new editor is a second showing of the same page, and the reply to the first must
        // neither store a name nor close it.
        if (cancels)
        {
            editor.OnBtnCancel();
            UIManager.instance.OpenPage(PageType.EditNamePopupUI);
        }

        // Changes the text after it was sent for checking; what is stored must be the checked name
        // and not this one.
        editor.SetContent("管理员");
        Assert.Equal(stored, game.Run(1).Record.nickname);
        Assert.Equal(cancels, game.IsOpen(PageType.EditNamePopupUI));
    }

    [Fact]
    public void A_reached_title_pays_once_and_puts_out_its_dot()
    {
        using var game = TestGame.AtMainPage(record => record.prestige = 100);
        game.Click("BtnAvatar").Click("称号").Run(1).See("100/");
        var bar = game.Find("PrestigeProgressBar");
        // 100 points fill 100/220 of the bar, about 45 percent.
        Assert.Equal(bar.Parent!.Width * 100 / 220, bar.Width, tolerance: 0.5);
        // One row of the table has no card.
        Assert.Equal(game.Await(PrestigeTitleDataMgr.GetInstance()).dataArr.Count - 1, game.Find("CardsContent").Children.Count);
        Assert.Single(game.FindAll("TabTitleRedDot"));
        game.Click("未达成").See("不能领取").Run(2);

        // The double click pays the 100 coins once, and tapping the claimed card after the restart
        // adds nothing.
        game.DoubleClick("领取").See("领取成功").See(PageType.RewardsToastUI);
        Assert.Empty(game.FindAll("TabTitleRedDot"));
        Assert.Equal("100", game.Find("CoinAmount").Require<Label>().Text);

        game.Restart().Click("BtnAvatar").Click("称号").Click("已领取").Run(1);
        Assert.Equal(100, game.Record.goldenCoin);
    }

    /// <summary>
    /// Selects the present name first, so that the typed one replaces it.
    /// </summary>
    static TestGame EditName(TestGame game, string name) =>
        game.Click("BtnAvatar").Click("BtnEditName").PressKey(Key.SelectAll).Type(name);
}
