/*
 * Builds the shop page: the tab column, five panels stacked in one place, and four currency bars.
 * ShopUI links to the parts by name and shows one panel and one bar at a time, so those start
 * hidden. The grade list sits inside the cue tab's column and pushes the other tabs down as it
 * grows, while TabSqueeze lowers the tabs to make room.
 */
using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>The shop: a column of tabs at the left, and the chosen tab's panel beside it.</summary>
static class ShopTemplate
{
    public const float PanelWidth = 1600;

    const float TabGap = 6;
    const float TabHeight = 108;
    const float TabDisc = 58;

    /// <summary>
    /// The subTabLevelItemUI prototype stays hidden; ShopUI clones it once per grade.
    /// </summary>
    [Template("Assets/Prefabs/UI/Shop/ShopUI.prefab")]
    static Node Build() => Kit.Page("商店", (ShopUI page) => page.OnBtnBack(),
            Tabs().Pinned(Anchors.TopLeft),
            Prototype("subTabLevelItemUI", SubTabLevelItemUI.Build).Pinned(Anchors.Top).Pivoted(Anchors.Centre).Hidden(),
            Panel("panelSticks", ShopPanelSticksTemplate.Build()),
            Panel("panelDiamonds", CoinPurchaseTemplate.Panel(PurchaseType.Diamond).With<ShopPanelDiamondsUI>()),
            Panel("panelExchangeCoins", CoinPurchaseTemplate.Panel(PurchaseType.HappyCoin).With<ShopPanelExchangeCoinsUI>()),
            Panel("panelHappy", ShopGoodsTemplates.Panel().With<ShopPanelHappyShopUI>()),
            Panel("panelMaterial", ShopGoodsTemplates.Panel().With<ShopPanelMaterialUI>()))
        .WithHome((ShopUI page) => page.OnBtnHome())
        .WithHelp((ShopUI page) => page.OnBtnTip())
        .WithCurrencies(
            Bar("currencySticksUI", Coins(), Diamonds(), HappyCoins()),
            Bar("currencyDiamondsUI", Diamonds()),
            Bar("currencyExchangeCoinsUI", HappyCoins()),
            Bar("currencyHappyShopsUI",
                Badge("TicketLuckyShot", Icons.Goods("ticket_lucky_shot"), GoodsId.TicketLuckyShot),
                Badge("TicketCoinChallenge", Icons.Goods("ticket_silver_coin"), GoodsId.TicketSilverCoin),
                HappyCoins()))
        .With<ShopUI>();

    static Node Panel(string name, Node panel) => panel.Named(name).Pinned(Anchors.Right).Hidden();

    static Node Tabs()
    {
        // The list starts with no height and its mask hides the items until it grows. Its pivot is
        // at the top, so it opens downwards, and 22 units right of the middle, which makes up for
        // the items' X of -22 and centres them under the mask.
        var grades = new Node("tabSticksSubTab").Sized(Kit.SideTabWidth, 0)
            .Pivoted(new Vector2(0.5f - ShopUI.SubTabItemX / Kit.SideTabWidth, 1)).With<Mask>();
        var tabs = Column(TabGap,
            Tab("tabSticks", "球杆", Icons.Cue, page => page.OnTabSticks()).Holding(grades),
            Tab("tabDiamonds", "钻石", Icons.Diamond, page => page.OnTabDiamonds()),
            Tab("tabExchangeCoins", "欢乐币", Icons.HappyCoin, page => page.OnTabExchangeCoins()),
            Tab("tabHappy", "欢乐商店", Icons.Shop, page => page.OnTabHappy()),
            Tab("tabMaterial", "材料", Icons.Goods("good_wood"), page => page.OnTabMaterial()));
        // Only the "Item" parts are squeezed. The column around the cue tab also holds the grade
        // list and must keep growing with it.
        grades.With(new TabSqueeze([.. tabs.Children.Select(tab => tab.Part("Item"))]));
        return tabs.Named("tabs");
    }

    /// <summary>
    /// The outer column carries the name that ShopUI links to; the inner "Item" is what gets
    /// clicked, highlighted and squeezed.
    /// </summary>
    static Node Tab(string name, string text, Sprite icon, Action<ShopUI> onClick) =>
        Column(0, Kit.SideTab("Item", text, icon, discSize: TabDisc).High(TabHeight).OnClick(onClick)).Named(name);

    static Node Bar(string name, params Node[] badges) => Row(Space.Medium, badges).Named(name).Hidden();

    /// <summary>
    /// Despite its name this badge stands for goldenCoin, and RefreshCurrency relies on the name as
    /// it is.
    /// </summary>
    static Node Coins() => Badge("SilverCoin", Icons.Coin, GoodsId.GoldenCoin);

    static Node Diamonds() => Badge("Diamond", Icons.Diamond, GoodsId.Diamond);

    static Node HappyCoins() => Badge("HappyCoin", Icons.HappyCoin, GoodsId.HappyCoin);

    /// <summary>
    /// The name selects the balance in ShopUI.RefreshCurrency, where an unknown one shows 0.
    /// </summary>
    static Node Badge(string name, Sprite icon, int goodsId) =>
        Kit.CurrencyBar(name, icon).With(new HeaderCurrencyClickHandler { goodsId = goodsId });

    /// <summary>Flattens the tabs as the list of grades opens, so that none is pushed off the page.</summary>
    sealed class TabSqueeze(Node[] tabs) : Component
    {
        protected override void OnResize()
        {
            // Shares out the height the list leaves, counting one gap fewer than tabs. With 444
            // left and five tabs, (444 + 6) / 5 - 6 = 84, and five tabs of 84 with four gaps of 6
            // fill 444.
            float share = (Space.BodyHeight - Node.Height + TabGap) / tabs.Length - TabGap;
            foreach (var tab in tabs)
            {
                // A tab never gets lower than its icon disc, nor higher than its normal height.
                tab.Height = Math.Clamp(share, TabDisc, TabHeight);
            }
        }
    }
}
