/*
 * Runs the goods tile inside a test game and reads back its texts, pictures and pose, then taps it
 * to check the popup. Start builds a game with a player and hangs a tile under the normal window
 * root, where it can be clicked; the caller disposes of the game. The last test needs no tile and
 * asks the popup's manager directly which page a goods source leads to.
 */
using System.Numerics;
using Pool.Cues;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Tests.Cues;

/// <summary>The goods tile, and the popup that a tap on it opens.</summary>
public sealed class GoodsTileTests
{
    static int CueGoods => GoodsItemDataMgr.instance!.GetStickTypeGoodsId();

    /// <summary>
    /// Happy coins from ten thousand up are cut down, not rounded, to whole units of 10,000: 19,999
    /// / 10,000 gives 1w. Other goods keep every digit, and a negative amount keeps its sign.
    /// </summary>
    [Theory]
    [InlineData(GoodsId.HappyCoin, 9_999, "9,999")]
    [InlineData(GoodsId.HappyCoin, 19_999, "1w")]
    [InlineData(GoodsId.HappyCoin, 12_345_678, "1,234w")]
    [InlineData(GoodsId.GoldenCoin, 25_000, "25,000")]
    [InlineData(999, -1_500, "-1,500")]
    public void Only_happy_coins_are_shortened(int goodsId, int amount, string shown)
    {
        using var game = Start(out var tile);
        game.Await(tile.Refresh(goodsId, 0, amount, false));
        Assert.Equal([shown], game.Texts);
    }

    [Fact]
    public void A_reused_tile_shows_its_latest_goods_even_when_an_earlier_picture_arrives_later()
    {
        using var game = Start(out var tile);
        game.Await(tile.Refresh(GoodsId.Diamond, 0, 1, false));
        var (icon, ground) = (tile.icon.Sprite, tile.bcg.Sprite);

        // Left unawaited on purpose, so that the next refresh overtakes it. The cue's scale, tilt
        // and hidden amount must already be set before its picture has loaded.
        var slow = tile.Refresh(CueGoods, 1, "1/2", true);
        Assert.Equal((0.3f, -19, false), (tile.icon.Node.Scale.X, tile.icon.Node.Rotation, tile.amount.Node.ActiveSelf));
        // Waiting for both gives the outdated picture its chance to arrive; only then do the
        // checks prove that it was ignored.
        game.Await(Task.WhenAll(slow, tile.Refresh(GoodsId.Diamond, 0, 5, false)));
        Assert.Equal((icon, ground), (tile.icon.Sprite, tile.bcg.Sprite));
        Assert.Equal((Vector2.One, 0, false), (tile.icon.Node.Scale, tile.icon.Node.Rotation, tile.mask.ActiveSelf));
        Assert.Equal(["5"], game.Texts);
    }

    [Fact]
    public void A_tap_explains_the_goods_that_the_tile_shows()
    {
        using var game = Start(out var tile);
        (game.Record.happyCoin, game.Record.hpPve) = (123_456, 40);
        void Explain(int goodsId, int extraId = 0)
        {
            // Without closing the last popup first, its texts could satisfy the checks meant for
            // the next.
            UIManager.instance.ClosePage(PageType.GoodsItemPopupUI);
            game.Await(tile.Init(goodsId, extraId)).Click(tile.Node).Run(0.5f);
        }

        Explain(GoodsId.HpPve);
        game.See("恢复进度：40/100").See("恢复中").See("来源途径：随时间恢复; 商店; ");

        Explain(GoodsId.HappyCoin);
        // The popup gives the full amount, where the tile would shorten it to 12w.
        Assert.Contains("123,456", game.Texts);
        Assert.False(game.Sees("恢复"));

        Explain(CueGoods, 1);
        game.See("球杆 - 启程");
        Assert.Contains("1", game.Texts);

        Explain(GoodsItemDataMgr.instance!.dataArr.First(goods => goods.Sources == "").Id);
        Assert.False(game.Sees("来源途径"));
        Assert.False(game.Click("PopupClose").IsOpen(PageType.GoodsItemPopupUI));
    }

    /// <summary>
    /// Any of the tried redirect values but 0 leads on to the named page. Zero falls back to the
    /// main page, and so does "shop", whose lower case matches no page.
    /// </summary>
    [Theory]
    [InlineData("TaskWeekly", 1, PageType.TasksUI)]
    [InlineData("PVE", 2, PageType.LevelChooseUI)]
    [InlineData("Shop", 0, PageType.MainUI)]
    [InlineData("shop", 1, PageType.MainUI)]
    public void A_source_leads_to_its_page_only_if_it_redirects(string key, int redirect, PageType page)
    {
        using var game = TestGame.Bare();
        // Three heading lines stand before the data, so the source with id 1 is on the fourth.
        Assets.Replace("Assets/ConfigData/CSV/GoodsSource.csv", new TextAsset($"\n,,\nid,page,redirect\n1,{key},{redirect}"));
        Assert.Equal(page, game.Await(GoodsItemPopupManager.Instance.GetGoodsSourcePageType(1)));
    }

    static TestGame Start(out BaseRewardItemUI tile)
    {
        var game = TestGame.WithPlayer();
        var node = BaseRewardItemUI.Build();
        node.SetParent(UIManager.instance.GetTargetWindowRoot(UIWindowType.Normal));
        tile = node.Require<BaseRewardItemUI>();
        return game;
    }
}
