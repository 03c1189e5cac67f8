namespace Pool.Cues;

/// <summary>The shop's tab of what happy coins buy.</summary>
public sealed class ShopPanelHappyShopUI : ShopGoodsPanel
{
    protected override Task<List<ShopGoodsItemDataBean>> GetOffers() => ShopBuyPopupManager.Instance.GetItemsByHappyCoin();
}
