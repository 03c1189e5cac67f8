using static Pool.Engine.Ui;

namespace Pool.Theme;

// A long text to read: rules, terms.
public static partial class Kit
{
    const float CardPadding = 40;
    const float DocumentFade = 64;
    const float BallSize = 64;

    static readonly TextStyle BodyText = TextStyles.Paragraph.OfSize(32) with { LineHeight = 1.75f };

    /// <summary>
    /// A scrolling document of headed cards. Code writes the whole text, in a label's markup, to the label named
    /// <paramref name="labelName"/>, which stays unseen; a blank line parts the sections, whose first lines may be headings.
    /// <paramref name="scrollName"/> names the scroll view.
    /// </summary>
    public static Node Document(string labelName, float width, float height, string scrollName = "")
    {
        float cardWidth = width - 2 * Space.Medium;
        var source = Text(labelName, "", TextStyles.Paragraph).Sized(0, 0).Floating().Tinted(Color.White.WithAlpha(0));
        var layout = new LineLayout(Axis.Vertical, Space.Medium) { Padding = new Insets(0, Space.Small, 0, DocumentFade) };
        var column = Laid(layout, source).Wide(width);
        column.With(new DocumentCards(source.Require<Label>(), cardWidth));
        var track = Box("", Surfaces.Groove).Sized(10, height - 2 * Space.Small).Pinned(Anchors.Right, 0).Floating();
        var fade = new ShapeStyle { Fill = Brush.Vertical(Palette.PanelBottom.WithAlpha(0), Palette.PanelBottom) };
        return Holder(
                "",
                track,
                ScrollArea(scrollName, width, height, column),
                Box("", fade).High(DocumentFade).Pinned(Anchors.Bottom).StretchedAcross(0, Space.Small).Floating())
            .Sized(width, height);
    }

    /// <summary>One section of a <see cref="Document"/>: a numbered ball and the heading over the text.</summary>
    internal static Node DocumentCard(string? heading, string body, int ball, float width)
    {
        float textWidth = width - 2 * CardPadding;
        var style = new ShapeStyle
        {
            Fill = Brush.Vertical(Color.Hex(0x2a4374), Color.Hex(0x1a2b4f)),
            Edge = Surfaces.LightEdge,
            Radius = Surfaces.SmallRadius,
            Shadow = Surfaces.CloseShadow,
        };
        var title = heading == null
            ? null
            : Row(Space.Small, Ball("", ball, BallSize), Text("", heading, TextStyles.Heading.OfSize(38).Left()));
        var rule = heading == null ? null : Divider(textWidth, Palette.Edge.WithAlpha(0.35f));
        var text = body == "" ? null : Text("", body, BodyText).Wide(textWidth);
        var layout = new LineLayout(Axis.Vertical, Space.Small)
        {
            Alignment = Anchors.TopLeft,
            Padding = new Insets(CardPadding, Space.Medium, CardPadding, Space.Large),
        };
        // The ball's colour lights the corner that it stands in.
        var light = heading == null
            ? null
            : Clip(Glow("", BallArt.ColorOf(ball).WithAlpha(0.45f), 420)
                .Pinned(Anchors.TopLeft, CardPadding + BallSize / 2, -50).Pivoted(Anchors.Centre));
        return Laid(layout, light, title, rule, text).Wide(width).With(new Shape(style));
    }
}
