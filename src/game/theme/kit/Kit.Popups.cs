using static Pool.Engine.Ui;

namespace Pool.Theme;

// Popups and what else lies over a page.
public static partial class Kit
{
    public const string PopupTitle = "PopupTitle";
    public const string PopupPanel = "PopupPanel";
    public const string PopupClose = "PopupClose";
    public const string PopupGround = "PopupGround";

    const float PopupBandHeight = 108;
    const float PopupRadius = 40;
    const float NarrowestPopupContent = 680;

    /// <summary>Darkens the whole window and keeps clicks from it. Add <c>OnClick</c> for "tap anywhere to close".</summary>
    public static Node Dimmer(string name = PopupGround) => Block(name, Palette.Dim).Stretched().Blocking().FadingIn();

    /// <summary>Free-standing content that springs up over a dimmed page, such as a prize.</summary>
    public static Node Overlay(params IEnumerable<Node?> children) =>
        Cover("", Dimmer().Tinted(Palette.DeepDim), SafeArea(children).Named(PopupPanel).PoppingIn());

    /// <summary>
    /// A titled panel over a dimmed page. It stacks its children and is as large as they are, plus 112 by 196; for free
    /// placing give it one sized holder, at most 1800 by 820.
    /// </summary>
    public static Node Popup(string title, params IEnumerable<Node?> children) =>
        Cover("", Dimmer(), Dialog(title, children).Named(PopupPanel).PoppingIn());

    /// <summary>The same with a close button.</summary>
    public static Node Popup<T>(string title, Action<T> onClose, params IEnumerable<Node?> children) where T : class
    {
        var popup = Popup(title, children);
        popup.Part(PopupPanel).Holding(CloseButton(PopupClose, onClose).Astride(Anchors.TopRight, -60, -PopupBandHeight / 2 - 2));
        return popup;
    }

    /// <summary>The popup's panel alone.</summary>
    public static Node Dialog(string title, params IEnumerable<Node?> children)
    {
        var frame = Surfaces.Panel with
        {
            Fill = Brush.Vertical(Color.Hex(0x274070), Palette.PanelBottom),
            Radius = PopupRadius,
            Edge = null,
            Shadow = new(Color.Black.WithAlpha(0.6f), 48, 18),
        };
        var rim = new ShapeStyle { Edge = Surfaces.GoldEdge, EdgeWidth = 4, Radius = PopupRadius };
        var layout = new LineLayout(Axis.Vertical, Space.Large) { Padding = new Insets(56, 0, 56, 48) };
        var roomForBand = new Node().Sized(NarrowestPopupContent, PopupBandHeight);
        return Laid(layout, [PopupBand(title), Box("", rim).Stretched().Floating(), roomForBand, .. children])
            .With(new Shape(frame)).Blocking();
    }

    /// <summary>A small note that fits its children, with a tail pointing down from its pivot.</summary>
    public static Node Bubble(string name, params IEnumerable<Node?> children) => Bubble(name, 0.5f, children);

    /// <summary>
    /// A <see cref="Bubble(string, IEnumerable{Node?})"/> whose tail stands at that share of its width from the left, so that
    /// a note over something near an edge can open away from it.
    /// </summary>
    public static Node Bubble(string name, float tailAt, params IEnumerable<Node?> children)
    {
        var style = new ShapeStyle
        {
            Fill = Brush.Vertical(Color.Hex(0x2a4374), Color.Hex(0x0f1a33)),
            Edge = Surfaces.GoldEdge,
            EdgeWidth = 3,
            Radius = Surfaces.SmallRadius,
            Shadow = Surfaces.SoftShadow,
        };
        var sheen = new ShapeStyle
        {
            Fill = Brush.Vertical(Palette.Light(0.14f), Palette.Light(0)),
            Radius = Surfaces.SmallRadius,
        };
        var layout = new LineLayout(Axis.Horizontal, Space.Small) { Padding = new Insets(Space.Medium, Space.Small) };
        var point = new Vector2(tailAt, 0);
        var tail = Box("", new() { Fill = Tone.Gold.Sheen, Radius = 4 }).Sized(26).Rotated(45).Astride(point);
        return Laid(
                layout,
                [
                    tail,
                    Box("", style).Stretched().Floating(),
                    Box("", sheen).High(36).Pinned(Anchors.Top, 0, -3).StretchedAcross(3, 3).Floating(),
                    .. children,
                ])
            .Named(name).Pivoted(point);
    }

    // A strip of table cloth under a brass rule, cut to the panel's corners.
    static Node PopupBand(string title)
    {
        var cloth = new ShapeStyle { Fill = Brush.Radial(Anchors.Bottom, 0.9f, [Color.Hex(0x1aa377), Color.Hex(0x074535)]) };
        var band = Box(
            "",
            cloth,
            Block("", Palette.Gold).High(3).Pinned(Anchors.Bottom).StretchedAcross(),
            Row(Space.Medium, Pip(), Text(PopupTitle, title, TextStyles.Title.OfSize(50)), Pip()));
        return Holder("", band.High(PopupBandHeight).Pinned(Anchors.Top).StretchedAcross())
            .High(PopupBandHeight + PopupRadius).Pinned(Anchors.Top).StretchedAcross().Floating()
            .With(new Mask { CornerRadius = PopupRadius });
    }

    // The diamond that marks a table's rail.
    static Node Pip() => Box("", new() { Fill = Tone.Gold.Sheen, Radius = 2 }).Sized(14).Rotated(45);
}
