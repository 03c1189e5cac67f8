/*
 * Pictures shopping as a walk from the main page: Cues opens the shop, and the other shop pictures
 * click on from there, so a change to Cues reaches them all. Customer fills the record with money,
 * materials and part-used video offers before the main page opens.
 */
using Pool.Framework;

namespace Pool.Harness;

/// <summary>The shop's tabs, its buy popup and the bag.</summary>
static class ShopPictures
{
    const int Walnut = 3;

    /// <summary>
    /// Waits for the cards rather than for a fixed time, as the tabs clicked by other pictures need
    /// the shop filled.
    /// </summary>
    [Picture("ShopUI")]
    static TestGame Cues() => Customer().Click("商店").WaitForCards(PageType.ShopUI);

    [Picture("ShopUI-diamonds")]
    static TestGame Diamonds() => Cues().Click("钻石").Run(1);

    [Picture("ShopUI-happy-coins")]
    static TestGame HappyCoins() => Cues().Click("欢乐币").Run(1);

    [Picture("ShopUI-happy")]
    static TestGame HappyShop() => Cues().Click("欢乐商店").Run(1);

    [Picture("ShopUI-happy-cues")]
    static TestGame HappyShopCues() => HappyShop().Wheel(default, -10).Run(1);

    [Picture("ShopUI-materials")]
    static TestGame Materials() => Cues().Click("材料").Run(1);

    /// <summary>
    /// Presses the plus button twice, so the popup shows an amount above the one it opens with.
    /// </summary>
    [Picture("ShopBuyPopupUI")]
    static TestGame Buying() => Materials().Click("星石晶块").Click("btnIncrease").Click("btnIncrease").Run(1);

    [Picture("BagUI")]
    static TestGame Bag() => Customer().Click("背包").See(PageType.BagUI).Run(1.5f);

    /// <summary>
    /// Uses a plain new record instead of Customer, so there are no materials to list.
    /// </summary>
    [Picture("BagUI-empty")]
    static TestGame EmptyBag() => TestGame.AtMainPage().Click("背包").Click("基础材料").Run(1);

    static TestGame Customer() => TestGame.AtMainPage(record =>
    {
        record.sticks.Add(new(Walnut, 1, level: 1, breakGrade: 0, breakCountUsing: 0));
        // Offers with some videos already counted, so that cards show progress; offers not listed
        // have none.
        record.purchaseDiamond = [new() { id = 3, videoAmount = 2 }, new() { id = 5, videoAmount = 3 }];
        record.purchaseHappyCoin = [new() { id = 2, videoAmount = 1 }, new() { id = 6, videoAmount = 7 }];
        (record.goldenCoin, record.diamond, record.happyCoin) = (12_800, 360, 1_860_000);
        (record.rottenWood, record.normalWood, record.goodWood, record.excellentWood) = (146, 53, 18, 4);
        (record.starStoneFlour, record.starStonePiece, record.starStonePart, record.starStone) = (32, 12, 4, 1);
        (record.freeBallTool, record.lifeAddTool, record.ticketLuckyShot) = (3, 5, 2);
    });
}
