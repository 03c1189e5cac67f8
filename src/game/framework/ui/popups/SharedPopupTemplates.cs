/*
 * Builds the node trees of three shared notices, each tagged with a prefab address by its Template
 * attribute and finished with the component that runs it. Those components find their parts by
 * node name through AutoLink, so Content, TextLoading and IconLoading must match the names
 * declared there.
 */
using static Pool.Engine.Ui;

namespace Pool.Framework;

/// <summary>The toast, the busy overlay and the offline notice.</summary>
static class SharedPopupTemplates
{
    [Template("Assets/Prefabs/UI/PopupUI.prefab")]
    static Node ToastPage()
    {
        var message = Text("Content", "", TextStyles.Heading);
        message.Require<Label>().IsPlain = true;
        var ground = new ShapeStyle
        {
            Fill = Brush.Vertical(Palette.PanelTop, Palette.Night),
            Edge = Surfaces.GoldEdge,
            EdgeWidth = 3,
            Radius = ShapeStyle.Round,
            Shadow = Surfaces.SoftShadow,
        };
        var layout = new LineLayout(Axis.Horizontal, Space.Medium) { Padding = new Insets(Space.Huge, Space.Medium) };
        var pill = Laid(layout, Star(), message, Star()).With(new Shape(ground));
        // Starts transparent; PopupUI.OnShow sets the alpha to 0 again and tweens it to 1 on each
        // showing.
        return Cover("", pill).Faded(0).With<PopupUI>();

        // Builds a new node per call, as the row holds one on each side of the message.
        static Node Star() => Kit.Icon("", Art.Sparkle, 40).Tinted(Palette.Gold);
    }

    [Template("Assets/Prefabs/UI/WaitModalUI.prefab")]
    static Node WaitModalPage() =>
        Cover(
                "",
                Kit.Dimmer(),
                Box(
                        "",
                        Surfaces.Panel with { Edge = Surfaces.GoldEdge, EdgeWidth = 3 },
                        Column(Space.Medium, TurningBall(), Text("TextLoading", "加载中…", TextStyles.Heading)))
                    .Sized(460, 420).PoppingIn())
            .Faded(0).With<WaitModalUI>();

    [Template("Assets/Prefabs/UI/OfflineUI.prefab")]
    static Node OfflinePage() => Kit.Popup(
            "连接已断开",
            Kit.LitPicture(Icons.SignalLost, 760, 300, 264, 540, Palette.Blue),
            Column(
                Space.Tiny,
                Row(Space.Small, Kit.Icon("IconLoading", Icons.Spinner, 56), Text("", "正在等待网络恢复…", TextStyles.Heading)),
                Text("", "请检查网络设置，连接成功后即可继续游戏", TextStyles.Caption)))
        .With<OfflineUI>();

    /// <summary>
    /// Of the three parts only the icon carries the name that SpinningNoticeUI links and turns, so
    /// its rotation leaves the glow and the ball alone.
    /// </summary>
    static Node TurningBall() => Holder(
            "",
            Kit.Glow("", Palette.Blue.WithAlpha(0.6f), 420),
            Kit.Ball("", 8, 120),
            Kit.Icon("IconLoading", Icons.Spinner, 220))
        .Sized(220);
}
