namespace Pool.Cues;

/// <summary>What the bag holds, for each of its tabs.</summary>
public sealed class BagManager : ManagerSingleton<BagManager>
{
    public BagTab tab;

    /// <summary>The commonest first; goods of one rarity keep the order of the table.</summary>
    public async Task<List<GoodsItemDataBean>> GetBagDataOrderedByRarity() =>
        [.. (await GoodsItemDataMgr.GetInstance()).dataArr.Where(IsInBag).OrderBy(row => row.Rarity)];

    public async Task<List<GoodsItemDataBean>> GetBagDataFilteredByBaseMaterial() =>
        (await GetBagDataOrderedByRarity()).FindAll((await GoodsItemDataMgr.GetInstance()).IsGoodsBaseMaterial);

    public async Task<List<GoodsItemDataBean>> GetBagDataFilteredByConsumtionTool() =>
        (await GetBagDataOrderedByRarity()).FindAll((await GoodsItemDataMgr.GetInstance()).IsGoodsConsumtionTool);

    static bool IsInBag(GoodsItemDataBean row) =>
        row is { PName: not "", ShowInBag: not 0 } && GameData.Instance.data[row.PName] is not (null or 0 or 0L);
}
