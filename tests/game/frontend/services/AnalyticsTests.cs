/*
 * Tests that an analytics event reaches both the phone's host and a web log service, played here
 * by a ScriptedHttpServer. PhoneLoggingTo sets the phone and the service address before it
 * initialises AnalyticsManage; the tests then run the game until the server has received the
 * expected number of calls and read them back through Query.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;

namespace Pool.Tests;

public class AnalyticsTests
{
    [Fact]
    public void An_event_reaches_the_host_and_the_log_service_with_every_byte_encoded()
    {
        using var server = new ScriptedHttpServer(_ => "");
        using var game = TestGame.Bare();
        var phone = PhoneLoggingTo(server);

        AnalyticsManage.Instance.SendEvent("台\n", 12);
        game.RunUntilAnswered(() => server.Calls.Count == 1);

        string target = server.Calls[0].Target;
        Assert.Equal(["AnalyticsInit(key)", "SendEventInt(台\n, 12)"], phone.HostCalls);
        Assert.StartsWith("/logstores/log/track?%76%65%72%73%69%6f%6e=%31%2e%34%2e%30&", target);
        // Each UTF-8 byte is encoded in lowercase hex, even digits that escaping normally leaves
        // alone: 12 becomes %31%32, and 台 takes three bytes.
        Assert.EndsWith("=%e5%8f%b0%0a&%64%61%74%61=%31%32", target);
        // The ordered dictionary keeps the sequence of the request, so this fixes the order of the
        // fields as well as their names.
        Assert.Equal(
            "version APIVersion fingerprintId createdAt loginDays channel appid engine platform cversion playerId event data",
            string.Join(' ', Query(server.Calls[0]).Keys));
    }

    [Fact]
    public void Later_and_queued_events_keep_the_identity_of_the_first()
    {
        using var server = new ScriptedHttpServer(_ => "");
        using var game = TestGame.Bare();
        PhoneLoggingTo(server);
        LogServiceAnalytics.Instance.reportLaunchScene(1);
        LogServiceAnalytics.Instance.reportLaunchScene(2);
        AnalyticsManage.Instance.SendEvent("first");
        game.RunUntilAnswered(() => server.Calls.Count == 1);

        // Moving the clock by three days would change createdAt and loginDays if later events
        // computed them anew.
        game.Time.Advance(TimeSpan.FromDays(3));
        AnalyticsManage.Instance.SendEvent("later");
        game.Run(4).RunUntilAnswered(() => server.Calls.Count == 4);

        var events = server.Calls.Select(Query).ToList();
        string player = "app" + events[0]["fingerprintId"];
        // Sorted, because the order of arrival is not part of the check.
        Assert.Equal(["1", "2", "first", "later"], events.Select(sent => sent["data"]).Order());
        Assert.All(events, sent => Assert.Equal(("70", "1", player), (sent["createdAt"], sent["loginDays"], sent["playerId"])));
    }

    [Fact]
    public void Off_a_phone_nothing_is_tracked()
    {
        using var game = TestGame.Bare();
        var phone = new ScriptedPhone();
        DeviceServices.IsAndroid = false;

        // The empty key gives 1 even off Android, so the key is judged before the platform.
        Assert.Equal((1, 2), (AnalyticsManage.Instance.Init("", "app"), AnalyticsManage.Instance.Init("key", "app")));
        AnalyticsManage.Instance.SendEvent("sign");

        Assert.Empty(phone.HostCalls);
        Assert.False(Prefs.HasKey(LogServiceAnalytics.PID_KEY));
    }

    static ScriptedPhone PhoneLoggingTo(ScriptedHttpServer server)
    {
        var phone = new ScriptedPhone();
        AppSettings.Current = new() { LogServiceUrl = server.Url };
        AnalyticsManage.Instance.Init("key", "app");
        return phone;
    }

    /// <summary>
    /// Splits before unescaping, so an encoded &amp; or = inside a value cannot break a pair. A
    /// repeated name would throw.
    /// </summary>
    static OrderedDictionary<string, string> Query(HttpCall call) => new(
        from pair in call.Target.Split('?')[1].Split('&')
        let halves = pair.Split('=')
        select KeyValuePair.Create(Uri.UnescapeDataString(halves[0]), Uri.UnescapeDataString(halves[1])));
}
