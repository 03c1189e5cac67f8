/*
 * Checks the rules texts and the pages that show them. One test covers the conversion of a
 * document to markup, and another opens each document in the popup. The rest drive paged rules and
 * the user guide by clicking through a game with a player, including the "do not show again"
 * choice kept in Prefs.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;

namespace Pool.Tests;

public class RulesTests
{
    /// <summary>
    /// The line breaks \r\n, \r and \n each become a single \n, so a Windows line end does not turn
    /// into an empty line. The space in the heading becomes U+00A0.
    /// </summary>
    [Fact]
    public void A_document_gets_coloured_headings_plain_line_feeds_and_no_break_spaces() =>
        Assert.Equal("<color=#52bcff>a\u00a0b</color>\nc\nd\ne", RulesTextsManager.ToMarkup("<h>a b</h>\r\nc\rd\ne"));

    [Fact]
    public void Each_of_the_eight_documents_opens_in_the_popup_at_its_top()
    {
        using var game = TestGame.WithPlayer();
        Func<Task<string>>[] documents =
        [
            RulesTextsManager.LoadRulesTextEightBall, RulesTextsManager.LoadRulesTextNineBall,
            RulesTextsManager.LoadRulesTextSnooker, RulesTextsManager.LoadRulesTextLuckyShot,
            RulesTextsManager.LoadRulesTextSilverCoinChallenge, RulesTextsManager.LoadRulesTextSticksRules,
            RulesTextsManager.LoadRulesTextPvp, RulesTextsManager.LoadRulesTextWashGold,
        ];
        var shown = new HashSet<string>();
        foreach (var document in documents)
        {
            RulesTextsManager.Show("标题", document);
            game.See("标题").Run(0.5f);
            // The previous round scrolled its popup before closing it, so an offset carried over
            // to the next document would show up here.
            Assert.Equal(0, game.Find<ScrollView>().Offset, tolerance: 0.01f);
            // A visible "<" would mean that a tag was printed instead of being applied.
            Assert.False(game.Sees("<"));
            shown.Add(game.Find("RulesText").Require<Label>().ShownText);
            game.Wheel(default, -5).Click("PopupClose");
        }

        // The set drops equal texts, so two loaders giving the same document would make the count
        // fall short.
        Assert.Equal(documents.Length, shown.Count);
    }

    [Theory]
    [InlineData(PageType.RulesEightBallUI, RulesEightBallManager.KeyName)]
    [InlineData(PageType.RulesWashGoldUI, RulesWashGoldManager.KeyName)]
    public void The_choice_is_stored_only_if_ticked_at_closing(PageType page, string key)
    {
        const string Choice = "不再自动弹出";
        using var game = TestGame.WithPlayer();

        // The second click takes the tick away again, so closing must write nothing.
        game.Open(page).Click(Choice).Click(Choice).Click("PopupClose");
        Assert.False(Prefs.HasKey(key));

        game.Open(page).Click(Choice).Click("PopupClose").Restart().LoadRecord().Open(page);
        Assert.Equal(1, Prefs.GetInt(key));
        Assert.False(game.Sees(Choice));
    }

    [Fact]
    public void Steps_stop_at_both_ends_and_start_again_from_the_first()
    {
        using var game = TestGame.WithPlayer().Open(PageType.RulesEightBallUI).Click("BtnPrev").See("1 / 4");
        // From step 1, four clicks give 2, 3, 4 and 4 again, so the last one tests the stop at the
        // end.
        for (int i = 0; i < 4; i++)
        {
            game.Click("BtnNext");
        }

        Assert.True(game.Sees("4 / 4") && !game.Sees("3 / 4"));
        Assert.Equal(0.3f, game.Find("BtnNext").Require<Group>().Alpha, precision: 2);
        game.Click("PopupClose").Open(PageType.RulesEightBallUI).See("1 / 4");
    }

    [Fact]
    public void The_guide_ends_in_its_try_button()
    {
        using var game = TestGame.WithPlayer().Open(PageType.SimpleUserGuideUI);
        Assert.False(game.CanClick("BtnPrev") || game.CanClick("BtnTry"));

        // Two steps forward reach the last page, the first place where the try button is expected
        // to work.
        game.Click("BtnNext").Click("BtnNext").Click("去试试");

        Assert.False(game.IsOpen(PageType.SimpleUserGuideUI));
    }
}
