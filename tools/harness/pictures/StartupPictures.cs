using Pool.Framework;
using Pool.Frontend;
using Pool.Theme;

namespace Pool.Harness;

/// <summary>The loading page, the video offer and the rules popups.</summary>
static class StartupPictures
{
    [Picture("Loading")]
    static TestGame Loading()
    {
        var game = TestGame.AtLoadingPage(record => record.privacyAgreed = 1);
        LocalRequestModule.Instance.localMockWebSocketDelay = 5000;
        return game.Run(1.5f);
    }

    [Picture("Loading-consent")]
    static TestGame Consent() => TestGame.Launch().See("同意").Run(1);

    [Picture("Loading-reconnect")]
    static TestGame Reconnect()
    {
        var game = TestGame.AtLoadingPage(record => record.privacyAgreed = 1);
        new ScriptedPhone().Channel.InitFailures = 5;
        return game.See("重新连接").Run(0.5f);
    }

    [Picture("WatchVideoPopopUI")]
    static TestGame VideoOffer()
    {
        const int LuckyShotTicket = 20;
        var game = InTheHall();
        WatchVideoPopupManager.Instance.Init(LuckyShotTicket, goodsAmount: 1, claimedCount: 1, claimCountMax: 3);
        return game.Open(PageType.WatchVideoPopopUI);
    }

    static TestGame InTheHall()
    {
        var game = TestGame.WithPlayer();
        Kit.Backdrop(Backdrops.Hall).SetParent(UIManager.instance.GetTargetWindowRoot(UIWindowType.Normal));
        return game;
    }
}
