using static Pool.Engine.Ui;

namespace PoolGame;

/// <summary>The scenes that only <c>./dev open</c> leads to, and the pieces that their templates share.</summary>
public static class DevScenes
{
    public const string Tuning = "tuning";
    public const string Analysis = "analysis";
    public const string Network = "network";
    public const string Replay3D = "replay3d";
    public const string Online = "online";

    static readonly Vector2 ButtonSize = new(280, 78);

    internal static Node Button<T>(string text, Action<T> onClick, Tone? tone = null) where T : class =>
        Kit.TextButton("", text, tone ?? Tone.Blue, ButtonSize).Pressable(onClick);

    /// <summary>
    /// A panel as large as its rows, which keeps clicks from the table behind it. A taller one keeps them at its top.
    /// </summary>
    internal static Node Sheet(string name, string heading, params IEnumerable<Node> rows) => Laid(
            new LineLayout(Axis.Vertical, Space.Small) { Padding = Space.Medium, Alignment = Anchors.Top },
            [Box("", Surfaces.Panel).Stretched().Floating(), Kit.OrnateHeading(heading), .. rows])
        .Named(name).Blocking();

    /// <summary>A caption, a slider and its figure; the three are named by the prefix and "Title", "Slider" and "Text".</summary>
    internal static Node SliderRow(string prefix, string caption, float min, float max) => Row(
        Space.Small,
        Text($"{prefix}Title", caption, TextStyles.Body.Left()).Wide(190),
        Kit.Slider($"{prefix}Slider", 480, min, max),
        Text($"{prefix}Text", "", TextStyles.Strong.In(Palette.Gold).Right()).Sized(200, 50));
}
