/*
 * Checks the ranking list that opens from the ladder page, fed by a scripted server in most tests.
 * AtLadder points the event server address at that server before opening the page. The tests then
 * look at what the player reads for good and bad replies, at the requests sent, and at a reply
 * that comes after the page has gone.
 */
using System.Text.Json;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using Pool.Ladder;

namespace Pool.Tests;

public sealed class RankListTests
{
    /// <summary>
    /// A reply that cannot be parsed or has another code asks the player to try later, while a 503
    /// counts as a network error. A missing list and one holding just null both read as no data.
    /// 9000000000 is beyond an int, and markup in a name is shown as plain text.
    /// </summary>
    [Theory]
    [InlineData("<html>", 200, "获取失败，请稍后重试")]
    [InlineData("""{"code":500}""", 200, "获取失败，请稍后重试")]
    [InlineData("", 503, "网络错误")]
    [InlineData("""{"code":200}""", 200, "暂无排行榜数据")]
    [InlineData("""{"code":200,"message":{"rankList":[null]}}""", 200, "暂无排行榜数据")]
    [InlineData("""{"code":200,"message":{"rankList":[{"scores":"many"}]}}""", 200, "未知")]
    [InlineData("""{"code":200,"message":{"rankList":[{"scores":"9000000000"}]}}""", 200, "9000000000")]
    [InlineData("""{"code":200,"message":{"rankList":[{"name":"<b>甲</b>"}]}}""", 200, "<b>甲</b>")]
    [InlineData("""{"code":200,"message":{"playerRank":2001,"rankList":[{}]}}""", 200, "未上榜")]
    public void Any_reply_ends_in_something_that_the_player_can_read(string reply, int status, string shown)
    {
        using var server = new ScriptedHttpServer(_ => new HttpAnswer(reply, status));
        using var game = AtLadder(server, score: 0).Click("排行榜");
        game.RunUntilAnswered(() => game.Texts.Contains(shown), 10);
    }

    [Fact]
    public void The_score_is_uploaded_and_a_long_list_is_asked_for_once_and_cut()
    {
        var rows = Enumerable.Range(0, 350).Select(i => new { name = $"球友{i + 1}", scores = "1" });
        string reply = JsonSerializer.Serialize(new { code = 200, message = new { playerRank = 2000, rankList = rows } });
        using var server = new ScriptedHttpServer(_ => reply);
        using var game = AtLadder(server, score: 250).DoubleClick("排行榜");
        // Waits for both requests, the score upload and the list, since the checks below need each
        // of them.
        game.RunUntilAnswered(() => game.Sees("球友1") && server.Calls.Count >= 2);
        game.Find<ScrollView>().ScrollTo(float.MaxValue);

        // The 350 rows are cut to 200, so the end of the list shows player 200 and not 201.
        Assert.False(game.See("球友200").Sees("球友201"));
        // The double click must not ask for the list twice.
        Assert.Single(server.Calls, call => call.Target == "/events/get-rank");
        var upload = JsonDocument.Parse(server.Calls.Single(call => call.Target == "/events/update-scores").Body).RootElement;
        // The names are compared in order, so moving a member in the uploaded object breaks this
        // check.
        Assert.Equal(["type", "openid", "scores", "name", "figureurl"], upload.EnumerateObject().Select(member => member.Name));
        Assert.Equal(250, upload.GetProperty("scores").GetInt64());
        Assert.Equal($"{game.Record.avatarIndex}", upload.GetProperty("figureurl").GetString());
    }

    [Fact]
    public void A_list_that_arrives_after_the_ladder_page_has_gone_stays_closed()
    {
        using var game = TestGame.WithLadderScore(250).Open(PageType.MatchPVPUI);
        var page = game.Find<MatchPVPUI>();
        page.OnBtnRank();
        // Leaves the ladder page right after the list was asked for, before its reply is handled.
        page.OnBtnMatch();

        Assert.False(game.Run(1).IsOpen(PageType.MatchPVPRankUI));
        // Proves that the reply did arrive, as otherwise the page would have stayed closed for the
        // wrong reason.
        Assert.NotNull(PVPRankManager.Instance.rankInfo);
    }

    static TestGame AtLadder(ScriptedHttpServer server, long score)
    {
        var game = TestGame.WithLadderScore(score);
        AppSettings.Current = new() { EventServerUrl = server.Url };
        return game.Open(PageType.MatchPVPUI);
    }
}
