namespace Pool.Cues;

/// <summary>A shop tab that lists offers as cards, anew each time that it is shown.</summary>
public abstract class ShopGoodsPanel : BaseWindow
{
    [AutoLink("scrollContent")] protected readonly ScrollView scrollContent = null!;

    protected abstract Task<List<ShopGoodsItemDataBean>> GetOffers();

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable()
    {
        scrollContent.ScrollToTop();
        scrollContent.Node.Require<CardShelf>()
            .Fill(HappyShopCardItemUI.Address, GetOffers(), (card, offer) => card.Require<HappyShopCardItemUI>().Init(offer))
            .Forget();
    }
}
