/*
 * Builds the shop's cue tab: a cabinet with the large cue at the left, a counter with figures and
 * purchase controls at the right, and the tray of cards below. ShopPanelSticksUI, attached last,
 * links to these nodes by name and handles the buttons.
 */
using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>The shop's cue tab: the cabinet and the counter over a tray of cards.</summary>
public static class ShopPanelSticksTemplate
{
    const float Width = 1600;
    const float CounterWidth = 420;
    /// <summary>
    /// What the tray and one small gap leave of the page body, so cabinet and counter end just
    /// above the cards.
    /// </summary>
    const float TopHeight = Space.BodyHeight - CardRow.Height - Space.Small;
    const float SlideDistance = 600;

    public static Node Build() => Holder("panelSticks",
            Cabinet().Pinned(Anchors.TopLeft),
            Counter().Pinned(Anchors.TopRight),
            Kit.Panel("", Width, CardRow.Height, CardRow.Build(Width - Space.Large, SlideDistance)).Pinned(Anchors.Bottom))
        .Sized(Width, Space.BodyHeight).FadingIn().With<ShopPanelSticksUI>();

    static Node Cabinet() => CueShowcase.Cabinet(Width - CounterWidth - Space.Small, TopHeight, tilt: 12,
        CueTitle.Build().Pinned(Anchors.TopLeft, Space.Large, -Space.Medium),
        Kit.BlueButton("btnPreview", "满级预览", (ShopPanelSticksUI panel) => panel.OnBtnPreview(), Kit.SmallButton)
            .Pinned(Anchors.BottomRight, -Space.Medium, Space.Medium));

    /// <summary>
    /// Price, button and owned mark start hidden, so neither state shows before ShowBuyInfo knows
    /// whether the cue is owned.
    /// </summary>
    static Node Counter() => Kit.Panel("", CounterWidth, TopHeight,
        CueAttributes.Bars().Pinned(Anchors.Top, 0, -Space.Medium),
        Kit.Divider(CounterWidth - Space.Large).At(0, -86),
        Price().At(0, -124).Hidden(),
        Kit.PrimaryButton("btnBuy", "购买", (ShopPanelSticksUI panel) => panel.OnBtnBuy())
            .Renaming(Kit.ButtonLabel, "buyText").At(0, -208).Hidden(),
        Kit.Stamp("ownedMark", "已拥有").At(0, -178).PoppingIn(from: 1.8f).Hidden());

    /// <summary>
    /// Holds the pieces for every way of getting a cue; SetCostInfo switches on those that apply.
    /// </summary>
    static Node Price()
    {
        const float IconSize = 52;
        return Row(Space.Tiny,
                Kit.Icon("iconGoldenCoin", Icons.Coin, IconSize),
                Kit.Icon("iconDiamond", Icons.Diamond, IconSize),
                Kit.Icon("iconHappyCoin", Icons.HappyCoin, IconSize),
                Text("costAmount", "", TextStyles.Number),
                Text("purchaseWayText", "", TextStyles.Strong.In(Palette.Gold)))
            .Named("stickCost");
    }
}
