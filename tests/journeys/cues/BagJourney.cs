/*
 * Checks the bag page through its labels and card list. The tests start from one prepared record
 * and open the page, and Listed turns the visible cards back into goods names, so both content and
 * order are compared.
 */
using Pool.Cues;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Journeys;

/// <summary>Looking through the bag.</summary>
public sealed class BagJourney
{
    static readonly string[] Everything = ["陈旧木料", "优质木材", "生命药水", "高级礼盒", "璀璨星石"];

    [Fact]
    public void The_tabs_list_what_is_held_by_rarity_and_the_bag_reopens_on_all()
    {
        using var game = AtMainPage().Click("背包").Run(1).See("123,456w").See("1234567");
        Assert.Equal(Everything, Listed(game));
        Assert.Equal(["陈旧木料", "优质木材", "璀璨星石"], Listed(game.Click("基础材料")));
        Assert.Equal(["生命药水"], Listed(game.Click("消耗道具")));

        game.Click("生命药水").See("多一次出杆的机会").Click("PopupClose");
        Assert.Equal(Everything, Listed(game.Click("PageBack").Click("背包")));
    }

    [Fact]
    public void An_empty_tab_says_so_until_another_is_chosen()
    {
        using var game = TestGame.AtMainPage().Click("背包").Click("基础材料").See("空空如也");
        Assert.Empty(Listed(game));
        Assert.NotEmpty(Listed(game.Click("全部")));
        Assert.False(game.Sees("空空如也"));
    }

    [Fact]
    public void A_tab_chosen_while_cards_load_gets_only_its_own()
    {
        // The page is opened directly and the tab handler runs as soon as a first card exists,
        // while the full list is still being built. Cards of the first tab that arrive late would
        // show up in the result.
        using var game = AtMainPage();
        UIManager.instance.OpenPage(PageType.BagUI);
        game.RunUntil(() => game.FindAll("bcg").Any()).Find<BagUI>().OnTabConsumption();
        Assert.Equal(["生命药水"], Listed(game));
    }

    /// <summary>
    /// Three goods are zero and must stay out of the list, while goodWood at -5 must still be in
    /// it. 1,234,567,890 shows as 123,456w, in units of 10,000 rounded down.
    /// </summary>
    static TestGame AtMainPage() => TestGame.AtMainPage(record =>
    {
        (record.goldenCoin, record.ticketLuckyShot, record.ticketSilverCoinChallenge, record.freeBallTool) = (1_234_567, 0, 0, 0);
        (record.starStone, record.goodWood, record.rottenWood) = (1, -5, 1_234_567_890);
        (record.lifeAddTool, record.advancedGiftBox) = (2, 1);
    });

    static List<string> Listed(TestGame game) =>
    [
        .. game.Run(1).Find<BagUI>().Node.GetAllInChildren<BagCardItemUI>()
            .Select(card => GoodsItemDataMgr.instance!.GetDataById(card.goodsId)!.Name),
    ];
}
