using static Pool.Engine.Ui;

namespace Pool.Theme;

// Grounds, and what divides and fills them. Children are placed freely, from the centre.
public static partial class Kit
{
    public const string HeadingLabel = "HeadingLabel";
    public const string EmptyLabel = "EmptyLabel";

    public static Node Panel(string name, float width, float height, params IEnumerable<Node?> children) =>
        Box(name, Surfaces.Panel, children).Sized(width, height);

    /// <summary>A hollow in a panel, for a list, a description or a row of rewards.</summary>
    public static Node Well(string name, float width, float height, params IEnumerable<Node?> children) =>
        Box(name, Surfaces.Well, children).Sized(width, height);

    /// <summary>A hollow with one picture in it, lit from behind and bobbing gently: the head of a popup that has one thing to say.</summary>
    public static Node LitPicture(Sprite picture, float width, float height, float size, float shine, Color light) => Well(
        "",
        width,
        height,
        Clip(Shine("", shine, light).At(0, 6)),
        Icon("", picture, size).At(0, 6).Bobbing(6));

    /// <summary>A row of a list, or a plain card. Pin its children to its left and right ends.</summary>
    public static Node ListRow(string name, float width, float height, params IEnumerable<Node?> children) =>
        Box(name, Surfaces.Raised, children).Sized(width, height);

    /// <summary>A coloured card with a burst of light behind its picture, for a mode, a room or an offer.</summary>
    public static Node Card(string name, Tone tone, float width, float height, params IEnumerable<Node?> children)
    {
        float reach = Math.Max(width, height);
        var focus = width > height * 1.2f ? new Vector2(width * 0.2f, height * 0.08f) : new Vector2(0, height * 0.14f);
        var light = Clip(
            Icon("", Art.Rays, reach * 1.5f).Tinted(Palette.Light(0.2f)).At(focus),
            Glow("", tone.Light.WithAlpha(0.6f), reach).At(focus));
        return Box(name, Surfaces.Card(tone), [light, .. children]).Sized(width, height);
    }

    /// <summary>Cuts art that runs over the edge of the card or panel that holds it.</summary>
    public static Node Clip(params IEnumerable<Node?> children) =>
        Holder("", children).Stretched(3).Floating().With(new Mask { CornerRadius = Surfaces.Radius - 3 });

    /// <summary>A gold mark and a heading; its pivot is its left end.</summary>
    public static Node SectionHeading(string text, string labelName = HeadingLabel) => Row(
            Space.Small,
            Box("", new() { Fill = Tone.Gold.Sheen, Radius = ShapeStyle.Round }).Sized(8, 36),
            Text(labelName, text, TextStyles.Heading.OfSize(36)))
        .Pivoted(Anchors.Left);

    /// <summary>A centred heading between two ornaments.</summary>
    public static Node OrnateHeading(string text, string labelName = HeadingLabel) => Row(
        Space.Small,
        Flank().Scaled(-1, 1),
        Text(labelName, text, TextStyles.Strong.In(Palette.Gold)),
        Flank());

    /// <summary>A thin line that fades at both ends; turn it by 90 degrees to part columns.</summary>
    public static Node Divider(float width, Color? color = null) =>
        new Node().Sized(width, 2).With(new Image { Sprite = Art.Rule, Color = color ?? Palette.Edge.WithAlpha(0.5f) });

    /// <summary>A view that scrolls a row, column or grid, with a thumb to show it.</summary>
    public static Node ScrollArea(string name, float width, float height, Node content, Axis axis = Axis.Vertical) =>
        Scroll(name, axis, content).Sized(width, height).WithScrollThumb();

    /// <summary>For a scroll view that was made some other way, such as <see cref="Ui.List"/>.</summary>
    public static Node WithScrollThumb(this Node view)
    {
        var thumb = Box("", new() { Fill = Palette.Edge.WithAlpha(0.45f), Radius = ShapeStyle.Round }).Hidden();
        return view.Holding(thumb).With(new ScrollThumb(view.Require<ScrollView>(), thumb));
    }

    /// <summary>
    /// Lets a sized scroll view's content fade out over <paramref name="depth"/> at both ends. Give the content as much room
    /// before its first row and after its last, so that rows are whole at either end and only rows half in sight fade.
    /// </summary>
    public static Node FadingEnds(this Node view, float depth) => view.FadingEnds(depth, depth);

    /// <summary>As <see cref="FadingEnds(Node, float)"/>, with one depth at the top or left end and another at the other.</summary>
    public static Node FadingEnds(this Node view, float start, float end) =>
        view.With(new EdgeFade(view.Require<ScrollView>().Axis, start, end));

    /// <summary>
    /// What a list or a page shows when it has nothing in it: a lit scene of its own, a line that says so and a hint. The
    /// scene is shown <paramref name="sceneHeight"/> high, or at its own size, in a light of the page's colour; the label
    /// is a direct child.
    /// </summary>
    public static Node EmptyState(
        string name, string text, Sprite? scene = null, string hint = "", float sceneHeight = 0, Color? light = null)
    {
        var picture = scene ?? Icons.Empty;
        var size = sceneHeight > 0 ? picture.Size * (sceneHeight / picture.Size.Y) : picture.Size;
        var stage = Holder(
                "",
                Glow("", light ?? Palette.Blue.WithAlpha(0.28f), size.X * 1.5f).At(0, size.Y * 0.05f),
                Picture("", picture).Sized(size),
                Sparkles("", size.X * 0.7f, size.Y * 0.5f).At(0, size.Y * 0.2f))
            .Sized(size);
        var hintLine = hint == "" ? null : Text("", hint, TextStyles.Body.In(Palette.Secondary).OfSize(FontSize.Small));
        return Column(Space.Small, stage, Text(EmptyLabel, text, TextStyles.Heading), hintLine).Named(name).FadingIn();
    }

    static Node Flank()
    {
        var fading = new ShapeStyle { Fill = Brush.Horizontal(Palette.Gold, Palette.Gold.WithAlpha(0)) };
        return Row(Space.Tiny, Pip(), Box("", fading).Sized(120, 2));
    }
}
