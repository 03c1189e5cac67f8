/*
 * Shows what a player sees of goods: the popup that explains one of them, and a grid of tiles for
 * the whole goods table. The popup pictures differ only in the ids they hand to Explain, which
 * opens the popup through its manager and lets it settle.
 */
using Pool.Cues;
using Pool.Framework;
using Pool.Theme;

namespace Pool.Harness;

/// <summary>The goods popup in its three forms, and the tile.</summary>
static class GoodsPictures
{
    [Picture("GoodsItemPopupUI")]
    static TestGame Currency() => Explain(InTheHall(), GoodsId.HappyCoin);

    [Picture("GoodsItemPopupUI-energy")]
    static TestGame Energy() => Explain(InTheHall(), GoodsId.HpPve);

    [Picture("GoodsItemPopupUI-cue")]
    static TestGame Cue()
    {
        const int Dragon = 13;
        var game = InTheHall();
        // The goods id stands only for cues as a type, so the cue itself goes in as the extra id.
        return Explain(game, GoodsItemDataMgr.instance!.GetStickTypeGoodsId(), Dragon);
    }

    [Picture("GoodsTiles")]
    static TestGame Tiles()
    {
        int[] amounts = [1, 88, 1500, 1_250_000];
        var game = InTheHall();
        var grid = Ui.Grid(columns: 8, new Vector2(BaseRewardItemUI.Size), Space.Large);
        grid.SetParent(UIManager.instance.GetTargetWindowRoot(UIWindowType.Normal));
        foreach (var (index, goods) in GoodsItemDataMgr.instance!.dataArr.Index())
        {
            var tile = BaseRewardItemUI.Build();
            tile.SetParent(grid);
            // The four amounts repeat along the table, so index 5 gets 88. The last argument is
            // true for indexes 6, 13, 20 and so on. Awaiting the refresh fills a tile before the
            // next is built.
            game.Await(tile.Require<BaseRewardItemUI>().Refresh(goods.Id, 1, amounts[index % amounts.Length], index % 7 == 6));
        }
        return game.Step();
    }

    static TestGame Explain(TestGame game, int goodsId, int extraId = 0)
    {
        GoodsItemPopupManager.Instance.Open(goodsId, extraId);
        return game.See(PageType.GoodsItemPopupUI).Run(0.6f);
    }

    static TestGame InTheHall()
    {
        var game = TestGame.WithPlayer(record => record.hpPve = 40);
        Kit.Backdrop(Backdrops.Hall).SetParent(UIManager.instance.GetTargetWindowRoot(UIWindowType.Normal));
        return game;
    }
}
