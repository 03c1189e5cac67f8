using Pool.Framework;

namespace Pool.Harness;

static class MenuPictures
{
    [Picture("MainUI")]
    static TestGame MainPage() => Regular().Open(PageType.MainUI, 1.5f);

    [Picture("MainUI-locked")]
    static TestGame Newcomer() => Regular(prestige: 20).Open(PageType.MainUI, 1.5f);

    [Picture("MainUI-guide")]
    static TestGame Guide() => TestGame.WithPlayer().Open(PageType.MainUI, 1.5f);

    [Picture("MainUI-guide-pointer")]
    static TestGame GuidePointer() => Guide().Click("下一步").Run(1);

    static TestGame Regular(long prestige = 900)
    {
        var game = TestGame.WithPlayer(record =>
        {
            (record.goldenCoin, record.diamond, record.prestige) = (12800, 360, prestige);
            (record.guideHomeFinished, record.LoginPageQueuePopTime) = (1, Clock.NowMs);
        });
        return game.Await(Ladder.PrestigeManager.Instance.InitPrestigeTitleLevel());
    }
}
