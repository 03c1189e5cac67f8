using Pool.Quests;

namespace Pool.Cues;

/// <summary>The offers of the happy shop and the material shop, and paying for them.</summary>
public sealed class ShopBuyPopupManager : ManagerSingleton<ShopBuyPopupManager>
{
    /// <summary>The offer that the buy popup is to sell.</summary>
    public ShopGoodsItemDataBean? purchasedHappyShopGoodsData;

    /// <summary>How many times the balance pays for the offer, and no more than one grant can hold.</summary>
    public static int MostPurchases(ShopGoodsItemDataBean offer, GoodsItemDataBean? currency) =>
        offer is { Price: > 0, Amount: > 0 }
            ? (int)Math.Clamp(GameData.Instance.GetAmountByPName(currency?.PName) / offer.Price, 0, int.MaxValue / offer.Amount)
            : 0;

    /// <summary>Pays, grants, counts and saves. False, with nothing changed, when the balance is short.</summary>
    public static async Task<bool> Buy(ShopGoodsItemDataBean offer, int purchases)
    {
        // With its table loaded the task counts at once, in time for the save.
        await NewFishTasksDataMgr.GetInstance();
        var currency = (await GoodsItemDataMgr.GetInstance()).GetDataById(offer.Currency);
        if (currency == null || purchases <= 0 || purchases > MostPurchases(offer, currency))
        {
            return false;
        }

        var player = GameData.Instance;
        player.data[currency.PName] = player.GetAmountByPName(currency.PName) - (long)offer.Price * purchases;
        await player.ClaimGoods(offer.GoodsId, purchases * offer.Amount, 0);
        NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("ShopPurchaseCount", 1);
        player.Save();
        return true;
    }

    /// <summary>The happy shop's rows, then an offer for each cue that is sold for happy coins.</summary>
    public async Task<List<ShopGoodsItemDataBean>> GetItemsByHappyCoin()
    {
        var rows = (await ShopHappyGoodsDataMgr.GetInstance()).dataArr;
        var cues = await StickManager.GetSticksPurchasedByHappyCoin();
        int cueGoods = (await GoodsItemDataMgr.GetInstance()).GetStickTypeGoodsId();
        var last = rows.LastOrDefault() ?? new ShopGoodsItemDataBean();
        return [.. rows, .. cues.Select(OfferOf)];

        ShopGoodsItemDataBean OfferOf(SticksDataBean cue, int index) => new()
        {
            Id = last.Id + index + 1,
            GoodsId = cueGoods,
            ExtraId = cue.Id,
            Amount = 1,
            Currency = last.Currency,
            Price = cue.Cost,
        };
    }

    public async Task<List<ShopGoodsItemDataBean>> GetMaterialItemsOrderedByRarity()
    {
        var rows = (await ShopMaterialGoodsDataMgr.GetInstance()).dataArr;
        var goods = await GoodsItemDataMgr.GetInstance();
        return [.. rows.OrderBy(row => goods.GetDataById(row.GoodsId)?.Rarity)];
    }
}
