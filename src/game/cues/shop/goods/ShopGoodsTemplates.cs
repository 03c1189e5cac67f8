using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>The shelves of the happy and material shops, their cards, and the buy popup.</summary>
static class ShopGoodsTemplates
{
    const int Columns = 4;
    const int TopRarity = 5;
    const float PopupWidth = 860;

    const float Rim = 4;
    const float ShelfHeight = Space.BodyHeight - 2 * Rim;
    const float Fade = 40;
    const float Gap = 24;

    // Two rows fill the shelf between its fading ends, and the top of a third peeps into the lower one to show that it
    // scrolls. The room at each end is the fade's depth, so whole rows show at rest and at the end of the shelf; the
    // sides have as much, so that the margins are even.
    static readonly Vector2 CardSize = new(
        (ShopTemplate.PanelWidth - 2 * Rim - 2 * Fade - (Columns - 1) * Gap) / Columns,
        MathF.Floor((ShelfHeight - 2 * Fade - Gap) / 2));
    static readonly Vector2 PriceSize = new(290, 84);

    /// <summary>White, green, blue, violet or golden; null for a rarity that has no colour.</summary>
    public static Sprite? RarityLine(int rarity) =>
        rarity is >= 1 and <= TopRarity ? Assets.Load<Sprite>($"Assets/Textures/BagUI/glowline_{rarity}.png") : null;

    public static Node Panel()
    {
        var cards = Laid(new GridLayout(Columns, CardSize, new Vector2(Gap)) { Padding = Fade });
        var view = Kit.ScrollArea("scrollContent", ShopTemplate.PanelWidth - 2 * Rim, ShelfHeight, cards).FadingEnds(Fade);
        return Box("", Surfaces.Glass, view.With<CardShelf>()).Sized(ShopTemplate.PanelWidth, Space.BodyHeight).FadingIn();
    }

    [Template(HappyShopCardItemUI.Address)]
    static Node Card() => Kit.ListRow("", CardSize.X, CardSize.Y,
            Kit.Clip(Kit.Glow("glow", Color.Black, 440), Kit.Icon("", Art.Rays, 400).Tinted(Palette.Light(0.16f))),
            Pedestal().Scaled(0.66f).At(0, -62),
            Holder("", Picture("icon", 0, 0)).Scaled(1.2f).At(0, 22),
            Text("goodsName", "", TextStyles.Heading.OfSize(FontSize.Body).In(Palette.PaleGold)).At(0, 160),
            Holder("", Picture("colorLine", RarityLine(1))).Scaled(0.56f).At(0, 126),
            Text("amountText", "", TextStyles.OverArt.OfSize(FontSize.Body).Right()).Pinned(Anchors.Right, -Space.Small, -60),
            Kit.ButtonFace("", Tone.Green, Price(52, TextStyles.On(Tone.Green), 0.75f).At(0, 3)).Sized(PriceSize).At(0, -140),
            SoldOut())
        .FadingIn().Pressable((HappyShopCardItemUI card) => card.OnBtnBuy()).With<HappyShopCardItemUI>();

    [Template("Assets/Prefabs/UI/Shop/ShopBuyPopupUI.prefab")]
    static Node BuyPopup() => Kit.Popup("购买物品", (ShopBuyPopupUI page) => page.OnBtnClose(),
            Column(Space.Medium,
                Showcase(),
                Row(Space.Small,
                    Kit.IconButton("btnDecrease", Icons.Minus, (ShopBuyPopupUI page) => page.OnBtnDecrease(), tone: Tone.Blue),
                    Kit.Slider("sliderAmount", PopupWidth - 210).InWholeSteps(),
                    Kit.IconButton("btnIncrease", Icons.Plus, (ShopBuyPopupUI page) => page.OnBtnIncrease(), tone: Tone.Blue)),
                Row(Space.Small, Caption("合计"), Price(68, TextStyles.Number, 0.7f)),
                Kit.PrimaryButton("btnBuy", "购买", (ShopBuyPopupUI page) => page.OnBtnBuy(), Kit.LargeButton)))
        .With<ShopBuyPopupUI>();

    static Node Showcase()
    {
        const float GoodsX = -220;
        const float TextX = 10;
        return Kit.Well("", PopupWidth, 300,
            Kit.Clip(Kit.Shine("", 440, Palette.Gold.WithAlpha(0.6f)).At(GoodsX, 20)),
            Pedestal().Scaled(0.85f).At(GoodsX, -84),
            Holder("", Picture("icon", 0, 0)).Scaled(1.45f).At(GoodsX, 28).Bobbing(6),
            Text("goodsName", "", TextStyles.Title.Left().In(Palette.PaleGold)).At(TextX, 48),
            Row(Space.Small, Caption("数量"), Text("textAmount", "", TextStyles.Title)).Pivoted(Anchors.Left).At(TextX, -44));
    }

    static Node InWholeSteps(this Node slider)
    {
        slider.Require<Slider>().WholeNumbers = true;
        return slider;
    }

    static Node Pedestal() => Picture("", "Assets/Textures/Shop/pedestal.png");

    static Node Caption(string text) => Text("", text, TextStyles.Body.In(Palette.Secondary));

    // A row counts a child's size but not its scale, so the icon stands in a slot of the size that it shows at.
    static Node Price(float slot, TextStyle style, float scale) => Row(Space.Tiny,
        Holder("", Picture("iconCurrency", 0, 0)).Sized(slot).Scaled(scale),
        Text("priceText", "", style));

    static Node SoldOut() => Box("soldOut", new() { Fill = Palette.Shade(0.56f), Radius = Surfaces.SmallRadius },
            Kit.Stamp("", "已售罄", Palette.Red).Scaled(1.4f))
        .Stretched().Hidden();
}
