namespace Pool.Framework;

/// <summary>The two pages of the catalogue that have no content and to which nothing leads.</summary>
sealed class BarePage : BaseWindow
{
    const float Width = 1300;
    const float Height = 780;

    [Template(OpenPageCall.GamePlayAddress)]
    static Node GamePlay() => Build("对局", "暂无进行中的对局", Art.EmptyTable, "开始一局后，对局会在这里继续");

    [Template("Assets/Prefabs/UI/ActivityUI.prefab")]
    static Node Activity() => Build("活动", "暂无活动，敬请期待", Art.EmptyEventBoard, "新活动上线时，会在这里公布");

    static Node Build(string title, string notice, Sprite scene, string hint) => Kit.Page(
            title,
            (BarePage page) => page.GoBack(),
            Kit.Panel(
                "",
                Width,
                Height,
                Kit.Clip(Kit.Icon("", Art.Rays, Width * 1.3f).Tinted(Palette.Light(0.05f)).At(0, 120)),
                Kit.EmptyState("", notice, scene, hint, sceneHeight: 460)))
        .With<BarePage>();
}
