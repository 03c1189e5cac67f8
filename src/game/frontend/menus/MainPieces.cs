/*
 * Supplies the measures, cards, header parts and dock from which the hall pages are assembled. The
 * pieces only build nodes; MainWindow finds several of them by name later and writes the player's
 * values into them. Profile binds its click to MainWindow rather than to one page, so each page
 * derived from it can use the piece.
 */
using static Pool.Engine.Ui;
using static Pool.Modes.ModeCards;

namespace Pool.Frontend;

/// <summary>The measures and pieces that the main page and its older form are both built from.</summary>
static class MainPieces
{
    public const float TopBarY = 466;
    public const float ModesWidth = 1784;
    /// <summary>
    /// Half the width left over moves the block right from the centre until its right edge meets
    /// the page's: the spare room all falls on the left, where the gifts stand.
    /// </summary>
    public const float ModesX = (Space.PageWidth - ModesWidth) / 2;
    public const float ModesY = 14;
    public const float DockY = -446;
    public const float DockHeight = 128;

    /// <summary>
    /// The sizes are tuned to each other. The widths 660 + 596 + 480 leave 48 of ModesWidth for two
    /// gaps. Two medium cards leave 24 of the large card's 732 for one gap and three small ones
    /// leave 48 for two, so the columns end level with a gap of 24.
    /// </summary>
    public static readonly Vector2 LargeCard = new(660, 732);
    public static readonly Vector2 MediumCard = new(596, 354);
    public static readonly Vector2 SmallCard = new(480, 228);

    /// <summary>
    /// The level, experience and nickname start as placeholders until SetUserInfo runs. The bar
    /// takes its full width from MainWindow, which animates it up to that same width.
    /// </summary>
    public static Node Profile(Node emblem) => Box(
            "BtnAvatar",
            Surfaces.Pill,
            Holder("", emblem).Sized(124).Pinned(Anchors.Left, -4),
            Nickname().Pinned(Anchors.Left, 138, 22),
            Kit.Badge("", "等级:1", Tone.Gold, "UserLevel").Pinned(Anchors.Right, -34, 22),
            Kit.ProgressBar("", MainWindow.ExpBarWidth, 14, "ProgressExp", fraction: 0)
                .Pinned(Anchors.Left, 138, -25).Scaled(1.5f),
            Text("Exp", "", TextStyles.Tiny.Right()).Sized(164, 34).Pinned(Anchors.Right, -38, -25))
        .Sized(584, 112).Pressable((MainWindow page) => page.OnBtnAvatar());

    /// <summary>
    /// The 12 extra units leave 6 on each side of a full level. The level must stay a direct child
    /// of this box, because SetBatteryLevel shows or hides the box as its parent.
    /// </summary>
    public static Node Battery() => Box(
            "Battery",
            new() { Fill = Palette.Shade(0.5f), Edge = Palette.Secondary, EdgeWidth = 3, Radius = 8 },
            Box("BatteryLevel", new() { Fill = Tone.Green.Sheen, Radius = 3 }).Sized(0, 20).Pinned(Anchors.Left, 6),
            Box("", new() { Fill = Palette.Secondary, Radius = 2 }).Sized(5, 12).Pinned(Anchors.Right, 7))
        .Sized(MainWindow.BatteryWidth + 12, 32).Hidden();

    public static Node Medium(string name, string title, string line, Tone tone, string scene, float delay) => Card(
        name,
        tone,
        MediumCard,
        delay,
        Illustration(scene),
        Kit.Sparkles("", 260, 220).At(130, 40),
        Caption(title, line, 58, Anchors.Left).Pinned(Anchors.BottomLeft, 30, 22));

    public static Node Small(string name, string title, string line, Tone tone, string emblem, float delay) => Card(
        name,
        tone,
        SmallCard,
        delay,
        Burst(tone, 440).At(112, 0),
        Foot(tone, 130),
        Illustration(emblem).Sized(232).At(112, 0),
        Caption(title, line, 46, Anchors.Left).Pinned(Anchors.BottomLeft, 24, 18));

    /// <summary>The buttons share the width evenly.</summary>
    public static Node Dock(float width, params Node[] buttons)
    {
        // Each button is paired with a divider before it, and Skip(1) drops the first, so five
        // buttons get four dividers and none at the edges.
        var cells = buttons.SelectMany(button => new[] { DockDivider(), button.Wide((width - Space.Large) / buttons.Length) });
        return Kit.Panel("", width, DockHeight, Row(0, cells.Skip(1)));
    }

    /// <summary>
    /// Only the height is set here; Dock gives the width.
    /// </summary>
    public static Node DockButton<T>(string name, string text, Sprite icon, Action<T> onClick) where T : class => Holder(
            name,
            Kit.Glow("", Palette.Blue.WithAlpha(0.35f), 190).At(-56, 4),
            Kit.Icon("", icon, 112).At(-56, 4),
            Text("", text, TextStyles.Heading).At(60, 0),
            Kit.RedDot().Pinned(Anchors.Centre, 119, 30))
        .High(DockHeight).Pressable(onClick);

    static Node DockDivider() => Holder("", Kit.Divider(100).Rotated(90));

    static Node Nickname() =>
        new Node("Nickname").Sized(290, 48).With(new Label(TextStyles.Strong.Left()) { IsPlain = true });
}
