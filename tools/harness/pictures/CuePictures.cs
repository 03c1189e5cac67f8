/*
 * Drives the game to the cue screens that are to be pictured, and returns it standing there. The
 * steps build on one another: Collector seeds a player's record, Collection and Owned open the cue
 * page or the shop from it, and the rest choose a cue or click further. A change to a shared step
 * therefore changes the pictures that start from it; only FirstCue starts from an unaltered
 * record.
 */
using Pool.Framework;

namespace Pool.Harness;

/// <summary>The collection, the breakthrough, the preview and the shop's cue tab.</summary>
static class CuePictures
{
    const int Sakura = 5;
    const int Jade = 7;
    const int Frost = 8;
    const int Tide = 11;
    const int Phoenix = 12;
    const int Dragon = 13;
    const int Galaxy = 14;

    [Picture("SticksUI")]
    static TestGame Collection() => Collector().Click("球杆").WaitForCards(PageType.SticksUI);

    [Picture("SticksUI-new")]
    static TestGame FirstCue() => TestGame.AtMainPage().Click("球杆").WaitForCards(PageType.SticksUI);

    [Picture("SticksUI-level-up")]
    static TestGame LevelUp() => Collection().ChooseCue(Tide).Run(0.5f).Click("升级");

    [Picture("SticksUI-break")]
    static TestGame BreakPoint() => Collection().ChooseCue(Dragon).Run(0.5f);

    [Picture("SticksUI-top")]
    static TestGame TopLevel() => Collection().ChooseCue(Jade).Run(0.5f);

    [Picture("StickBreakSuccessUI")]
    static TestGame Breakthrough() => BreakPoint().Click("突破").See(PageType.StickBreakSuccessUI).Run(1.5f);

    [Picture("StickMaxLevelPreviewUI")]
    static TestGame Looks() => Collection().Click("外观").WaitForCards(PageType.StickMaxLevelPreviewUI).Click("初始外观").Run(0.5f);

    /// <summary>
    /// Galaxy is not among the cues that Collector adds, so the preview is reached from the shop
    /// and not from the collection.
    /// </summary>
    [Picture("StickMaxLevelPreviewUI-shop")]
    static TestGame TopFigures() =>
        ForSale().Click("满级预览").WaitForCards(PageType.StickMaxLevelPreviewUI).Click("突破1阶").Run(0.5f);

    [Picture("ShopUI-cue-owned")]
    static TestGame Owned() => Collector().Click("商店").WaitForCards(PageType.ShopUI);

    [Picture("ShopUI-cue-for-sale")]
    static TestGame ForSale() => Owned().ChooseCue(Galaxy).Run(0.5f);

    [Picture("ShopUI-cue-reward")]
    static TestGame Reward() => Owned().Click("A级").Run(0.6f).ChooseCue(Frost).Run(0.5f);

    static TestGame Collector() => TestGame.AtMainPage(record =>
    {
        // The levels carry the pictures: Dragon stands at level 15 with break grade 0 for the
        // breakthrough, Jade at 20 for the top level, and Tide at 6 for a level-up.
        record.sticks.AddRange(
        [
            new(Sakura, 1, level: 8, breakGrade: 0, breakCountUsing: 0),
            new(Jade, 2, level: 20, breakGrade: 310, breakCountUsing: 1),
            new(Tide, 3, level: 6, breakGrade: 0, breakCountUsing: 0),
            new(Phoenix, 4, level: 14, breakGrade: 410, breakCountUsing: 1),
            new(Dragon, 5, level: 15, breakGrade: 0, breakCountUsing: 0),
        ]);
        (record.stickId, record.goldenCoin, record.diamond) = (Phoenix, 12_800, 360);
        (record.rottenWood, record.normalWood, record.goodWood) = (46, 23, 5);
        (record.starStoneFlour, record.starStonePart, record.starStone) = (2, 4, 1);
    });
}
