namespace Pool.Framework;

/// <summary>The two pages of the catalogue that have no content and to which nothing leads.</summary>
sealed class BarePage : BaseWindow
{
    const float Width = 1300;
    const float Height = 780;
    const float SceneY = 120;

    [Template(OpenPageCall.GamePlayAddress)]
    static Node GamePlay() => Build("对局", "暂无进行中的对局", Art.EmptyTable, "开始一局后，对局会在这里继续", Tone.Blue);

    [Template("Assets/Prefabs/UI/ActivityUI.prefab")]
    static Node Activity() => Build("活动", "暂无活动，敬请期待", Art.EmptyEventBoard, "新活动上线时，会在这里公布", Tone.Violet);

    // A panel lit from behind its scene in the page's own colour, so that the page looks meant and not unfinished.
    static Node Build(string title, string notice, Sprite scene, string hint, Tone tone) => Kit.Page(
            title,
            (BarePage page) => page.GoBack(),
            Kit.Panel(
                "",
                Width,
                Height,
                Kit.Clip(
                    Kit.Glow("", tone.Main.WithAlpha(0.55f), Width).At(0, SceneY),
                    Kit.Icon("", Art.Rays, Width * 1.4f).Tinted(tone.Light.WithAlpha(0.12f)).At(0, SceneY).Spinning(4)),
                Kit.EmptyState("", notice, scene, hint, sceneHeight: 460).At(0, 10)))
        .With<BarePage>();
}
