/*
 * Builds two kinds of card on one shared frame, Card, which takes an optional cover and an
 * optional level line. The part names must match those that SkewCard links, so a rename has to be
 * made in both places. Parts that depend on a card's state start hidden.
 */
using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>The cue card and the look card.</summary>
static class SkewCardTemplates
{
    /// <summary>
    /// CardRow works out its fade, its number of empty slots and their spacing from this size.
    /// </summary>
    public static readonly Vector2 Size = new(216, 266);

    const float GlowReach = 25;

    // The slant puts a card's foot this far left of its middle.
    const float FootShift = -11;

    /// <summary>
    /// No tap action is given here, because CardRow.ChooseOnTap adds one to the card's button.
    /// </summary>
    [Template("Assets/Prefabs/UI/Common/StickCardItemSkewUI.prefab")]
    static Node CueCard() => Card(cover: null, Text("levelTrans", "", TextStyles.OverArt.OfSize(FontSize.Tiny).In(Palette.Gold)))
        .With<StickCardItemSkewUI>().Pressable();

    [Template(StickCardItemSkewPreviewUI.Address)]
    static Node LookCard()
    {
        var cover = Cover("",
            Picture("mask", CuePageArt.CardShade).Stretched().Hidden(),
            Kit.Icon("iconLock", Icons.Lock, 76).At(0, Space.Tiny).Hidden());
        return Card(cover, levelLine: null)
            .With<StickCardItemSkewPreviewUI>().Pressable((StickCardItemSkewPreviewUI card) => card.OnClick());
    }

    /// <summary>
    /// The arrow's height is -266 / 2 - 8 = -141, just past the card's lower edge.
    /// </summary>
    static Node Card(Node? cover, Node? levelLine) => Holder("",
            Picture("bcgChosen", CuePageArt.CardChosen).Stretched(-GlowReach).Hidden(),
            Picture("bcg", Size.X, Size.Y),
            Picture("avatarIcon", 0, 0).Scaled(0.54f).Rotated(8).At(2, 26),
            cover,
            Picture("gradeIcon", 84, 56).Pinned(Anchors.TopLeft, 26, -10),
            Column(-Space.Tiny / 2, Text("caption", "", TextStyles.OverArt), levelLine).At(FootShift, -91),
            Kit.Badge("inUseLabel", "使用中", Tone.Green).Pinned(Anchors.TopRight, 4, Space.Tiny).Hidden(),
            Picture("arrow", CuePageArt.CardArrow).Sized(42, 24).At(FootShift, -Size.Y / 2 - 8).Hidden())
        .Sized(Size);
}
