/*
 * Builds the loading scene: background, logo, progress bar, and the consent panel and two trouble
 * popups, which start out hidden. Nothing here decides when they appear; the tree is handed to
 * LoadingUI, whose handlers the buttons call.
 */
using static Pool.Engine.Ui;

namespace Pool.Frontend;

/// <summary>The loading scene: the logo in the night sky, and under it whatever start-up is waiting for.</summary>
static class LoadingTemplate
{
    const string Folder = "Assets/Textures/LoadingUI/";

    /// <summary>
    /// Falls back to a stock backdrop if the picture cannot be loaded. Launcher uses the same art
    /// behind its first page, so a change here shows in both scenes.
    /// </summary>
    public static Sprite KeyArt => Assets.Load<Sprite>($"{Folder}key_art.png") ?? Backdrops.Hall;

    [Scene(SceneNames.Loading)]
    static Node Build() => Cover(
            nameof(LoadingUI),
            Picture("Bcg", KeyArt),
            Kit.Sparkles("", Space.PageWidth, 480).At(0, 290),
            Logo().At(0, 200),
            Progress().Pinned(Anchors.Bottom, 0, 150),
            Consent().Pinned(Anchors.Bottom, 0, 80).Hidden(),
            Text("", "适度游戏益脑，沉迷游戏伤身。合理安排时间，享受健康生活。", TextStyles.OverArt.OfSize(FontSize.Tiny))
                .Pinned(Anchors.Bottom, 0, 28),
            Reconnect().Named("ReconnectPopup").Hidden(),
            Notice().Named("OfflineUI").Hidden())
        .With<LoadingUI>();

    static Node Logo() => Holder(
        "",
        Picture("", $"{Folder}emblem.png").At(0, 140).Bobbing(5, 4),
        Text("", "星夜台球", TextStyles.Hero.OfSize(190)).At(0, -90),
        Kit.OrnateHeading("一杆入魂 · 星光作证").At(0, -235));

    static Node Progress()
    {
        // The fill stretches over a holder inset by 7 inside the 1000 by 38 groove, so at full
        // length it measures 986 by 24 and leaves the golden edge visible.
        var fill = Box("ProgressBar", new() { Fill = Tone.Gold.Sheen, Radius = ShapeStyle.Round }).Stretched();
        var groove = Box("", Surfaces.Pill with { Edge = Surfaces.GoldEdge }, Holder("ProgressBcg", fill).Stretched(7));
        return Column(Space.Small, Text("ProgressText", "正在摆球，马上开局…", TextStyles.OverArt), groove.Sized(1000, 38))
            .Named("Progress");
    }

    /// <summary>
    /// Pinned 80 above the bottom and 396 high, the panel reaches over the place of the progress
    /// bar at 150, so the two overlap if both are shown.
    /// </summary>
    static Node Consent()
    {
        const string Terms = "游戏进度保存在本机。使用排行榜、邮件等联网功能时，\n我们会处理你的昵称、头像、成绩和随机生成的玩家编号。\n"
            + "点击“同意”即表示你接受《用户协议》与《隐私政策》。";
        var ground = Brush.Vertical(Palette.PanelTop, Palette.PanelBottom);
        return Box(
                "PrivacyToast",
                Surfaces.Panel with { Fill = ground, Edge = Surfaces.GoldEdge, EdgeWidth = 3 },
                Column(
                    Space.Small,
                    Text("", "用户协议与隐私保护", TextStyles.Strong.In(Palette.Gold)),
                    Text("", Terms, TextStyles.Paragraph.OfSize(32)).Wide(840),
                    Row(
                        Space.Large,
                        Kit.PlainButton("BtnRefuse", "拒绝并退出", (LoadingUI page) => page.OnBtnRefuse()),
                        Kit.PrimaryButton("BtnAgree", "同意", (LoadingUI page) => page.OnBtnAgree()))))
            .Sized(1000, 396).PoppingIn(from: 0.92f);
    }

    /// <summary>
    /// The only way on from this popup is its button, since no close handler is passed.
    /// </summary>
    static Node Reconnect() => Kit.Popup(
        "连接失败",
        Trouble(Icons.SignalLost, Palette.Blue, "暂时无法登录", "请检查网络设置后再试一次"),
        Kit.PrimaryButton("BtnReconnect", "重新连接", (LoadingUI page) => page.OnBtnReconnect(), Kit.LargeButton));

    /// <summary>
    /// Has neither a button nor a close handler: its text asks the player to restart the game.
    /// </summary>
    static Node Notice() =>
        Kit.Popup("加载失败", Trouble(Icons.Warning, Palette.Red, "游戏数据未能载入", "请检查网络和游戏文件，然后重新启动游戏"));

    /// <summary>
    /// Shared by both popups, so a change of size or spacing here alters the two alike.
    /// </summary>
    static Node Trouble(Sprite picture, Color light, string what, string advice) => Column(
        Space.Large,
        Kit.LitPicture(picture, 760, 280, 250, 520, light),
        Column(Space.Tiny, Text("", what, TextStyles.Heading), Text("", advice, TextStyles.Caption)));
}
