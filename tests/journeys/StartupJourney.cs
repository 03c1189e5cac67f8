/*
 * Follows start-up from the loading page to the first page: consent, the channel's login steps,
 * the config tables and the analytics keys. TestGame.AtLoadingPage hands over the game before
 * start-up has run on, so a test can first put in a scripted phone, other settings or a missing
 * table. See, RunUntil and AwaitFirstPage then move the game forward. Settings, prefs and assets
 * are reached through statics, so they are changed after the game is made and before it runs.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;

namespace Pool.Journeys;

public class StartupJourney
{
    /// <summary>
    /// The two keys differ so that the logged AnalyticsInit call tells which one was chosen; tests
    /// add the server address with a copy.
    /// </summary>
    static readonly AppSettings Keys = new() { AnalyticsKeyA = "a", AnalyticsKeyB = "b", AdControlAppId = "pool" };

    [Fact]
    public void Consent_is_asked_until_it_is_given_and_leads_a_new_player_to_the_tutorial()
    {
        using var game = TestGame.Launch().Click("拒绝并退出");
        Assert.True(Runtime.QuitRequested);

        // Refusing stores no consent, so the restart asks again. After it is given, the next
        // restart reaches the tutorial without a click.
        game.Restart().Click("同意").See(PageType.HowToPlay);
        Assert.False(game.IsOpen(PageType.MainUI));
        Assert.True(game.Host.IsKeptAwake);

        game.Restart().See(PageType.HowToPlay);
    }

    [Fact]
    public void A_returning_player_lands_on_the_main_page_with_nothing_over_it()
    {
        using var game = TestGame.AtMainPage(record => record.goldenCoin = 1234).Restart();

        Assert.Equal([PageType.MainUI], UIManager.instance.OpenPages);
        Assert.Equal(1234, game.Record.goldenCoin);
    }

    [Fact]
    public void Music_that_is_switched_off_is_never_heard()
    {
        // Waiting for the clip matters: a mute flag read before any music was set would prove
        // little.
        using var game = TestGame.AtLoadingPage(record => record.musicOn = false).RunUntil(() => Audio.Music.Clip != null);

        Assert.Equal(SceneNames.Loading, Stage.SceneName);
        Assert.True(Audio.Music.Mute);
    }

    /// <summary>
    /// Failures are counted over both steps. In the second case three Inits fail, the fourth
    /// succeeds and two Logins fail, which makes five; the button then goes on from Login and does
    /// not repeat Init.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "Init Init Init Init Init", "Init Login CreateRole EnterGame")]
    [InlineData(3, 2, "Init Init Init Init Login Login", "Login CreateRole EnterGame")]
    public void Five_failures_in_all_bring_the_popup_whose_button_repeats_the_failed_step(
        int initFailures, int loginFailures, string before, string after)
    {
        using var game = Agreed();
        var channel = new ScriptedPhone().Channel;
        (channel.InitFailures, channel.LoginFailures) = (initFailures, loginFailures);

        game.See("重新连接");
        Assert.Equal(before.Split(' '), channel.Calls);

        // Emptied so that the last check sees only the calls that follow the button.
        channel.Calls.Clear();
        game.Click("重新连接").AwaitFirstPage();
        Assert.Equal(after.Split(' '), channel.Calls);
    }

    [Fact]
    public void A_login_that_the_channel_reports_again_is_ignored()
    {
        using var game = Agreed();
        var channel = new ScriptedPhone().Channel;
        game.RunUntil(() => channel.Calls.Contains("CreateRole"));

        // A second success arrives while start-up is still under way, and a failure after it is
        // done. Neither may add a call, so each step stays listed once.
        channel.Listener.onLoginSuccess("player");
        game.AwaitFirstPage();
        channel.Listener.onLoginFailed("the session ran out");
        game.Run(0.5f);

        Assert.Equal(["Init", "Login", "CreateRole", "EnterGame"], channel.Calls);
    }

    [Fact]
    public void A_log_out_runs_start_up_again()
    {
        using var game = Agreed();
        var channel = new ScriptedPhone().Channel;
        game.AwaitFirstPage();

        ChannelManager.Instance.logout(null);
        // The loading scene has to be seen first, or the page still open from before could satisfy
        // the wait for the first page.
        game.RunUntil(() => Stage.SceneName == SceneNames.Loading).AwaitFirstPage();

        Assert.Equal(2, channel.Calls.Count(call => call == "EnterGame"));
        // A second start-up must not leave a second event handler beside the first.
        Assert.Single(Stage.Root.GetAllInChildren<EventHandle>());
    }

    [Theory]
    [InlineData("Level/LevelConf")]
    [InlineData("DummyUser")]
    public void A_table_that_fails_to_load_is_logged_and_told(string table)
    {
        using var game = Agreed().Allow(table).Allow("the file is missing");
        // A null replacement makes the table missing; it has to be in place before the game runs
        // on and loads it.
        Assets.Replace($"Assets/ConfigData/CSV/{table}.csv", null);

        game.See("游戏数据未能载入").Run(1);

        Assert.Equal(SceneNames.Loading, Stage.SceneName);
        Assert.Contains(game.Logged, line => line.Contains("Exception"));
    }

    /// <summary>
    /// Status and range are read as numbers or as strings: "1" with "-1" picks b, while 1 with 100
    /// picks a. A range such as "half", a content of the wrong shape or a reply that is not JSON
    /// falls back to a and stores nothing, so a later start can ask again.
    /// </summary>
    [Theory]
    [InlineData("""{"content":{"status":0,"bannerConfig":{"range":"-1"}}}""", "a", "a")]
    [InlineData("""{"content":{"status":1,"bannerConfig":{"range":100}}}""", "a", "a")]
    [InlineData("""{"content":{"status":"1","bannerConfig":{"range":"-1"}}}""", "b", "b")]
    [InlineData("""{"content":{"status":1,"bannerConfig":{"range":"half"}}}""", "a", "")]
    [InlineData("""{"content":[]}""", "a", "")]
    [InlineData("<html>", "a", "")]
    public void The_analytics_keys_are_chosen_before_consent_and_kept_only_from_a_sound_reply(string reply, string used, string kept)
    {
        using var server = new ScriptedHttpServer(_ => reply);
        using var game = TestGame.AtLoadingPage();
        var phone = new ScriptedPhone();
        AppSettings.Current = Keys with { AdControlUrl = server.Url };

        // Consent is only seen and not clicked, so the calls checked below were made before it was
        // given.
        game.See("同意").RunUntilAnswered(() => phone.HostCalls.Count > 0);

        Assert.Equal("/events/selectinfo?appid=pool", Assert.Single(server.Calls).Target);
        Assert.Equal([$"AnalyticsInit({used})", "SendEventStr(ta_app_start, ta_app_start)"], phone.HostCalls);
        Assert.Equal(kept, Prefs.GetString(LoadingUI.AnalyticsAppKey));
    }

    [Fact]
    public void Stored_analytics_keys_are_used_without_asking()
    {
        using var game = TestGame.AtLoadingPage();
        var phone = new ScriptedPhone();
        // Nothing answers at this address, so the key in the call can only come from the prefs.
        AppSettings.Current = Keys with { AdControlUrl = ScriptedHttpServer.DeadUrl() };
        Prefs.SetString(LoadingUI.AnalyticsAppKey, "stored");

        game.See("同意");

        Assert.Contains("AnalyticsInit(stored)", phone.HostCalls);
    }

    [Fact]
    public void The_offline_page_covers_the_game_while_the_request_layer_is_closed()
    {
        using var game = Agreed().AwaitFirstPage();

        EventCenter.Broadcast(CustomEventType.WebSocketClose);
        game.See(PageType.OfflineUI);
        EventCenter.Broadcast(CustomEventType.WebSocketOpen);

        // Checked with no time run since the broadcast, so the page has to close within the event
        // itself.
        Assert.False(game.IsOpen(PageType.OfflineUI));
    }

    static TestGame Agreed() => TestGame.AtLoadingPage(record => record.privacyAgreed = 1);
}
