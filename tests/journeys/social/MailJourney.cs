/*
 * Tests the mailbox against two sources of mail: a scripted HTTP server whose address is put into
 * the settings, and an event store saved in the game's profile folder. Answer plays the server and
 * forgets a mail once it is claimed, OpenMailbox opens the page against a given address, and
 * Deliver writes the store. The tests then claim mails one by one or all together, with failing
 * replies, broken attachments and restarts in between, and compare the coins, the diamonds and the
 * mails that remain.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Pool.Engine;
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;
using Pool.Ladder;
using Pool.Services;

namespace Pool.Journeys;

public class MailJourney
{
    /// <summary>
    /// Two lists side by side, first the ids of the goods and then their amounts: 100 of good 1,
    /// which is paid as gold coins.
    /// </summary>
    const string HundredCoins = "[[1],[100]]";

    /// <summary>
    /// The mails not yet claimed. xUnit makes a new instance of the class for each test case, so
    /// each begins with both.
    /// </summary>
    readonly ConcurrentDictionary<string, string> onServer = new() { ["a"] = HundredCoins, ["b"] = HundredCoins };

    [Fact]
    public void Claiming_all_tells_the_server_of_each_mail_and_pays_once()
    {
        using var server = new ScriptedHttpServer(Answer);
        using var game = TestGame.AtMainPage();
        OpenMailbox(game, server.Url).DoubleClick("一键领取").RunUntilAnswered(() => game.IsOpen(PageType.RewardsToastUI));

        Assert.Equal($$"""{"openid":"{{game.Record.userId}}","name":{{JsonSerializer.Serialize("台球新人")}}}""", server.Calls[0].Body);
        // The first call is the query, and the rest must be one claim for each mail in spite of
        // the double click. They are sorted because their order of arrival is not part of the
        // rule.
        Assert.Equal(["""{"id":"a"}""", """{"id":"b"}"""], server.Calls.Skip(1).Select(call => call.Body).Order());
        Assert.Equal("200", game.Find("CoinAmount").Require<Label>().Text);
        // Read from the saved text and not from the running game, so the coins are known to be
        // stored before the restart.
        Assert.Equal(200, RecordJson.Read(Prefs.GetString(GameData.SaveName, "{}")).goldenCoin);

        OpenMailbox(game.Restart(), server.Url).See("暂无邮件");
        Assert.Equal(200, game.Record.goldenCoin);
    }

    [Theory]
    [InlineData("领取", 100)]
    [InlineData("一键领取", 200)]
    public void With_the_server_dead_nothing_is_paid_and_nothing_is_lost(string button, int coins)
    {
        using var server = new ScriptedHttpServer(Answer);
        using var game = TestGame.AtMainPage();
        OpenMailbox(game, server.Url);

        // The list came from the live server; the address changes afterwards, so it is the claim
        // that fails.
        AppSettings.Current = new() { EventServerUrl = ScriptedHttpServer.DeadUrl() };
        game.Click(button).RunUntilAnswered(() => game.Sees(HttpRestful.NetworkError)).Run(2);
        // Without the server's consent no coins are paid and both mails stay, so the same button
        // works once the server is back.
        Assert.Equal((0, 2), (game.Record.goldenCoin, MailManager.Instance.mailList.Count));

        AppSettings.Current = new() { EventServerUrl = server.Url };
        game.Click(button).RunUntilAnswered(() => game.IsOpen(PageType.RewardsToastUI));
        Assert.Equal(coins, game.Restart().Record.goldenCoin);
    }

    [Theory]
    [InlineData("""{"code":500,"message":"no"}""")]
    [InlineData("<html>")]
    [InlineData("")]
    public void A_mail_that_the_server_does_not_give_up_stays_while_the_others_pay(string reply)
    {
        // One mail gets the bad reply while the query and the other claim are answered as usual.
        using var server = new ScriptedHttpServer(call => call.Body == """{"id":"a"}""" ? reply : Answer(call));
        using var game = TestGame.AtMainPage();
        OpenMailbox(game, server.Url).Click("一键领取").RunUntilAnswered(() => game.IsOpen(PageType.RewardsToastUI));

        game.See("领取失败，请稍后重试");
        Assert.Equal(["a"], MailManager.Instance.mailList.Select(mail => mail._id));
        Assert.Equal(100, game.Record.goldenCoin);
    }

    /// <summary>
    /// A refusal or an unreadable reply shows a toast. A reply with code 200 but no message, or
    /// with a null in its list, counts as an empty mailbox and shows none.
    /// </summary>
    [Theory]
    [InlineData("""{"code":500}""", true)]
    [InlineData("<html>", true)]
    [InlineData("""{"code":200}""", false)]
    [InlineData("""{"code":200,"message":[null]}""", false)]
    public void A_list_that_is_refused_or_holds_nothing_leaves_an_empty_page_that_can_be_left(string reply, bool toasts)
    {
        using var server = new ScriptedHttpServer(_ => reply);
        using var game = TestGame.AtMainPage();
        OpenMailbox(game, server.Url).See("暂无邮件");

        Assert.Equal(toasts, game.IsOpen(PageType.PopupUI) && game.Sees("获取失败，请稍后重试"));
        game.Click("PageBack").See(PageType.MainUI);
    }

    [Fact]
    public void Mails_are_read_and_claimed_one_by_one_and_shown_as_plain_text()
    {
        using var game = TestGame.AtMainPage();
        // The third mail names two goods but one amount, so its attachment can't be paired up.
        Deliver(
            game,
            new("first", "<b>一</b>", "<color=#ff0000>正文</color>", HundredCoins),
            new("second", "二", "", "[[2],[5]]"),
            new("third", "三", "附件有误", "[[1,2],[100]]"));
        game.Click("BtnMails").See("<color=#ff0000>正文</color>");
        // The tags show as typed, once in the list and once in the opened mail.
        Assert.Equal(2, game.Texts.Count(text => text == "<b>一</b>"));
        // Opening the page marks the first mail as read, as it is the one shown; the others wait
        // until they are clicked.
        Assert.Equal(["first"], game.Record.mailReadData.Keys);

        game.Click("三").Click("领取").See("正文");
        // Claiming the broken attachment pays nothing, and the page goes on to show the first mail
        // again.
        Assert.False(game.IsOpen(PageType.RewardsToastUI));

        game.Click("二").See("空空如也~").Click("领取").See(PageType.RewardsToastUI).See("正文");
        Assert.Single(game.FindAll("TimeLeft"));
        // Good 2 is paid as diamonds. The gold stays at 0 because the first mail was not claimed
        // and the third gave nothing.
        Assert.Equal((0, 5), (game.Restart().Record.goldenCoin, game.Record.diamond));
    }

    [Fact]
    public void The_season_mail_is_listed_once_and_claimed_on_the_device()
    {
        // A score from the previous season and a finished first entry are enough for the game to
        // write this mail itself, with no server involved.
        using var game = TestGame.AtMainPage(record => (record.pvpScorePrevSeason, record.pvpSeasonFinishData[0]) = (900, true));
        Assert.True(HasMailDot(game));

        // Left and opened again while the first showing's mail is still being written.
        game.Press(game.Find("BtnMails").WorldRect.Centre).Release().See(PageType.MailsUI).Step(3);
        UIManager.instance.ClosePage(PageType.MailsUI);
        game.Open(PageType.MailsUI).See("你在上个赛季的段位是");
        // Both showings may have been writing the mail, yet the list must hold it once.
        Assert.Equal("0sprr", Assert.Single(MailManager.Instance.mailList)._id);

        game.Click("领取").See(PageType.RewardsToastUI).Restart();
        Assert.Equal((600, 20), (game.Record.goldenCoin, game.Record.diamond));
        Assert.False(HasMailDot(game));
        game.Click("BtnMails").Run(1).See("暂无邮件");
    }

    [Fact]
    public void A_server_mail_named_like_the_seasons_is_still_retired_on_the_server()
    {
        using var game = TestGame.AtMainPage();
        Deliver(game, new StoredMail("0sprr", "奖励", "", HundredCoins));
        game.Click("BtnMails").Click("领取").See(PageType.RewardsToastUI);
        // The id equals that of the season mail, which is claimed on the device. A mail from the
        // store must still be removed there, or it would come back.
        Assert.Empty(EventStore.Load(game.ProfileDirectory).Mails);
    }

    [Fact]
    public void Goods_that_a_mail_cannot_give_are_passed_over()
    {
        const int Cue = 17;
        using var game = TestGame.AtMainPage();
        var cues = game.Record.sticks.ToList();
        // Neither 999 nor 17 can be given by mail. Both are skipped without losing the 100 coins
        // listed after them, and the cues stay as they were.
        Deliver(game, new StoredMail("odd", "奖励", "", $"[[999,{Cue},1],[1,1,100]]"));
        game.Click("BtnMails").Click("领取").See(PageType.RewardsToastUI).Run(1);

        Assert.Equal(100, game.Record.goldenCoin);
        Assert.Equal(cues, game.Record.sticks);
    }

    [Fact]
    public void Goods_still_loading_do_not_turn_up_under_the_next_mail()
    {
        using var game = TestGame.AtMainPage();
        Deliver(game, new("notice", "公告", "", "[[],[]]"), new("gift", "礼物", "", "[[1,2,23,24],[1,1,1,1]]"));
        var page = game.Click("BtnMails").See("这封邮件没有附件").Find<MailsUI>();

        // Both calls start without waiting, so the four goods of the first are still loading when
        // the second mail, which has none, takes over the page.
        page.SetMailDetail("gift").Forget();
        page.SetMailDetail("notice").Forget();
        game.Run(1);
        Assert.DoesNotContain(page.Node.FindDeep("LayoutRewards")!.Children, tile => tile.ActiveSelf);
    }

    static bool HasMailDot(TestGame game) => game.FindAll("BtnMails/RedDot").Any();

    /// <summary>
    /// Writes a new store that holds just these mails, so it replaces what an earlier call
    /// delivered.
    /// </summary>
    static void Deliver(TestGame game, params StoredMail[] mails) =>
        new EventStore { Mails = [.. mails] }.Save(game.ProfileDirectory);

    /// <summary>
    /// The address is set before the click, because opening the page sends the query. The wait
    /// modal marks a query under way, so the mailbox is ready when it has closed.
    /// </summary>
    static TestGame OpenMailbox(TestGame game, string serverUrl)
    {
        AppSettings.Current = new() { EventServerUrl = serverUrl };
        return game.Click("BtnMails").See(PageType.MailsUI).RunUntilAnswered(() => !game.IsOpen(PageType.WaitModalUI)).Run(0.4f);
    }

    HttpAnswer Answer(HttpCall call)
    {
        if (call.Target == EventPaths.QueryMail)
        {
            // Sorted by id, since the dictionary has no fixed order and the tests expect the same
            // list each time.
            var mails = onServer.OrderBy(mail => mail.Key)
                .Select(mail => new { _id = mail.Key, title = "礼物", content = mail.Value });
            return JsonSerializer.Serialize(new { code = 200, message = mails });
        }

        // Any call but the query is taken as a claim and must carry an id. Removing the mail
        // decides the answer: the first claim gets 200, a repeated one 404.
        string id = JsonSerializer.Deserialize<Dictionary<string, string>>(call.Body)!["id"];
        return JsonSerializer.Serialize(new { code = onServer.TryRemove(id, out _) ? 200 : 404, message = "" });
    }
}
