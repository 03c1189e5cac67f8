/*
 * Checks how posts sent through HttpRestful report their result and completion, and how the event
 * server addresses are built and answered. Some tests set up a ScriptedHttpServer and point at it,
 * while those on the embedded server use the settings in force after TestGame.Bare. Post starts a
 * request and returns a list that its callbacks fill while the game runs, so a test must advance
 * the game before reading it. Ask instead awaits the request and returns the reply text.
 */
using System.Text.Json.Nodes;
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;
using Pool.Services;

namespace Pool.Tests;

public class HttpRestfulTests
{
    /// <summary>
    /// Has the "{isError} {text}" form that Post records: the error flag as true, then the message.
    /// </summary>
    const string Failed = "True 网络错误";

    [Theory]
    [InlineData(200, "你好", "False 你好")]
    [InlineData(200, "", "False ")]
    [InlineData(404, "gone", Failed)]
    [InlineData(500, "sorry", Failed)]
    public void A_post_sends_json_and_reports_by_status(int status, string body, string outcome)
    {
        using var server = new ScriptedHttpServer(_ => new HttpAnswer(body, status));
        using var game = TestGame.Bare();
        // The slash added to the base address must not be doubled when the path is joined, since
        // the call has to arrive at /events/filter-way.
        AppSettings.Current = new() { EventServerUrl = server.Url + "/" };

        var heard = Post(EventServer.FilterWay, """{"message":"台球"}""");
        game.RunUntilAnswered(() => heard.Count > 0);

        // The wait ends at the first entry, so this also requires completion to follow the result
        // by the time the wait returns.
        Assert.Equal([outcome, "complete"], heard);
        var sent = new HttpCall("POST", "/events/filter-way", "application/json;charset=utf-8", """{"message":"台球"}""");
        // A single recorded call also shows that a 404 or 500 is not tried again.
        Assert.Equal([sent], server.Calls);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an address")]
    [InlineData("ftp://localhost/x")]
    [InlineData("/etc/passwd")]
    [InlineData("/events/unknown")]
    [InlineData(null)]
    public void An_unusable_or_dead_address_fails_and_completes(string? url)
    {
        using var game = TestGame.Bare();

        // Null selects a dead address, which is made at run time because attribute arguments must
        // be constants.
        var heard = Post(url ?? ScriptedHttpServer.DeadUrl(), "{}");
        // Even an address that can be rejected at once must not call back from inside Post.
        Assert.Empty(heard);
        game.RunUntilAnswered(() => heard.Count > 0, seconds: 10);

        Assert.Equal([Failed, "complete"], heard);
    }

    [Fact]
    public void A_request_completes_even_if_its_result_action_throws()
    {
        using var game = TestGame.Bare().Allow("a broken caller");
        bool isComplete = false;

        // An empty address fails without a server, which is enough to get the result action
        // called.
        HttpRestful.Instance.Post("", "{}", (_, _) => throw new InvalidOperationException("a broken caller"), () => isComplete = true);
        game.Run(0.5f);

        Assert.True(isComplete);
        Assert.Contains(game.Logged, line => line.Contains("a broken caller"));
    }

    [Fact]
    public void A_silent_server_is_given_up_after_twenty_seconds()
    {
        using var server = new ScriptedHttpServer(_ => null);
        using var game = TestGame.Bare();

        var heard = Post(server.Url, "{}");
        // The checks fall at 19.5 and 20.5 seconds, on either side of the limit of twenty.
        game.Run(19.5f);
        Assert.Empty(heard);
        game.Run(1);

        Assert.Equal([Failed, "complete"], heard);
    }

    [Theory]
    [InlineData("https://a", "", "https://a/events/query-mail")]
    [InlineData("https://a", "http://b", "http://b/events/query-mail")]
    [InlineData("", "http://b", "/events/query-mail")]
    public void Mail_takes_the_plain_address_only_beside_a_secure_one(string secure, string plain, string expected)
    {
        using var game = TestGame.Bare();
        AppSettings.Current = new() { EventServerUrl = secure, EventServerPlainUrl = plain };

        Assert.Equal(expected, EventServer.QueryMail);
        Assert.Equal($"{secure}/events/get-rank", EventServer.GetRank);
    }

    [Fact]
    public void The_embedded_server_ranks_each_players_latest_score_across_a_restart()
    {
        using var game = TestGame.Bare();
        Upload("season", "me", 900);
        Upload("season", "you", 500);
        Upload("washGold", "you", 9_000_000_000);
        // Replaces the 900, so "me" with 400 ranks second behind "you" with 500. Keeping the best
        // score, or mixing in the washGold upload, would change the list.
        Upload("season", "me", 400);

        game.Restart();
        var list = JsonNode.Parse(Ask(game, EventServer.GetRank, """{"type":"season","openid":"me"}"""))!["message"]!;

        Assert.Equal(2, (int)list["playerRank"]!);
        // Scores go up as numbers but come back as strings, and the cast to string would throw on
        // a JSON number.
        Assert.Equal(["500", "400"], list["rankList"]!.AsArray().Select(row => (string)row!["scores"]!));

        void Upload(string type, string id, long score) => Ask(
            game, EventServer.UpdateScores, $$"""{"type":"{{type}}","openid":"{{id}}","scores":{{score}},"name":"n","figureurl":"1"}""");
    }

    [Fact]
    public void The_embedded_server_offers_a_mail_to_its_owner_until_it_is_received()
    {
        using var game = TestGame.Bare();
        // The second mail belongs to another player and must not appear in the query made for
        // "me".
        new EventStore { Mails = [new("1", "a", "b", Openid: "me"), new("2", "c", "d", Openid: "you")] }.Save(game.ProfileDirectory);
        Assert.Equal(["1"], MyMails());

        Assert.Contains("200", Ask(game, EventServer.ReceiveMail, """{"id":"1"}"""));
        // The first call used the mail up, so the same id is now unknown.
        Assert.Contains("404", Ask(game, EventServer.ReceiveMail, """{"id":"1"}"""));
        Assert.Empty(MyMails());

        IEnumerable<string> MyMails() => JsonNode.Parse(Ask(game, EventServer.QueryMail, """{"openid":"me","name":"n"}"""))!["message"]!
            .AsArray().Select(mail => (string)mail!["_id"]!);
    }

    /// <summary>
    /// The space inside the second message does not keep it from being flagged. A null message and
    /// broken JSON end in the error text rather than in a verdict.
    /// </summary>
    [Theory]
    [InlineData("""{"message":"台球高手"}""", "false")]
    [InlineData("""{"message":"卖外 挂"}""", "true")]
    [InlineData("""{"message":null}""", HttpRestful.NetworkError)]
    [InlineData("[", HttpRestful.NetworkError)]
    public void The_embedded_server_filters_words_and_refuses_garbage(string request, string reply)
    {
        using var game = TestGame.Bare();

        Assert.Equal(reply, Ask(game, EventServer.FilterWay, request));
    }

    [Fact]
    public void A_damaged_store_is_kept_aside_and_reads_as_empty()
    {
        using var game = TestGame.Bare();
        string file = Path.Combine(game.ProfileDirectory, EventStore.FileName);
        // Breaks off in the middle of an object, so it cannot be parsed as JSON.
        File.WriteAllText(file, """{"scores":[{""");

        string reply = Ask(game, EventServer.GetRank, """{"type":"season","openid":"me"}""");

        Assert.Equal("""{"code":200,"message":{"playerRank":0,"rankList":[]}}""", reply);
        Assert.True(File.Exists(file + ".damaged"));
    }

    static List<string> Post(string url, string json)
    {
        var heard = new List<string>();
        HttpRestful.Instance.Post(url, json, (isError, text) => heard.Add($"{isError} {text}"), () => heard.Add("complete"));
        return heard;
    }

    /// <summary>
    /// Drops the error flag, so a failed request is seen just by its text, as in the rows that
    /// expect NetworkError. The result stays empty if the result action is not called.
    /// </summary>
    static string Ask(TestGame game, string url, string json)
    {
        string reply = "";
        game.Await(HttpRestful.Instance._Post(url, json, (_, text) => reply = text));
        return reply;
    }
}
