/*
 * Tests video, banner, splash and full-screen adverts on a scripted phone that records load
 * requests and lets a test raise their callbacks by hand. The usual path is a load request,
 * OnLoaded, a show, and then Skip or WatchToTheEnd. The early tests drive AdManager or MediationAd
 * directly; the last two go through the offer popup, which Offer prepares and opens, and check
 * payment, music and the blocking page.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;
using Pool.Quests;

namespace Pool.Tests;

public class AdvertTests
{
    const int LuckyShotTicket = 20;

    /// <summary>
    /// The classification must match the one that VideosCounted asks for, or a watched video would
    /// not show in the count.
    /// </summary>
    static NewFishTasksDataBean VideoTask => new() { Id = 1, Classification = "WatchVideoCount", CountType = Goals.Add };

    static long VideosCounted => NewFishTasksManager.Instance.GetCompleteAmountByClassification("WatchVideoCount");

    [Fact]
    public void A_video_fails_unloaded_fails_twice_when_skipped_and_succeeds_once_when_whole()
    {
        using var game = TestGame.Bare();
        var adverts = new ScriptedPhone().Adverts;
        var heard = new List<int>();
        // Init requests the adverts, so the load lists have an entry whose callbacks can be
        // raised.
        AdManager.Instance.Init();

        Show();
        LoadAndShow();
        adverts.Skip();
        LoadAndShow();
        adverts.WatchToTheEnd();

        // Three shows give four results, because a skipped video reports both Skipped and
        // ClosedEarly.
        Assert.Equal([MediationAd.NotReady, MediationAd.Skipped, MediationAd.ClosedEarly, 0], heard);

        void Show() => AdManager.Instance.ShowVideo(() => heard.Add(0), (code, _) => heard.Add(code));

        void LoadAndShow()
        {
            adverts.RewardedLoads[^1].OnLoaded("video");
            Show();
        }
    }

    [Theory]
    [InlineData("rewarded", 10)]
    [InlineData("banner", 10)]
    [InlineData("full-screen", 5)]
    public void Two_quick_load_errors_share_one_retry_which_a_success_ends(string kind, float period)
    {
        using var game = TestGame.Bare();
        var adverts = new ScriptedPhone().Adverts;
        var loads = kind switch { "rewarded" => adverts.RewardedLoads, "banner" => adverts.BannerLoads, _ => adverts.FullScreenLoads };
        AdManager.Instance.Init();

        loads[0].OnError(7, "no fill");
        loads[0].OnError(7, "no fill");
        // With a period of 10, retries fall at 10 and 20 within these 25 seconds, which makes
        // three loads with the first. A timer for each error would make five.
        game.Run(2.5f * period);
        Assert.Equal(3, loads.Count);

        loads[^1].OnLoaded("advert");
        // Two more periods without a new load show that the success ended the repeating retry.
        game.Run(2 * period);
        Assert.Equal(3, loads.Count);

        loads[^1].OnError(7, "no fill");
        // A new error starts the retry again, and one and a half periods have room for just one.
        game.Run(1.5f * period);
        Assert.Equal(4, loads.Count);
    }

    [Fact]
    public void A_splash_and_a_full_screen_video_show_only_once_loaded()
    {
        using var game = TestGame.Bare();
        var adverts = new ScriptedPhone().Adverts;
        var wrapper = new MediationAd();

        wrapper.ShowFullscreenAd();
        wrapper.LoadSplashAd("splash");
        Assert.Null(adverts.Showing);

        adverts.SplashLoads[0].OnLoaded("advert");
        var splash = adverts.Showing;
        Assert.NotNull(splash);

        // The full-screen video is ready after OnCached and waits for a show call, whereas the
        // splash appeared by itself on OnLoaded.
        adverts.FullScreenLoads[0].OnCached();
        wrapper.ShowFullscreenAd();
        Assert.NotSame(splash, adverts.Showing);
    }

    [Fact]
    public void The_offer_blocks_and_mutes_during_a_video_and_pays_only_for_a_whole_one()
    {
        using var game = TestGame.WithPlayer();
        game.UseRows(NewFishTasksDataMgr.GetInstance(), VideoTask);
        var adverts = ScriptedPhone.WithVideoReady().Adverts;
        int granted = 0;
        Offer(game, claimed: 0, limit: 3, () => granted++).Click("观看视频");
        Assert.True(Audio.Music.Mute && game.IsOpen(PageType.WaitModalUI));

        adverts.Skip();
        game.See("观看完整视频，才能领取奖励").Run(2);
        Assert.False(Audio.Music.Mute || game.IsOpen(PageType.WaitModalUI));
        // A skipped video neither pays nor counts towards the task.
        Assert.Equal((0, 0), (granted, VideosCounted));

        adverts.RewardedLoads[^1].OnLoaded("video");
        game.Click("观看视频");
        adverts.WatchToTheEnd();
        game.See("奖励领取成功");
        Assert.Equal((1, 1), (granted, VideosCounted));
    }

    /// <summary>
    /// At 3 of 3 the claim is refused. At 2 of 3 one claim is left, so the double click pays once.
    /// A limit of 0 means no limit: 9 earlier claims do not block, and the claimed text is hidden.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, "今日领取次数已用完")]
    [InlineData(2, 3, 1, "奖励领取成功")]
    [InlineData(9, 0, 1, "奖励领取成功")]
    public void On_a_desktop_the_offer_pays_at_once_and_once_within_its_limit(int claimed, int limit, int expected, string toast)
    {
        using var game = TestGame.WithPlayer(record => record.musicOn = false);
        int granted = 0;

        Offer(game, claimed, limit, () => granted++).DoubleClick("观看视频").See(toast);

        Assert.Equal(expected, granted);
        Assert.Equal(limit > 0, game.Sees("今日已领取"));
        // The player's music setting is off here, so the music stays muted after a payment, while
        // a refusal leaves the mute untouched.
        Assert.Equal(expected == 1, Audio.Music.Mute);
        Assert.False(game.IsOpen(PageType.WaitModalUI));
    }

    /// <summary>
    /// The page is opened by type alone, so the reward, the counts and the callback must be set on
    /// the manager beforehand.
    /// </summary>
    static TestGame Offer(TestGame game, int claimed, int limit, Action grant)
    {
        WatchVideoPopupManager.Instance.Init(LuckyShotTicket, 1, claimed, limit);
        WatchVideoPopupManager.Instance.finish = grant;
        return game.Open(PageType.WatchVideoPopopUI);
    }
}
