using static Pool.Engine.Ui;

namespace Pool.Quests;

/// <summary>
/// A card that slides in from the left edge, where it is clear of the top bar and of a result page's crest and boards.
/// It lets every click through, because it may appear during a match.
/// </summary>
internal static class AchievementPopupTemplate
{
    private const string Panel = "Panel";
    private const string Trophy = "Trophy";
    private const float Width = 490;
    private const float Height = 164;
    private const float TrophyX = -172;
    private const float TextX = -100;
    private const float ShownX = 20;
    private const float HiddenX = -Width - Space.Huge;
    private const float CardY = 310;

    [Template("Assets/Prefabs/UI/Achievement/AchievementPopupUI.prefab")]
    private static Node Build() => Cover("", Card()).With(new Animator(SlideInAndOut())).With<AchievementPopupUI>();

    private static Node Card() => Box(
            Panel,
            Surfaces.Panel with { Edge = Surfaces.GoldEdge, EdgeWidth = 4 },
            Kit.Shine("", 210).At(TrophyX, 0),
            Kit.Icon(Trophy, Icons.Trophy, 116).At(TrophyX, 0),
            Text("", "达成成就", TextStyles.Number.Left().OfSize(FontSize.Body)).At(TextX, 44),
            Text("DescText", "", TextStyles.Body.Left().OfSize(FontSize.Small)).Sized(330, 80).At(TextX, -24))
        .Sized(Width, Height).Pinned(Anchors.Left, HiddenX, CardY).Faded(0);

    private static AnimationClip SlideInAndOut() => new AnimationClip(AchievementPopupUI.AnimationState, 2.6f)
        .X(Panel, (0, HiddenX), (0.35f, ShownX, Ease.OutQuad), (2.3f, ShownX), (2.6f, HiddenX, Ease.InQuad))
        .Alpha(Panel, (0, 0), (0.15f, 1), (2.45f, 1), (2.6f, 0))
        .Scale(Trophy, (0.15f, 0.4f), (0.55f, 1, Ease.OutBack));
}
