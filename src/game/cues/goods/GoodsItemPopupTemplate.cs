using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>The goods popup: the tile and name over a glow of the goods' rarity, then what there is to say about it.</summary>
static class GoodsItemPopupTemplate
{
    const float Width = 960;
    const float HeadHeight = 230;
    const float TileScale = 1.25f;
    const float TextIndent = 270;

    [Template("Assets/Prefabs/UI/Bag/GoodsItemPopupUI.prefab")]
    static Node Build()
    {
        var popup = Kit.Popup("物品详情", (GoodsItemPopupUI page) => page.OnBtnClose(),
            Column(Space.Medium,
                Head(),
                new Node("glowLine").Sized(Width, 12).With<Image>(),
                Kit.Well("", Width, 130, Text("goodsDesc", "", TextStyles.Body.Left()).Stretched(new Insets(32, Space.Small))),
                EnergyBar(),
                Text("sourceText", "", TextStyles.Caption.Left()).Wide(Width - Space.Large),
                Kit.Badge("btnUse", "使用", Tone.Gold).Hidden()));
        popup.Part(Kit.PopupGround).OnClick((GoodsItemPopupUI page) => page.OnBtnClose());
        return popup.With<GoodsItemPopupUI>();
    }

    static Node Head()
    {
        var tile = Holder("",
            Kit.Icon("glowColor", Art.Rays, 380).Spinning(12),
            Instance(BaseRewardItemUI.Address).Named("baseRewardItemUI").Scaled(TileScale));
        var held = Row(Space.Small,
            Text("", "拥有", TextStyles.Body.In(Palette.Secondary)),
            Text("storageAmount", "", TextStyles.Number));
        return Holder("",
                tile.Pinned(Anchors.Left, 125),
                Text("goodsName", "", TextStyles.Title.Left()).Pinned(Anchors.Left, TextIndent, 42),
                held.Pinned(Anchors.Left, TextIndent, -42))
            .Sized(Width, HeadHeight);
    }

    static Node EnergyBar() => Kit.ListRow("hpPveBar", Width, 84,
            Kit.Icon("", Icons.Clock, 52).Pinned(Anchors.Left, Space.Medium),
            Text("hpProgress", "", TextStyles.Body.Left()).Pinned(Anchors.Left, 92),
            Text("hpRestoreStatus", "", TextStyles.Strong.In(Palette.Green).Right()).Pinned(Anchors.Right, -32))
        .Hidden();
}
