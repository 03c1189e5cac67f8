/*
 * Builds three controls as node trees: a power bar, a ridged wheel and a button with a small cue
 * ball. Each gets its behaviour from the component attached at the end, and the two tall ones
 * share Housing for their frame.
 */
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The look of the controls beside the table.</summary>
static class ControlsTemplate
{
    public const float TrackHeight = 540;

    const float TrackWidth = 46;
    const float WheelHeight = 440;

    public static Node PowerBar()
    {
        var heat = new ShapeStyle { Fill = Brush.Vertical(Palette.Green, Palette.Gold, Tone.Amber.Main, Tone.Red.Main) };
        // Both layers use the same colours: a faint one fills the slot, and a bright one of fixed
        // size sits in the "Power" mask. A change of that mask's height therefore uncovers more or
        // less of the strip and does not squeeze the gradient.
        var slot = Holder(
            "",
            Box("", heat).Stretched().Tinted(Palette.Light(0.13f)),
            Holder("Power", Box("", heat).Sized(TrackWidth, TrackHeight).Pinned(Anchors.Top))
                .Wide(TrackWidth).Pinned(Anchors.Top).With<Mask>(),
            Picture("PowerStick", TableSprites.PowerCue).Pinned(Anchors.Top));
        var tick = Prototype("Tick", () => Block("", Palette.Secondary.WithAlpha(0.7f)).High(2));
        // The rounded mask is on the slot and not on the track, because the ticks stand out past
        // the right edge and would be cut off.
        var track = Box(
            "Track",
            Surfaces.Well with { Radius = 12 },
            slot.Stretched().With(new Mask { CornerRadius = 12 }),
            tick.Pinned(Anchors.TopRight, 7, 0).Pivoted(Anchors.Left));
        var readout = Box("", Surfaces.Candy(Tone.Gold), Text("PowerLabel", "0", TextStyles.On(Tone.Gold)));
        // The track spans y -300 to 240 and the readout 258 to 310, within a half height of 326.
        return Housing(
            nameof(PowerUI), 116, TrackHeight + 112,
            track.Sized(TrackWidth, TrackHeight).At(-18, -30),
            readout.Sized(88, 52).At(0, TrackHeight / 2 + 14))
            .With<PowerUI>();
    }

    public static Node Wheel()
    {
        var window = Holder("", Picture("Ruler", TableSprites.WheelRidges), Picture("", TableSprites.WheelShade));
        // The window ends at 208 and the frame at 258, which leaves room for the arrows centred at
        // 231.
        return Housing(
            nameof(FineTuneUI), 104, WheelHeight + 76,
            window.Sized(64, WheelHeight - 24).With(new Mask { CornerRadius = 12 }),
            Kit.Icon("", Icons.ArrowUp, 30).Tinted(Palette.Gold).At(0, WheelHeight / 2 + 11),
            Kit.Icon("", Icons.ArrowDown, 30).Tinted(Palette.Gold).At(0, -WheelHeight / 2 - 11))
            .With<FineTuneUI>();
    }

    /// <summary>The caller gives it its click.</summary>
    public static Node SpinButton()
    {
        // Kept in a variable because the same node is both drawn here and moved by
        // ContactPointButton.
        var dot = Kit.Icon("", TableSprites.SpinDot, 26);
        return Box(nameof(ContactPointButton), Surfaces.Pill, Kit.Icon("", TableSprites.SpinBall, 2 * ContactPointButton.R), dot)
            .Sized(136).With(new ContactPointButton(dot));
    }

    static Node Housing(string name, float width, float height, params IEnumerable<Node?> children) =>
        Box(name, Surfaces.Panel with { Shadow = Surfaces.CloseShadow }, children).Sized(width, height);
}
