/*
 * Pictures the main menu and the pages one or two clicks away from it. Regular provides the
 * player, and many pictures continue from another one, so a change to Leisure, Classic or Settings
 * carries over to those that call it. Clicks go by label or node name.
 */
using Pool.Framework;

namespace Pool.Harness;

static class MenuPictures
{
    const float Settled = 1.5f;

    [Picture("MainUI")]
    static TestGame MainPage() => Regular().Run(Settled);

    [Picture("MainUI-locked")]
    static TestGame Newcomer() => Regular(prestige: 20).Run(Settled);

    /// <summary>
    /// Leaves the new player's record untouched and opens the page directly, which is what brings
    /// up the guide.
    /// </summary>
    [Picture("MainUI-guide")]
    static TestGame Guide() => TestGame.WithPlayer().Open(PageType.MainUI, Settled);

    [Picture("MainUI-guide-pointer")]
    static TestGame GuidePointer() => Guide().Click("下一步").Run(1);

    [Picture("SettingHomeUI")]
    static TestGame Settings() => Regular().Click("BtnSetting").Run(Settled);

    [Picture("SettingHomeUI-rules")]
    static TestGame Rules() => Settings().Click("规则").Run(Settled);

    [Picture("SettingHomeUI-about")]
    static TestGame About() => Settings().Click("关于").Run(Settled);

    [Picture("MoreModeUI")]
    static TestGame Leisure() => Regular().Click("休闲模式").Run(Settled);

    [Picture("MoreModeUI-classic")]
    static TestGame Classic() => Regular().Click("经典模式").Run(Settled);

    [Picture("MoreModeUI-same-screen")]
    static TestGame SameScreen() => Leisure().Click("同屏对战").Run(Settled);

    [Picture("MoreModeUI-locked")]
    static TestGame Locked() => Regular(prestige: 20).Open(PageType.MoreModeUI, Settled);

    [Picture("EightBallMatchUI")]
    static TestGame Matching() => Classic().Click("经典八球").Run(Settled);

    /// <summary>
    /// Prestige is the only thing that varies: 900 for the usual pictures and 20 for the locked
    /// ones.
    /// </summary>
    static TestGame Regular(long prestige = 900) => TestGame.AtMainPage(record =>
    {
        (record.goldenCoin, record.diamond, record.prestige) = (12800, 360, prestige);
        (record.ticketLuckyShot, record.ticketSilverCoinChallenge, record.musicVolume) = (3, 2, 70);
    });
}
