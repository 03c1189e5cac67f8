using static Pool.Engine.Ui;

namespace Pool.Theme;

// Small things that are put on other things.
public static partial class Kit
{
    public const string RedDotName = "RedDot";
    public const string BadgeLabel = "BadgeLabel";
    public const string LockLabel = "LockLabel";

    /// <summary>A dot on its parent's upper right corner; hidden until there is something to see.</summary>
    public static Node RedDot(string name = RedDotName, bool shown = false)
    {
        var style = new ShapeStyle
        {
            Fill = Brush.Vertical(Palette.Red, Color.Hex(0xe81e2d)),
            Edge = Color.White,
            EdgeWidth = 3,
            Radius = ShapeStyle.Round,
            Shadow = new(Palette.Red.WithAlpha(0.7f), 10),
        };
        return Box(name, style).Sized(30).Astride(Anchors.TopRight, -12, -10).Pulsing(0.08f).ShownIf(shown);
    }

    public static Node WithRedDot(this Node node, bool shown = false) => node.Holding(RedDot(shown: shown));

    /// <summary>A pill as wide as its word: "使用中", "新".</summary>
    public static Node Badge(string name, string text, Tone tone, string labelName = BadgeLabel)
    {
        var layout = new LineLayout(Axis.Horizontal, 0) { Padding = new Insets(Space.Small, 5) };
        return Laid(layout, Text(labelName, text, TextStyles.On(tone, FontSize.Tiny))).Named(name)
            .With(new Shape(Surfaces.Candy(tone)));
    }

    /// <summary>Darkens its parent under a padlock and the reason. Clicks still reach the parent, which may explain.</summary>
    public static Node LockCover(string name, string text = "", float radius = Surfaces.Radius, float lockSize = 96) => Box(
            name,
            new() { Fill = Palette.Shade(0.68f), Radius = radius },
            Column(Space.Tiny, Icon("", Icons.Lock, lockSize), text == "" ? null : Text(LockLabel, text, TextStyles.OverArt)))
        .Stretched().Floating();

    /// <summary>Darkens its parent under a green tick: a reward that has been taken.</summary>
    public static Node ClaimedCover(string name, float radius = Surfaces.SmallRadius, float tickSize = 72) =>
        Box(name, new() { Fill = Palette.Shade(0.6f), Radius = radius }, Icon("", Icons.Done, tickSize)).Stretched().Floating();

    /// <summary>A gold outline around its parent.</summary>
    public static Node SelectionFrame(string name, float radius = Surfaces.SmallRadius) =>
        Box(name, Surfaces.Selection with { Radius = radius + 4 }).Stretched(-4).Floating();

    /// <summary>A tilted rubber stamp of up to three characters.</summary>
    public static Node Stamp(string name, string text = "已领取", Color? color = null)
    {
        var ink = color ?? Palette.Green;
        return Icon(name, Icons.Stamp, 136).Tinted(ink).Rotated(14).Holding(Text("", text, TextStyles.Strong.OfSize(30).In(ink)));
    }

    /// <summary>A row of stars, the first few of them lit.</summary>
    public static Node Stars(string name, int lit, int count, float size) =>
        Row(size / 10, Enumerable.Range(0, count).Select(i => Icon("", i < lit ? Icons.Star : Icons.StarUnlit, size)))
            .Named(name);

    /// <summary>A sign on a glossy square of its colour, for the rows of a settings list.</summary>
    public static Node IconTile(string name, Sprite icon, Tone tone, float size = 76)
    {
        var style = Surfaces.Candy(tone, size * 0.28f) with { Shadow = Surfaces.CloseShadow };
        return Box(name, style, Icon("", icon, size * 0.64f)).Sized(size);
    }

    public static Node Spinner(string name, float size = 110) => Icon(name, Icons.Spinner, size).Spinning(300);
}
