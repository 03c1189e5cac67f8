/*
 * Asks for the rank list from a server that is unreachable, mute, failing or talking nonsense, and
 * expects a toast over a main page that stays open.
 */
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;
using Pool.Ladder;

namespace Pool.Journeys;

public class TroubledServerJourney
{
    [Theory]
    [InlineData("dead", HttpRestful.NetworkError)]
    [InlineData("silent", HttpRestful.NetworkError)]
    [InlineData("failing", HttpRestful.NetworkError)]
    [InlineData("garbled", "获取失败，请稍后重试")]
    public void A_troubled_server_gives_a_toast_and_leaves_the_page_usable(string trouble, string toast)
    {
        // A null answer leaves the request hanging; "dead" lands here too, but its address
        // bypasses this server.
        using var server = new ScriptedHttpServer(_ => trouble switch
        {
            "failing" => new HttpAnswer("sorry", 503),
            "garbled" => new HttpAnswer("<html>"),
            _ => null,
        });
        using var game = TestGame.AtMainPage();
        AppSettings.Current = new() { EventServerUrl = trouble == "dead" ? ScriptedHttpServer.DeadUrl() : server.Url };

        PVPRankManager.Instance.GetRankInfo(() => Assert.Fail("There is no list to show."));
        // Only the silent case has to sit out the whole timeout.
        game.Run(trouble == "silent" ? HttpRestful.TimeoutSeconds : 0).RunUntilAnswered(() => game.Sees(toast)).Run(2);

        Assert.Equal([PageType.MainUI], UIManager.instance.OpenPages);
    }
}
