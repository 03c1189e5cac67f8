/*
 * Exercises the shop's tabs, its purchase popup, its cue offers and its video offers. AtTab opens
 * a tab on a prepared record and AtOffer goes on to the popup for one material; the tests then act
 * by button and read labels by node name. Results are checked in the live record, in the save, or
 * after a restart. Showing tells which panel and which balance bar are active.
 */
using Pool.Cues;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using Pool.Quests;

namespace Pool.Journeys;

/// <summary>The shop's tabs, buying goods, and earning currency with videos.</summary>
public sealed class ShopJourney
{
    // Sold at 5 for 300 golden coins.
    const string Flour = "星石粉末";
    const int Walnut = 3;

    static GameDataStruct Saved => RecordJson.Read(Prefs.GetString(GameData.SaveName, "{}"));

    [Fact]
    public void Each_tab_shows_its_own_panel_and_balances_and_the_shop_forgets_it()
    {
        using var game = TestGame.AtMainPage(record => (record.diamond, record.happyCoin) = (12_345, 1_234_567));
        game.Click("免费钻石").See("12345");
        Assert.Equal(["panelDiamonds", "currencyDiamondsUI"], Showing(game));

        Assert.Equal(["panelExchangeCoins", "currencyExchangeCoinsUI"], Showing(game.Click("欢乐币").See("123w")));
        Assert.Equal(["panelHappy", "currencyHappyShopsUI"], Showing(game.Click("欢乐商店")));
        Assert.Equal(["panelSticks", "currencySticksUI"], Showing(game.Click("球杆").Run(1)));
        Assert.True(game.CanClick("SS级"));
        // The materials tab shares the cue tab's balance bar, so only the panel name tells them
        // apart. The grade buttons must go with the cue panel.
        Assert.Equal(["panelMaterial", "currencySticksUI"], Showing(game.Click("材料").Run(1)));
        Assert.False(game.CanClick("全部"));

        // Reopening starts on the cue tab, not on the materials tab that was left.
        Assert.Equal(["panelSticks", "currencySticksUI"], Showing(game.Click("PageBack").Click("商店")));
    }

    [Fact]
    public void An_offer_sells_what_the_balance_allows_and_the_goods_reach_the_bag()
    {
        // 1000 coins pay for three purchases (900) but not four, so the amount stops at 15. One
        // step down gives 10 for 600 and leaves 400. The double click has to buy once, which the
        // balance and the purchase count of 1 both show.
        using var game = AtOffer(coins: 1000);
        game.Click("btnIncrease").Click("btnIncrease").Click("btnIncrease").See("购买数量已达上限");
        Assert.Equal("15", TextOf(game, "textAmount"));

        game.Run(2).Click("btnDecrease").See("600").DoubleClick("btnBuy").See($"购买{Flour}成功").See(PageType.RewardsToastUI);
        Assert.Equal("400", TextOf(game, "SilverCoin/Amount"));
        Assert.Equal(1, Saved.newFishTasksCompletedData["ShopPurchaseCount"]);

        game.Restart().Click("背包").Click("基础材料").See(Flour);
        Assert.Equal(("400", "10"), (TextOf(game, "CoinAmount"), TextOf(game, "amount")));
    }

    [Fact]
    public void Nothing_is_sold_for_no_amount_or_without_the_money()
    {
        using var game = AtOffer(coins: 300);
        // The open popup must block the buttons of the page behind it.
        Assert.False(game.CanClick("PageBack") || game.CanClick("钻石"));
        game.Click("btnDecrease").Click("btnDecrease").Click("btnBuy").See("购买数量不能为零").Run(2).Click("btnIncrease");

        // The balance falls while the popup is open.
        game.Record.goldenCoin = 299;
        // The price is checked against the balance at the click, not the one the popup opened
        // with. With 299 coins not even one purchase is affordable, so the amount ends at zero.
        game.Click("btnBuy").See("金币不足").Run(2).Click("btnIncrease").See("金币不足");
        Assert.Equal("0", TextOf(game, "textAmount"));
        Assert.Equal((299, 0), (game.Record.goldenCoin, game.Record.starStoneFlour));
    }

    [Theory]
    [InlineData(29_999_999, 99_999)] // In single precision the quotient rounds up.
    [InlineData(3_000_000_299, 10_000_000)] // The total needs more than 32 bits.
    [InlineData(long.MaxValue, int.MaxValue / 5)] // So would the goods.
    public void The_whole_slider_of_a_huge_balance_is_paid_exactly(long coins, long purchases)
    {
        // Dragging to the far end selects the largest purchase. 29,999,999 / 300 is 99,999.997, so
        // 99,999 are bought and 299 coins remain. In the last case the goods set the limit:
        // 429,496,729 purchases give 2,147,483,645, the highest multiple of 5 an int can hold.
        using var game = AtOffer(coins);
        var slider = game.Find("sliderAmount").WorldRect;
        game.Drag(slider.Centre, slider.Max).Click("btnBuy").See(PageType.RewardsToastUI);
        Assert.Equal((coins - 300 * purchases, 5 * purchases), (Saved.goldenCoin, Saved.starStoneFlour));
    }

