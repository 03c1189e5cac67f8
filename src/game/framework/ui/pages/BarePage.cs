namespace Pool.Framework;

/// <summary>The two pages of the catalogue that have no content and to which nothing leads.</summary>
sealed class BarePage : BaseWindow
{
    [Template(OpenPageCall.GamePlayAddress)]
    static Node GamePlay() => Build("对局", "暂无进行中的对局");

    [Template("Assets/Prefabs/UI/ActivityUI.prefab")]
    static Node Activity() => Build("活动", "暂无活动，敬请期待");

    static Node Build(string title, string notice) =>
        Kit.Page(title, (BarePage page) => page.GoBack(), Kit.Panel("", 900, 520, Kit.EmptyState("", notice))).With<BarePage>();
}
