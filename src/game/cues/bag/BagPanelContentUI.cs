/*
 * Refresh scrolls to the top and has the CardShelf on the scroll view's node swap its cards for
 * the goods of the current tab.
 */
namespace Pool.Cues;

/// <summary>The bag's cards for the chosen tab, or a notice when there are none.</summary>
public sealed class BagPanelContentUI(ScrollView scrollView, Node panelEmpty) : Component
{
    public Task Refresh()
    {
        scrollView.ScrollToTop();
        return RefreshPanelContent();
    }

    /// <summary>
    /// Reads the tab from BagManager at the moment of the call, so the tab must be set before
    /// Refresh.
    /// </summary>
    static Task<List<GoodsItemDataBean>> GoodsOfTab(BagManager bag) => bag.tab switch
    {
        BagTab.All => bag.GetBagDataOrderedByRarity(),
        BagTab.Base => bag.GetBagDataFilteredByBaseMaterial(),
        _ => bag.GetBagDataFilteredByConsumtionTool(),
    };

    Task RefreshPanelContent() => scrollView.Node.Require<CardShelf>().Fill(
        BagCardItemUI.Address,
        GoodsOfTab(BagManager.Instance),
        init: (card, goods) => card.Require<BagCardItemUI>().Init(goods.Id),
        cleared: rows => panelEmpty.SetActive(rows.Count == 0));
}
