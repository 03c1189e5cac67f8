/*
 * Builds the four figures of a cue's level, as tiles or as bars, and fills in their texts. Kinds
 * describes the figures, Tile or Bar turns each into nodes, and the component put on the finished
 * group links its labels by name. ShowWithCoinBonus and ShowWithCharm differ only in the text for
 * the charm label and share Show for the rest.
 */
using System.Globalization;
using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>The four figures of a cue's level. The first is its coin bonus or, in the preview, its charm.</summary>
public sealed class CueAttributes : Component
{
    /// <summary>The width of a full bar.</summary>
    public const float BarWidth = 260;

    static readonly Vector2 TileSize = new(260, 84);

    [AutoLink("charmValue")] readonly Label charmValue = null!;
    [AutoLink("aimValue")] readonly Label aimValue = null!;
    [AutoLink("strengthValue")] readonly Label strengthValue = null!;
    [AutoLink("slideValue")] readonly Label slideValue = null!;

    /// <summary>Two rows of two tiles.</summary>
    public static Node Tiles(bool withCharm = false) =>
        Grid(columns: 2, TileSize, Space.Small * 0.75f, Kinds(withCharm).Select(Tile)).Named("attributes").With<CueAttributes>();

    /// <summary>A column of bars, whose fills are "charmProgress", "strengthProgress", "aimProgress" and "slideProgress".</summary>
    public static Node Bars() => Column(Space.Tiny, Kinds(withCharm: false).Select(Bar)).Named("attributes").With<CueAttributes>();

    /// <summary>
    /// Profit is a fraction, so 0.125 becomes "+12.5%". G7 keeps at most seven significant digits,
    /// and the invariant culture always writes a decimal point.
    /// </summary>
    public void ShowWithCoinBonus(StickLevelDataBean level) =>
        Show(level, $"+{(level.Profit * 100).ToString("G7", CultureInfo.InvariantCulture)}%");

    public void ShowWithCharm(StickLevelDataBean level) => Show(level, $"{level.Charm}");

    /// <summary>
    /// Linking needs the labels to exist, which is why Tiles and Bars add this component after
    /// their children.
    /// </summary>
    protected override void OnAttach() => AutoLinkAttribute.Link(this);

    /// <summary>
    /// The coin bonus keeps the name "charm", so charmValue links to the same label whichever of
    /// the two is shown.
    /// </summary>
    static Kind[] Kinds(bool withCharm) =>
    [
        new("strength", "力量", CuePageArt.Strength, Tone.Amber),
        new("aim", "瞄准线", CuePageArt.Aim, Tone.Blue),
        new("slide", "加塞", CuePageArt.Spin, Tone.Green),
        withCharm ? new("charm", "魅力", Icons.Heart, Tone.Red) : new("charm", "金币加成", Icons.Coin, Tone.Gold),
    ];

    static Node Tile(Kind kind) => Box("", Surfaces.Well,
            Kit.Icon("", kind.Icon, 62).Pinned(Anchors.Left, Space.Small),
            Text("", kind.Caption, TextStyles.Tiny.Left()).Pinned(Anchors.Left, 96, 20),
            Text($"{kind.Name}Value", "", TextStyles.Strong.Left().In(kind.Tone.Light)).Pinned(Anchors.Left, 96, -15))
        .Sized(TileSize);

    /// <summary>
    /// The fill starts at 0 and Show writes only the labels, so the bar stays empty until other
    /// code sets the named fill.
    /// </summary>
    static Node Bar(Kind kind) => Holder("",
            Kit.Icon("", kind.Icon, 62).Pinned(Anchors.Left),
            Text("", kind.Caption, TextStyles.Caption.Left()).Pinned(Anchors.Left, 82, 16),
            Text($"{kind.Name}Value", "", TextStyles.Strong.Right().In(kind.Tone.Light)).Pinned(Anchors.Right, -4, 16),
            Kit.ProgressBar("", BarWidth, 14, $"{kind.Name}Progress", kind.Tone, fraction: 0).Pinned(Anchors.Right, 0, -20))
        .Sized(BarWidth + 84, 74);

    void Show(StickLevelDataBean level, string first)
    {
        charmValue.Text = first;
        strengthValue.Text = $"{level.Strength}";
        aimValue.Text = $"{level.AimLine}";
        slideValue.Text = $"{level.Side}";
    }

    sealed record Kind(string Name, string Caption, Sprite Icon, Tone Tone);
}
