/*
 * Follows cues from the shop to the collection and on to the table. The tests prepare a balance,
 * buy or preview through the page, and compare the screen with three other sources: the live
 * record, the save in Prefs, and the figures from StickManager. The longest one goes on into a
 * nine-ball match to see that level and look affect play.
 */
using Pool.Cues;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using PoolGame;
using PoolGame.D2;

namespace Pool.Journeys;

/// <summary>Cues from the shop's shelf to the table.</summary>
public sealed class CueShopJourney
{
    const int Bamboo = 2;
    const int Walnut = 3;
    const int Sakura = 5;
    const int Carbon = 6;
    const int Frost = 8;
    const int Thunder = 10;

    /// <summary>
    /// Parsed anew from Prefs at each access, so it shows what has been written and not what the
    /// running game holds.
    /// </summary>
    static GameDataStruct Saved => RecordJson.Read(Prefs.GetString(GameData.SaveName, "{}"));

    [Fact]
    public void A_cue_is_bought_levelled_broken_through_restyled_and_played_with()
    {
        using var game = AtShop(record =>
        {
            (record.goldenCoin, record.simpleUserGuide) = (30_000, 1);
            record.rottenWood = record.normalWood = record.starStonePiece = record.starStonePart = 100;
        });
        game.ChooseCue(Thunder).Click("购买").See("购买成功").Click("PageBack").Click("球杆").WaitForCards(PageType.SticksUI);

        game.ChooseCue(Thunder);
        // Nine upgrades from level 1 to 10. Waiting for each new level keeps the next click from
        // landing before the last has taken effect.
        for (int level = 2; level <= 10; level++)
        {
            game.Click("升级").See($"等级:{level}");
        }

        // At level 10 the upgrade gives way to the breakthrough, which changes the look from stage
        // 0 to stage 1.
        Assert.False(game.CanClick("升级"));
        game.Click("突破").See(PageType.StickBreakSuccessUI).Run(1);
        Assert.Equal("stick_thunder_1", game.CueOnShow);
        Assert.Equal(1, Saved.newFishTasksCompletedData["StickBreak"]);

        game.Click("返回").WaitForCards(PageType.SticksUI).Click("使用");
        Assert.Equal("stick_thunder_1", game.CueOnShow);
        // Going back to the first look changes only the drawing; the cue stays at level 10, as the
        // figures below rely on.
        game.Click("外观").Click("初始外观").Click("使用外观").Click("PageBack").WaitForCards(PageType.SticksUI);
        Assert.Equal("stick_thunder_0", game.CueOnShow);

        // After the restart, the cue, its level and its look can only come from the save.
        game.Restart().StartNineBall().WaitForTurn();
        var figures = game.Await(StickManager.GetStickLevelData(Thunder, 10))!;
        Assert.Contains(game.Find<Stick2D>().Node.GetAllInChildren<Image>(), image => image.Sprite == Drawing("thunder"));
        // The cue's figures have to reach the globals that the physics and the aiming read. The
        // contact range is Side divided by 200, so a Side of 100 would give 0.5.
        Assert.Equal(figures.StrengthActual, PoolPhys.Constants.MaxV);
        Assert.Equal(figures.AimLineActual, Global.aimingLineLength);
        Assert.Equal(figures.Side / 200f, Global.maxContactPointRange);
    }

    [Theory]
    [InlineData(Bamboo, "goldenCoin", 800, "800", "货币不足")]
    [InlineData(Carbon, "diamond", 300, "300", "钻石不足")]
    [InlineData(Walnut, "happyCoin", 300_000, "30w", "欢乐币不足")]
    public void A_cue_costs_exactly_its_price_and_only_once(int cue, string currency, long price, string shown, string refusal)
    {
        // One unit short has to be refused, and the exact price accepted below. The indexer lets
        // one test cover three currencies.
        using var game = AtShop(record => record[currency] = price - 1);
        game.ChooseCue(cue).Click("购买").See(refusal).Run(2);
        Assert.Equal(shown, game.Find("costAmount").Require<Label>().Text);
        Assert.False(StickManager.IsStickClaimed(cue));

        game.Record[currency] = price;
        game.Click("购买").See("购买成功").See("已拥有");
        Assert.Equal(0L, Saved[currency]);
        Assert.Contains(Saved.sticks, owned => owned.id == cue);
        Assert.Equal(1, Saved.newFishTasksCompletedData["ShopPurchaseCount"]);
        // Spending counts towards this achievement in golden coins only, so the other two cases
        // expect zero.
        Assert.Equal(cue == Bamboo ? price : 0, Saved.achievementCompletedData.GetValueOrDefault("GoldenCoin"));

        // With the price in hand again, the handler is called directly, past the button's state.
        // The balance must not move, as the cue is already owned.
        game.Record[currency] = price;
        game.Find<ShopPanelSticksUI>().OnBtnBuy();
        Assert.Equal(price, game.Step(5).Record[currency]);
    }

    [Fact]
    public void A_grade_filters_the_row_and_the_preview_returns_to_the_same_cue()
    {
        using var game = AtShop();
        Assert.Equal([7, 8, 9], game.Click("A级").Run(0.6f).CueCards);
        Assert.Equal("stick_dragon_1", game.CueOnShow);

        // The cue is not owned, so both looks are refused, with a different reason for each stage.
        game.Click("S级").Run(0.6f).ChooseCue(Thunder).Click("满级预览").See("解锁该球杆才能使用当前外观")
            .Click("突破2阶").See("解锁并升级为sss级才能使用当前外观");
        var top = game.Await(StickManager.GetStickLevelData(Thunder, 30))!;
        Assert.Equal($"{top.Strength}", game.Find("strengthValue").Require<Label>().Text);

        game.Click("PageBack").WaitForCards(PageType.ShopUI);
        Assert.Equal("stick_thunder_2", game.CueOnShow);
        // The grade filter is gone after the preview: the row holds the entire cue table again.
        Assert.Equal(SticksDataMgr.instance!.dataArr.Count, game.CueCards.Count);
    }

    [Theory]
    [InlineData(Sakura, "新手签到获取", PageType.DailyBonusNewFishUI)]
    [InlineData(Frost, "5日新手任务获取", PageType.NewFishTasksUI)]
    public void A_cue_that_is_not_sold_leads_to_where_it_is_earned(int cue, string way, PageType page)
    {
        using var game = AtShop();

        game.ChooseCue(cue).See(way).Click("前往").See(page).Run(0.5f);

        // The way to earn the cue replaces the shop, and going there must not grant the cue.
        Assert.False(game.IsOpen(PageType.ShopUI));
        Assert.False(StickManager.IsStickClaimed(cue));
    }

    static Sprite? Drawing(string key) => Assets.Load<Sprite>(new CueLook(key).DrawingAddress);

    static TestGame AtShop(Action<GameDataStruct>? arrange = null) =>
        TestGame.AtMainPage(arrange).Click("商店").WaitForCards(PageType.ShopUI);
}
