/*
 * Lays out the stake popup of gold shot: a poster beside a column with the worth of a ball, the
 * stake controls and the start button. The names given here are the ones that the AutoLink fields
 * of SilverCoinChallengePopupUI ask for, so a name must be changed in both places. The buttons
 * call that page's handlers.
 */
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>The heap of balls beside the stake and what it makes each ball worth.</summary>
static class SilverCoinChallengePopupTemplate
{
    const float ColumnWidth = 680;

    [Template("Assets/Prefabs/UI/SilverCoinChallengePopup/SilverCoinChallengePopupUI.prefab")]
    static Node Build() =>
        Kit.Popup(
                "银币挑战",
                (SilverCoinChallengePopupUI page) => page.OnBtnClose(),
                Row(Space.Large, Poster(), Column(Space.Medium, Worth(), Stake(), Start())))
            .With<SilverCoinChallengePopupUI>();

    static Node Poster() => TicketPoster.Build(Tone.Amber, "gold_shot", "五杆赢金币", "投入几张挑战券，奖励就是几倍");

    /// <summary>
    /// Shows a product that is never worked out here: the page fills PriceText once with the coins
    /// per ball and AmountTicketUse2 with the stake each time it changes.
    /// </summary>
    static Node Worth() =>
        Box(
                "",
                Surfaces.Highlighted,
                Text("", "每进一球可得", TextStyles.Caption.In(Palette.PaleGold)).At(0, 56),
                Row(
                        Space.Small,
                        Kit.Icon("", Icons.Coin, 84),
                        Text("PriceText", "", TextStyles.Display),
                        Text("", "×", TextStyles.Title),
                        Text("AmountTicketUse2", "", TextStyles.Display))
                    .At(0, -24))
            .Sized(ColumnWidth, 190);

    /// <summary>
    /// Stepper and slider show the same number, since the page's purchaseAmount writes to both.
    /// </summary>
    static Node Stake() =>
        Kit.Well(
            "",
            ColumnWidth,
            296,
            Kit.SectionHeading("投入挑战券").Pinned(Anchors.Left, 32, 96),
            Row(Space.Tiny, Text("", "拥有", TextStyles.Caption), Kit.Price("", TicketGames.SilverTicket, "TicketTotal"))
                .Pinned(Anchors.Right, -32, 96),
            Kit.Stepper<SilverCoinChallengePopupUI>("AmountTicketUse1", page => page.OnBtnDecrease(), page => page.OnBtnIncrease()),
            Kit.Slider("SliderAmount", ColumnWidth - Space.Huge).At(0, -94));

    static Node Start() =>
        Kit.PrimaryButton("BtnStart", "开始挑战", (SilverCoinChallengePopupUI page) => page.OnBtnStart(), Kit.LargeButton);
}
