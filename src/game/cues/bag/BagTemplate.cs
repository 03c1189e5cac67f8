/*
 * Builds the node trees of the bag page and of its card, and attaches the components that drive
 * them. BagUI and BagCardItemUI find their parts by node name through AutoLink, so names such as
 * "tabAll", "panelEmpty" or "goodsName" must match the fields there. Build joins the tabs and the
 * case; Case wires the scroll view, its CardShelf and the empty notice into BagPanelContentUI,
 * which gets them through its constructor.
 */
using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>The bag: three tabs at the left, and a case of cards beside them.</summary>
static class BagTemplate
{
    const float Width = 1600;
    const float BarHeight = 104;
    const int Columns = 5;
    const int Rows = 3;
    const float Gap = 16;

    static readonly Vector2 CardSize = new(290, 234);

    [Template("Assets/Prefabs/UI/Bag/BagUI.prefab")]
    static Node Build() => Kit.Page("背包", (BagUI page) => page.OnBtnBack(),
            Tabs().Pinned(Anchors.TopLeft),
            Case().Pinned(Anchors.Right))
        .WithBackdrop(Backdrops.HallAmber)
        .WithHome((BagUI page) => page.OnBtnHome())
        .WithHelp((BagUI page) => page.OnBtnTip())
        .WithCurrencies(
            Kit.CurrencyBar("", Icons.Coin, "CoinAmount").With(new HeaderCurrencyClickHandler { goodsId = GoodsId.GoldenCoin }),
            Kit.CurrencyBar("", Icons.Diamond, "DiamondAmount")
                .With(new HeaderCurrencyClickHandler { goodsId = GoodsId.Diamond }))
        .With<BagUI>();

    [Template(BagCardItemUI.Address)]
    static Node Card()
    {
        var tile = Holder("",
            Picture("bcg", 0, 0).Stretched(),
            Picture("icon", 0, 0),
            Text("amount", "", TextStyles.OverArt.Right().OfSize(FontSize.Body)).Pinned(Anchors.BottomRight, -12, 4));
        return Kit.ListRow("", CardSize.X, CardSize.Y,
                tile.Sized(BaseRewardItemUI.Size).At(0, 22),
                Text("goodsName", "", TextStyles.Strong.OfSize(FontSize.Small)).At(0, -86))
            .FadingIn().Pressable((BagCardItemUI card) => card.OnClick()).With<BagCardItemUI>();
    }

    static Node Tabs() => Column(Space.Small,
        Tab("tabAll", "全部", Icons.Bag, page => page.OnTabAll()),
        Tab("tabBase", "基础材料", Icons.Goods("good_wood"), page => page.OnTabBase()),
        Tab("tabConsumption", "消耗道具", Icons.Goods("life_add_tool"), page => page.OnTabConsumption()));

    /// <summary>
    /// The outer column carries the name that BagUI links, while the tab inside it stays "Item",
    /// the part that BagUI looks up to mark the chosen tab.
    /// </summary>
    static Node Tab(string name, string text, Sprite icon, Action<BagUI> onClick) =>
        Column(0, Kit.SideTab("Item", text, icon).OnClick(onClick)).Named(name);

    static Node Case()
    {
        // The height left for the list is the body less the bar of 104 and the gap of 16 that is
        // kept below the list.
        var size = new Vector2(Width - 2 * Space.Medium, Space.BodyHeight - BarHeight - Gap);
        // CardShelf has to sit on the scroll view's own node, because its Fill requires the
        // ScrollView from there.
        var view = Kit.ScrollArea("", size.X, size.Y, Places()).With<CardShelf>();
        // Fifteen blank sockets, 5 by 3, lie outside the scroll view and so stay put while the
        // cards scroll.
        var sockets = Places(Enumerable.Range(0, Columns * Rows).Select(_ => Socket())).Pinned(Anchors.Top);
        var notice = Kit.EmptyState(
            "", "这里空空如也，去商店逛逛吧", Art.EmptyChest, "买到的材料和道具都会收在这里", 400, Palette.Gold.WithAlpha(0.75f));
        // Starts hidden; BagPanelContentUI shows it once a fill finds no rows.
        var empty = Box("panelEmpty", Surfaces.Well with { Fill = Palette.PanelBottom }, notice).Stretched().Hidden();
        var list = Kit.Well("bagPanelContentUI", size.X, size.Y, sockets, view, empty)
            .With(new BagPanelContentUI(view.Require<ScrollView>(), empty));
        return Kit.Panel("", Width, Space.BodyHeight,
            Kit.SectionHeading("我的物品").Pinned(Anchors.TopLeft, Space.Large, -28),
            Kit.TextButton("btnSeqRare", "稀有度", Tone.Navy, Kit.SmallButton, Icons.ArrowUp)
                .OnClick((BagUI page) => page.OnBtnSeqRare()).Pinned(Anchors.TopRight, -Space.Medium, -14),
            list.Pinned(Anchors.Bottom, 0, Gap));
    }

    /// <summary>
    /// Cards and sockets share this grid so that they line up. Five cards of 290, four gaps of 16
    /// and the padding of 16 at both sides make a row 1546 wide.
    /// </summary>
    static Node Places(params IEnumerable<Node> children) =>
        Laid(new GridLayout(Columns, CardSize, new Vector2(Gap)) { Padding = Gap }, children);

    static Node Socket() => Box("", new() { Fill = Palette.Navy.WithAlpha(0.25f), Radius = Surfaces.SmallRadius },
            Kit.Icon("", Icons.Bag, 90).Greyed().Faded(0.1f))
        .Sized(CardSize);
}