    [Fact]
    public void The_header_shows_a_ticket_as_soon_as_it_is_bought()
    {
        using var game = AtTab("欢乐商店").Click("幸运一杆券").Click("btnBuy").See("购买幸运一杆券成功");
        // Both texts are read straight after the message, without changing tabs or reopening the
        // shop, so the purchase itself has to refresh them.
        Assert.Equal(("2", "5w"), (TextOf(game, "TicketLuckyShot/Amount"), TextOf(game, "HappyCoin/Amount")));
    }

    [Fact]
    public void An_owned_cue_is_sold_out_and_its_card_leads_to_it()
    {
        using var game = AtTab("欢乐商店", record => record.sticks.Add(new(Walnut, 1, 1, 0, 0)));
        // The list is scrolled first to bring the card into reach. A shared parent then proves
        // that the single sold-out mark belongs to this card.
        var card = game.Wheel(default, -10).Find("球杆：胡桃绅士");
        Assert.Same(card.Parent, Assert.Single(game.FindAll("soldOut")).Parent);
        Assert.Equal("stick_walnut_0", game.Click(card).WaitForCards(PageType.ShopUI).CueOnShow);
    }

    [Fact]
    public void Changing_tabs_while_the_cards_load_does_not_double_them()
    {
        using var game = AtTab("钻石");
        var shop = game.Find<ShopUI>();
        // Two steps are too few for a tab's cards to finish loading, so several loads overlap. The
        // last tab chosen must end with its eight goods in order, none repeated and none from the
        // other tab.
        for (int i = 0; i < 3; i++)
        {
            shop.OnTabHappy();
            shop.OnTabMaterial();
            game.Step(2);
        }

        var cards = game.Run(1).Find("panelMaterial").GetAllInChildren<HappyShopCardItemUI>();
        Assert.Equal([9, 10, 13, 11, 14, 12, 15, 16], cards.Select(card => card.happyShopGoodsData.GoodsId));
    }

    [Theory]
    [InlineData("钻石", "diamond", 20)]
    [InlineData("欢乐币", "happyCoin", 110_000)]
    public void A_three_video_offer_pays_on_the_third_even_across_a_restart(string tab, string currency, long reward)
    {
        using var game = AtTab(tab, record => record[currency] = 0L);
        game.Click("offer3").See("奖励领取成功").Run(2).Click("offer3").See("奖励领取成功");
        // The first two videos are acknowledged but pay nothing; only the watched count goes up,
        // and it has to survive the restart.
        Assert.Equal(0L, game.Record[currency]);

        game.Restart().Click("商店").Click(tab).Run(1);
        Assert.Equal("2", Watched(game));
        // The quest is added to the loaded table just before the third video, so its counter ends
        // at 1 and not 3. The purchase count is also 1, since only the paying video counts as a
        // purchase.
        var videoTask = new NewFishTasksDataBean { Classification = "WatchVideoCount", CountType = Goals.Add };
        game.Await(NewFishTasksDataMgr.GetInstance()).dataArr.Add(videoTask);
        game.Click("offer3").See($"领取1次{tab}").See(PageType.RewardsToastUI);
        Assert.Equal("0", Watched(game));
        Assert.Equal(reward, Saved[currency]);
        Assert.Equal(1, Saved.newFishTasksCompletedData["WatchVideoCount"]);
        Assert.Equal(1, Saved.newFishTasksCompletedData["ShopPurchaseCount"]);
    }

    [Fact]
    public void A_skipped_video_counts_for_nothing()
    {
        using var game = AtTab("钻石");
        var phone = ScriptedPhone.WithVideoReady();
        game.Click("offer3").See(PageType.WaitModalUI);
        phone.Adverts.Skip();
        Assert.False(game.Run(1).IsOpen(PageType.WaitModalUI));
        // The skip has to close the waiting modal and leave no progress in the record.
        Assert.Empty(game.Record.purchaseDiamond);
    }

    static TestGame AtTab(string tab, Action<GameDataStruct>? arrange = null) =>
        TestGame.AtMainPage(arrange).Click("商店").WaitForCards(PageType.ShopUI).Click(tab).Run(1);

    static TestGame AtOffer(long coins) =>
        AtTab("材料", record => record.goldenCoin = coins).Click(Flour).See(PageType.ShopBuyPopupUI).Run(0.5f);

    static string TextOf(TestGame game, string name) => game.Find(name).Require<Label>().Text;

    static string Watched(TestGame game) => game.Find("offer3").FindDeep("LookCount")!.Require<Label>().Text;

    /// <summary>
    /// Names come in tree order, active nodes only, so a second panel left open would lengthen the
    /// list and fail the comparison.
    /// </summary>
    static IEnumerable<string> Showing(TestGame game) => game.Find<ShopUI>().Node.Subtree()
        .Where(node => node.ActiveInHierarchy)
        .Select(node => node.Name)
        .Where(name => name.StartsWith("panel", StringComparison.Ordinal) || name.StartsWith("currency", StringComparison.Ordinal));
}
