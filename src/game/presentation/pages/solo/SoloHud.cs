/*
 * Builds the header row that the solo templates share. Header lines up the given plates under the
 * node name "Header", by which the gold-shot and lucky-shot pages link their header component.
 * Figure and Plate give the plates one common height.
 */
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The plates that the solo modes line up above the table.</summary>
static class SoloHud
{
    public const float Y = 458;
    public const float Height = 124;

    public static Node Header(params IEnumerable<Node?> plates) => Row(Space.Small, plates).Named("Header").At(0, Y);

    public static Node Plate(string name, float width, params IEnumerable<Node?> children) => Kit.Panel(name, width, Height, children);

    /// <summary>An icon, and a figure under its caption.</summary>
    public static Node Figure(string caption, Sprite? icon, string valueName, float width = 260) =>
        Plate(
            "",
            width,
            Kit.Icon("", icon, 84).Pinned(Anchors.Left, Space.Medium),
            Text("", caption, TextStyles.Tiny).At(46, 30),
            Text(valueName, "", TextStyles.Title).At(46, -16));

    /// <summary>
    /// T is inferred from the type of the lambda's parameter, so a caller picks the component that
    /// handles the click by writing, say, (HeaderGoldShot own).
    /// </summary>
    public static Node RulesButton<T>(Action<T> onClick)
        where T : class =>
        Kit.IconButton("RulesButton", Icons.Help, onClick).Floating().At(MatchTemplate.WheelX, 4);
}
