namespace Pool.Cues;

/// <summary>How an offer is shown, alike on its card and in the buy popup.</summary>
static class ShopOffers
{
    public static async Task<string> Title(this ShopGoodsItemDataBean offer)
    {
        var goods = await GoodsItemDataMgr.GetInstance();
        return goods.IsStick(offer.GoodsId)
            ? $"球杆：<color=#ffffff>{(await SticksDataMgr.GetInstance()).GetDataById(offer.ExtraId)?.Name}</color>"
            : goods.GetDataById(offer.GoodsId)?.Name ?? "";
    }

    public static string PriceText(this ShopGoodsItemDataBean offer, int purchases = 1) =>
        Util.FormatAmountByTenThousand((long)offer.Price * purchases, lowerCase: true);

    /// <summary>Shows a goods' medium icon at its native size times the scale.</summary>
    public static async Task ShowGoods(this Image image, int goodsId, int extraId, float scale)
    {
        var goods = await GoodsItemDataMgr.GetInstance();
        await image.LoadAsync(goods.GetIconMdSprite(goodsId, extraId));
        image.SetNativeSize();
        image.Node.SetScale(scale);
    }
}
