using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>
/// The goods popup: the goods lit on a pedestal, in the light of its rarity, beside its name and the amount held; then
/// what it is, and where more can be had.
/// </summary>
static class GoodsItemPopupTemplate
{
    const float Width = 960;
    const float ShowcaseHeight = 330;
    const float GoodsX = -250;
    const float TextX = -30;
    const float TileScale = 1.45f;
    const float NameWidth = Width / 2 + 10;

    [Template("Assets/Prefabs/UI/Bag/GoodsItemPopupUI.prefab")]
    static Node Build()
    {
        var popup = Kit.Popup("物品详情", (GoodsItemPopupUI page) => page.OnBtnClose(),
            Column(Space.Medium,
                Showcase(),
                new Node("glowLine").Sized(Width, 12).With<Image>(),
                Description(),
                EnergyBar(),
                Sources(),
                Kit.Badge("btnUse", "使用", Tone.Gold).Hidden()));
        popup.Part(Kit.PopupGround).OnClick((GoodsItemPopupUI page) => page.OnBtnClose());
        return popup.With<GoodsItemPopupUI>();
    }

    static Node Showcase()
    {
        // The tile's own frame would box the goods in; here the pedestal and the light of its rarity show it off instead.
        var tile = Instance(BaseRewardItemUI.Address).Named("baseRewardItemUI");
        tile.Require<BaseRewardItemUI>().bcg.Node.Faded(0);
        var held = Row(Space.Small,
            Text("", "拥有", TextStyles.Body.In(Palette.Secondary)),
            Text("storageAmount", "", TextStyles.Number.OfSize(FontSize.Title)));
        return Kit.Well("", Width, ShowcaseHeight,
            Kit.Clip(
                Kit.Icon("glowColor", Art.Rays, 560).Spinning(12).At(GoodsX, 30),
                Kit.Glow("", Palette.Light(0.35f), 420).At(GoodsX, 30),
                Kit.Sparkles("", 300, 260).At(GoodsX, 40)),
            Holder("", Picture("", "Assets/Textures/Shop/pedestal.png")).Scaled(0.95f).At(GoodsX, -100),
            Holder("", tile.Scaled(TileScale)).At(GoodsX, 10).Bobbing(6),
            Text("goodsName", "", TextStyles.Title.Left().In(Palette.PaleGold)).Sized(NameWidth, 76).Pivoted(Anchors.Left)
                .At(TextX, 52).ShrinkingToFit(),
            Kit.Divider(420, Palette.Gold.WithAlpha(0.5f)).Pivoted(Anchors.Left).At(TextX, 0),
            held.Pivoted(Anchors.Left).At(TextX, -52));
    }

    static Node Description() => Kit.Well("", Width, 150,
        Box("", new() { Fill = Tone.Gold.Sheen, Radius = ShapeStyle.Round }).Sized(8, 86).Pinned(Anchors.Left, Space.Medium),
        Text("goodsDesc", "", TextStyles.Body.Left() with { LineHeight = 1.5f })
            .Stretched(new Insets(56, Space.Medium, 36, Space.Medium)));

    static Node EnergyBar() => Kit.ListRow("hpPveBar", Width, 84,
            Kit.Icon("", Icons.Clock, 52).Pinned(Anchors.Left, Space.Medium),
            Text("hpProgress", "", TextStyles.Body.Left()).Pinned(Anchors.Left, 92),
            Text("hpRestoreStatus", "", TextStyles.Strong.In(Palette.Green).Right()).Pinned(Anchors.Right, -32))
        .Hidden();

    // The line hides itself when the goods has no sources, and takes its mark with it.
    static Node Sources() => Text("sourceText", "", TextStyles.Caption.Left().OfSize(30).In(Palette.Secondary))
        .Sized(Width - 2 * Space.Large, 48)
        .Holding(Box("", new() { Fill = Tone.Gold.Sheen, Radius = 2 }).Sized(12).Rotated(45).Pinned(Anchors.Left, -Space.Medium));

    static Node ShrinkingToFit(this Node node)
    {
        node.Require<Label>().ShrinksToFit = true;
        return node;
    }
}
