/*
 * Pictures the game's start and the pages that explain or offer something. Loading pictures hold
 * the start-up at a chosen point by a slow or failing service. The others open over the hall with
 * a player, and the rules and guide pages go through AtStep, which pages forward by clicking.
 */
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
        // The delay far outlasts the run below, so the connection is still pending and the loading
        // page stays up.
        LocalRequestModule.Instance.localMockWebSocketDelay = 5000;
        return game.Run(1.5f);
    }

    /// <summary>
    /// Launches without a prepared record; the other two loading pictures set privacyAgreed to 1
    /// and so get past this question.
    /// </summary>
    [Picture("Loading-consent")]
    static TestGame Consent() => TestGame.Launch().See("同意").Run(1);

    [Picture("Loading-reconnect")]
    static TestGame Reconnect()
    {
        var game = TestGame.AtLoadingPage(record => record.privacyAgreed = 1);
        // Five failures in a row are set before the game moves on, so that it ends up offering to
        // reconnect.
        new ScriptedPhone().Channel.InitFailures = 5;
        return game.See("重新连接").Run(0.5f);
    }

    [Picture("WatchVideoPopopUI")]
    static TestGame VideoOffer()
    {
        const int LuckyShotTicket = 20;
        var game = InTheHall();
        // The page takes no arguments of its own, so the offer must be set before it opens. It
        // shows one of three claims used.
        WatchVideoPopupManager.Instance.Init(LuckyShotTicket, goodsAmount: 1, claimedCount: 1, claimCountMax: 3);
        return game.Open(PageType.WatchVideoPopopUI);
    }

    [Picture("RulesPopupUI")]
    static TestGame Document()
    {
        var game = InTheHall();
        // The popup gets its title and the function that loads its text; See then looks for the
        // page, as it wasn't opened by type here.
        RulesTextsManager.Show("排位赛规则", RulesTextsManager.LoadRulesTextPvp);
        return game.See(PageType.RulesPopupUI).Run(0.5f);
    }

    [Picture("RulesEightBallUI")]
    static TestGame EightBall() => AtStep(PageType.RulesEightBallUI, 0);

    [Picture("RulesEightBallUI-groups")]
    static TestGame EightBallGroups() => AtStep(PageType.RulesEightBallUI, 1);

    [Picture("RulesEightBallUI-fouls")]
    static TestGame EightBallFouls() => AtStep(PageType.RulesEightBallUI, 2);

    [Picture("RulesEightBallUI-black")]
    static TestGame EightBallBlack() => AtStep(PageType.RulesEightBallUI, 3);

    [Picture("RulesWashGoldUI")]
    static TestGame WashGold() => AtStep(PageType.RulesWashGoldUI, 0);

    [Picture("RulesWashGoldUI-rotation")]
    static TestGame WashGoldRotation() => AtStep(PageType.RulesWashGoldUI, 1);

    [Picture("RulesWashGoldUI-circles")]
    static TestGame WashGoldCircles() => AtStep(PageType.RulesWashGoldUI, 2);

    [Picture("RulesWashGoldUI-points")]
    static TestGame WashGoldPoints() => AtStep(PageType.RulesWashGoldUI, 3);

    [Picture("SimpleUserGuideUI")]
    static TestGame Guide() => AtStep(PageType.SimpleUserGuideUI, 0);

    [Picture("SimpleUserGuideUI-spin")]
    static TestGame GuideSpin() => AtStep(PageType.SimpleUserGuideUI, 1);

    [Picture("SimpleUserGuideUI-power")]
    static TestGame GuidePower() => AtStep(PageType.SimpleUserGuideUI, 2);

    /// <summary>
    /// The index counts from zero and equals the presses of BtnNext: 0 stays on the first step, 3
    /// reaches the fourth. It must stay below the page's number of steps, or there is no next step
    /// to go to.
    /// </summary>
    static TestGame AtStep(PageType page, int index)
    {
        var game = InTheHall().Open(page);
        for (int i = 0; i < index; i++)
        {
            game.Click("BtnNext");
        }
        return game.Run(0.3f);
    }

    /// <summary>
    /// Starts with a player, not a bare game, as the offer and rules pages here are opened within a
    /// player's session.
    /// </summary>
    static TestGame InTheHall()
    {
        var game = TestGame.WithPlayer();
        Kit.Backdrop(Backdrops.Hall).SetParent(UIManager.instance.GetTargetWindowRoot(UIWindowType.Normal));
        return game;
    }
}
