using static Pool.Engine.Ui;

namespace Pool.Theme;

// Tabs. A tab's first child is its selected look and its second the unselected one; pages show one and hide the other.
public static partial class Kit
{
    public const string TabSelected = "ActivePart";
    public const string TabUnselected = "InactivePart";
    public const string TabSelectedLabel = "ActiveLabel";
    public const string TabUnselectedLabel = "InactiveLabel";

    public const float SideTabWidth = 320;

    static readonly Vector2 TopTabSize = new(250, 76);
    static readonly Vector2 SideTabSize = new(SideTabWidth, 108);

    /// <summary>A groove that holds top tabs side by side.</summary>
    public static Node TabStrip(string name, params IEnumerable<Node?> tabs) =>
        Laid(new LineLayout(Axis.Horizontal, 0) { Padding = 6 }, tabs).Named(name).With(new Shape(Surfaces.Groove));

    /// <summary>A tab of a <see cref="TabStrip"/>. Like every tab it has a hidden red dot, and takes <c>OnClick</c>.</summary>
    public static Node TopTab(string name, string text, bool selected = false) => Tab(
            name,
            Box("", Surfaces.Candy(Tone.Blue), Text(TabSelectedLabel, text, TextStyles.On(Tone.Blue))),
            Holder("", Text(TabUnselectedLabel, text, TextStyles.Strong.In(Palette.Secondary))),
            selected)
        .Sized(TopTabSize);

    /// <summary>A top tab for pages that switch only its first child, the highlight; the content stays on show over it.</summary>
    public static Node HighlightTab(string name, Node content, bool selected = false) =>
        Holder(name, Box(TabSelected, Surfaces.Candy(Tone.Blue)).Stretched().ShownIf(selected), content)
            .Sized(TopTabSize).WithRedDot().Pressable();

    /// <summary>A tab of a column at the left of a page.</summary>
    public static Node SideTab(string name, string text, Sprite? icon = null, bool selected = false, float discSize = 80)
    {
        var lit = Surfaces.Candy(Tone.Gold, Surfaces.SmallRadius) with { Shadow = new(Palette.Gold.WithAlpha(0.4f), 18) };
        var unlit = Surfaces.Panel with { Radius = Surfaces.SmallRadius, Shadow = Surfaces.CloseShadow };
        var litLabel = Text(TabSelectedLabel, text, TextStyles.On(Tone.Gold, 36));
        var unlitLabel = Text(TabUnselectedLabel, text, TextStyles.Strong.In(Palette.Secondary));
        return Tab(
                name,
                Box("", lit, SideTabContent(icon, discSize, litLabel, onGold: true)),
                Box("", unlit, SideTabContent(icon, discSize, unlitLabel)),
                selected)
            .Sized(SideTabSize);
    }

    /// <summary>A lesser tab, for the list that slides out under a side tab. Such tabs are stacked with no gap.</summary>
    public static Node SubTab(string name, string text, bool selected = false, Sprite? icon = null)
    {
        const float Size = 30;
        var unlit = Surfaces.Glass with { Radius = Space.Small };
        var litLabel = Text(TabSelectedLabel, text, TextStyles.On(Tone.Blue, Size));
        var unlitLabel = Text(TabUnselectedLabel, text, TextStyles.Caption.OfSize(Size));
        var tab = Tab(
            name,
            Box("", Surfaces.Candy(Tone.Blue, Space.Small), SubTabContent(icon, litLabel)),
            Box("", unlit, SubTabContent(icon, unlitLabel)),
            selected,
            new Insets(0, 10, 0, 2));
        return tab.Sized(SideTabWidth - 48, 84);
    }

    /// <summary>Shows a tab as selected or not.</summary>
    public static void SelectTab(Node tab, bool selected)
    {
        tab.Find(TabSelected)?.SetActive(selected);
        tab.Find(TabUnselected)?.SetActive(!selected);
    }

    static Node Tab(string name, Node lit, Node unlit, bool selected, Insets insets = default) => Holder(
            name,
            lit.Named(TabSelected).Stretched(insets).ShownIf(selected),
            unlit.Named(TabUnselected).Stretched(insets).ShownIf(!selected))
        .WithRedDot().Pressable();

    static Node SubTabContent(Sprite? icon, Node label) =>
        icon == null ? label : Row(Space.Small, Icon("", icon, 44), label).Pinned(Anchors.Left, Space.Medium);

    static Node SideTabContent(Sprite? icon, float discSize, Node label, bool onGold = false)
    {
        if (icon == null)
        {
            return label;
        }

        // A gold or white icon would be lost on the gold tab without a dark disc behind it.
        var dark = onGold ? Palette.Ink.WithAlpha(0.85f) : Palette.Shade(0.4f);
        var disc = new ShapeStyle { Fill = dark, Radius = ShapeStyle.Round };
        return Row(Space.Small, Box("", disc, Icon("", icon, discSize * 0.725f)).Sized(discSize), label).Pinned(Anchors.Left, 18);
    }
}
