using static Pool.Engine.Ui;

namespace Pool.Quests;

/// <summary>A banner that drops from the top edge. It lets every click through, because it may appear during a match.</summary>
internal static class AchievementPopupTemplate
{
    private const string Panel = "Panel";
    private const string Trophy = "Trophy";
    private const float ShownY = -50;
    private const float HiddenY = 260;

    [Template("Assets/Prefabs/UI/Achievement/AchievementPopupUI.prefab")]
    private static Node Build() => Cover("", Banner()).With(new Animator(DropAndLift())).With<AchievementPopupUI>();

    private static Node Banner() => Box(
            Panel,
            Surfaces.Panel with { Edge = Surfaces.GoldEdge, EdgeWidth = 4 },
            Kit.Shine("", 260).At(-350, 0),
            Kit.Icon(Trophy, Icons.Trophy, 140).At(-350, 0),
            Text("", "达成成就", TextStyles.Number.Left()).At(-235, 32),
            Text("DescText", "", TextStyles.Body.Left()).Sized(650, 50).At(-235, -30))
        .Sized(920, 164).Pinned(Anchors.Top, 0, HiddenY).Faded(0);

    private static AnimationClip DropAndLift() => new AnimationClip(AchievementPopupUI.AnimationState, 2.6f)
        .Y(Panel, (0, HiddenY), (0.4f, ShownY, Ease.OutBack), (2.3f, ShownY), (2.6f, HiddenY, Ease.InQuad))
        .Alpha(Panel, (0, 0), (0.15f, 1), (2.45f, 1), (2.6f, 0))
        .Scale(Trophy, (0.15f, 0.4f), (0.55f, 1, Ease.OutBack));
}
