/*
 * Walks through the page where a wash gold room is chosen: the daily present and the gift for a
 * poor player, the way to a fitting room, the wealth rank, the shop and the guide. RoomsWith opens
 * that page with a given balance, and the balance decides which popup or room a click leads to.
 * The daily limits are tested by moving the game's clock on by a day.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using Pool.Modes;
using Pool.Services;
using Pool.Theme;

namespace Pool.Journeys;

public class WashGoldRoomsJourney
{
    /// <summary>
    /// The room the manager has settled on, which may come from the balance alone before a card is
    /// clicked.
    /// </summary>
    static WashGoldMode ChosenRoom => WashGoldChooseManager.Instance.currentWashGoldModeInfo.mode;

    [Fact]
    public void A_poor_player_is_offered_the_present_seven_times_a_day_and_then_the_gift()
    {
        using var game = RoomsWith(5000);
        game.Click("快速开始").See("今日已领取0/7次").Click("免费领取").See("恭喜获得").Click("确定");
        // The quick start took the first present, so six remain. The second is still free and the
        // rest are offered for a video.
        for (int claimed = 1; claimed < 7; claimed++)
        {
            game.Click("CardSuperior").See($"今日已领取{claimed}/7次").DoubleClick(claimed < 2 ? "免费领取" : "看视频领取");
            DismissRewards(game);
        }

        game.Run(2).See("35w").Click("BtnPresent").Click("免费领取").See("今日领取次数已用完").Click(Kit.PopupClose);
        // With the presents used up, the same card offers the gift instead.
        game.Click("CardSuperior").See(PageType.WashGoldPopupGiftUI).Click(Kit.PopupClose);
        // 5,000 plus seven presents of 50,000; a double click that paid twice would break this
        // sum.
        Assert.Equal(355_000, game.Record.happyCoin);

        game.Time.Advance(TimeSpan.FromDays(1));
        game.Click("CardSuperior").See("今日已领取0/7次");
    }

    [Fact]
    public void The_gift_grows_dearer_through_the_day()
    {
        using var game = RoomsWith(5000);
        // Pays for the four gifts in the loop and leaves 59, one diamond short of a fifth at 60.
        game.Record.diamond = 30 + 45 + 50 + 60 + 59;
        foreach (var (price, discount) in new[] { ("30", "5"), ("45", "7.5"), ("50", "8.5"), ("60", null) })
        {
            game.Click("BtnGift").Run(0.5f);
            // A null discount means that no discount label may be on the page at all.
            Assert.Equal(discount, game.FindAll("OffText").SingleOrDefault()?.Require<Label>().Text);
            DismissRewards(game.DoubleClick(price));
        }

        game.Click("BtnGift").Click("60").See("钻石不足").Click(Kit.PopupClose);
        // The four gifts brought 4,800,000 coins, and the refused fifth took no diamonds.
        Assert.Equal((59, 4_805_000), (game.Record.diamond, game.Record.happyCoin));

        game.Time.Advance(TimeSpan.FromDays(1));
        Assert.True(game.Click("BtnGift").Run(0.5f).CanClick("30"));
    }

    [Fact]
    public void A_rich_player_is_sent_to_the_right_room_and_may_cancel_the_search()
    {
        using var game = RoomsWith(3_190_000);
        game.Click("CardPrimary").See("赶紧前往中级场吧").Click("立即前往").See("洗金中级场");
        Assert.False(game.IsOpen(PageType.WashGoldPopupTipUI));

        // Fifteen seconds is as long as other tests allow for a match to start, so a search that
        // went on after the cancel would show itself.
        game.Click("取消匹配").Run(15);
        Assert.Equal([PageType.WashGoldChooseUI], UIManager.instance.OpenPages);
        Assert.False(Prefs.HasKey(WashGoldChooseManager.WashGoldModeIntermediatePlayedCountName));
    }

    [Fact]
    public void A_card_enters_its_own_room_when_two_fit()
    {
        using var game = RoomsWith(1_500_000);
        Assert.Equal(WashGoldMode.Primary, ChosenRoom);
        // The balance alone picks the primary room, so the card has to override that choice.
        game.Click("CardIntermediate").See(PageType.GamePlayWashGold, seconds: 15).See("底分：3,000");
        Assert.Equal(1, Prefs.GetInt(WashGoldChooseManager.WashGoldModeIntermediatePlayedCountName));
    }

    [Fact]
    public void The_wealth_rank_lists_the_player_and_opens_only_over_the_rooms()
    {
        using var game = TestGame.WithHappyCoins(200_000);
        // Saved before the page asks for the list. The tags in the name must appear as plain text
        // and not turn it bold.
        new EventStore { Scores = [new("washGold", "rival", 7_654_321, "<b>阔佬</b>", "2")] }.Save(game.ProfileDirectory);
        game.Open(PageType.WashGoldChooseUI).Click("财富榜").See("7654321").See("<b>阔佬</b>");
        Assert.Equal(2, game.FindAll("200000").Count());

        // Calls the handlers directly, one after the other, so the rank is requested just as the
        // search begins; only the search page may remain open.
        game.Click(Kit.PopupClose).Find<WashGoldChooseUI>().OnBtnRank();
        game.Find<WashGoldChooseUI>().OnBtnStart();
        game.Run(1);
        Assert.Equal([PageType.WashGoldMatchUI], UIManager.instance.OpenPages);
    }

    [Fact]
    public void The_shop_leads_back_to_the_rooms()
    {
        using var game = RoomsWith(200_000);
        game.Click("兑换商店").See(PageType.ShopUI).Click(Kit.BackButton).Click("快速开始").See(PageType.WashGoldMatchUI);
    }

    [Fact]
    public void The_guide_leads_from_the_present_to_the_quick_start_and_is_then_gone()
    {
        using var game = TestGame.WithPlayer().Open(PageType.WashGoldChooseUI);
        game.See("先来领取").Click("BtnPresent").Click(Kit.PopupClose).See("马上开始").Click("快速开始").Click("取消匹配");
        // Opening the present again would bring back a guide that had not been recorded as
        // finished.
        game.Click("BtnPresent").Click(Kit.PopupClose).Run(1);
        Assert.False(game.Sees("先来领取") || game.Sees("马上开始"));
    }

    static TestGame RoomsWith(long coins) => TestGame.WithHappyCoins(coins).Open(PageType.WashGoldChooseUI);

    // The second half of a double click may have landed on the toast's own button.
    static void DismissRewards(TestGame game)
    {
        if (game.IsOpen(PageType.RewardsToastUI))
        {
            // Waits for the toast to go, since the next click is meant for the page beneath it.
            game.Click("确定").RunUntil(() => !game.IsOpen(PageType.RewardsToastUI));
        }
    }
}
