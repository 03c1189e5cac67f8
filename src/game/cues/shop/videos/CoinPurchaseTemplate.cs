/*
 * Lays out one currency's tab, with offers 1 to 4 in a grid on the left and 5 and 6 in a row on
 * the right. Card attaches a CoinPurchaseItemUI holding the type and id, by which Init and a click
 * find the offer. Reward and count texts start empty and are filled by Init. Node names such as
 * "Text_count" and "leftPart" must match the AutoLink names in the item and panel classes.
 */
using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>The tabs of currency for videos: four small offers beside two grand ones, on piles of rising size.</summary>
static class CoinPurchaseTemplate
{
    /// <summary>
    /// Ids run on from the small offers to the grand ones and also choose the pile's picture, so
    /// changing either count calls for matching offer rows and images.
    /// </summary>
    const int SmallOffers = 4;
    const int GrandOffers = 2;
    const float Gap = 20;
    const float EntranceStagger = 0.04f;

    static readonly Vector2 SmallCard = new(340, (Space.BodyHeight - Gap) / 2);
    /// <summary>
    /// Two grand cards share what remains after two small columns and three gaps: 2 * 340 + 3 * 20
    /// = 740 off the panel width, then halved. SmallCard must stay declared above, since static
    /// fields initialise in textual order and its X would otherwise still be 0.
    /// </summary>
    static readonly Vector2 GrandCard = new((ShopTemplate.PanelWidth - 2 * SmallCard.X - 3 * Gap) / 2, Space.BodyHeight);

    public static Node Panel(PurchaseType type) => Holder("",
            Grid(2, SmallCard, Gap, Enumerable.Range(1, SmallOffers).Select(id => Small(type, id)))
                .Named("leftPart").Pinned(Anchors.Left),
            Row(Gap, Enumerable.Range(SmallOffers + 1, GrandOffers).Select(id => Grand(type, id)))
                .Named("rightPart").Pinned(Anchors.Right))
        .Sized(ShopTemplate.PanelWidth, Space.BodyHeight);

    static Node Small(PurchaseType type, int id) => Card(type, id, type == PurchaseType.Diamond ? Tone.Blue : Tone.Red, SmallCard,
        Pile(type, id).Sized(300, 246).At(0, 96),
        Amount(type, FontSize.Title).At(0, -46),
        Progress(250).At(0, -104),
        Watch(Tone.Green, new Vector2(270, 76)).At(0, -166));

    static Node Grand(PurchaseType type, int id)
    {
        // The last id, 4 + 2 = 6, gets the amber tone, its own bobbing value and the other ribbon
        // text.
        bool grandest = id == SmallOffers + GrandOffers;
        return Card(type, id, grandest ? Tone.Amber : Tone.Violet, GrandCard,
            Kit.Clip(Kit.Shine("", 620, Palette.PaleGold.WithAlpha(0.5f)).At(0, 125)),
            Pile(type, id).Sized(420, 345).At(0, 110).Bobbing(6, grandest ? 3 : 3.6f),
            Kit.Ribbon("", grandest ? "至尊宝库" : "豪华宝箱").Scaled(0.46f).At(0, 360),
            Amount(type, FontSize.Display).At(0, -150),
            Progress(330).At(0, -256),
            Watch(Tone.Gold, new Vector2(350, 104)).At(0, -356));
    }

    /// <summary>
    /// The value passed to FadingIn grows with the id, from 0.04 for offer 1 to 0.24 for offer 6.
    /// </summary>
    static Node Card(PurchaseType type, int id, Tone tone, Vector2 size, params Node[] children) =>
        Kit.Card($"offer{id}", tone, size.X, size.Y, children)
            .FadingIn(id * EntranceStagger)
            .Pressable((CoinPurchaseItemUI item) => item.OnClick())
            .With(new CoinPurchaseItemUI { purchaseType = type, purchaseId = id });

    static Node Pile(PurchaseType type, int id) =>
        Picture("", $"Assets/Textures/Shop/{(type == PurchaseType.Diamond ? "diamonds" : "happy_coins")}_{id}.png");

    static Node Amount(PurchaseType type, float size) => Row(Space.Tiny,
        Kit.Icon("", type == PurchaseType.Diamond ? Icons.Diamond : Icons.HappyCoin, size * 0.9f),
        Text("Text_count", "", TextStyles.Display.OfSize(size)));

    static Node Progress(float width)
    {
        var style = TextStyles.OverArt.OfSize(FontSize.Tiny);
        // The line is split into four texts so that Init can replace the two numbers and leave the
        // fixed words alone.
        var count = Row(0,
            Text("", "已观看 ", style), Text("LookCount", "", style), Text("", "/", style), Text("MaxCount", "", style));
        return Kit.SliderBar("progress", width, 28, Tone.Green).Holding(count);
    }

    static Node Watch(Tone tone, Vector2 size) => Kit.ButtonFace("", tone,
            Row(Space.Small,
                Kit.Icon("", Icons.Video, size.Y * 0.56f),
                Text("", "看视频", TextStyles.On(tone, MathF.Round(size.Y * 0.4f)))).At(0, 3))
        .Sized(size);
}
