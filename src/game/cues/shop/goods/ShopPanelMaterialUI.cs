namespace Pool.Cues;

/// <summary>The shop's tab of the materials that improve cues.</summary>
public sealed class ShopPanelMaterialUI : ShopGoodsPanel
{
    protected override Task<List<ShopGoodsItemDataBean>> GetOffers() =>
        ShopBuyPopupManager.Instance.GetMaterialItemsOrderedByRarity();
}
