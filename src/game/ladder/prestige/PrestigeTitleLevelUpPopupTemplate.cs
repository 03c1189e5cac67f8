/*
 * Builds the level-up popup and the one clip that drives it. PrestigeTitleLevelUpPopupUI sits on
 * the same node as the animator, fetches it from there, fills LevelText and starts the clip by
 * AnimationState.
 */
using static Pool.Engine.Ui;

namespace Pool.Ladder;

/// <summary>The new level, stamped on a laurel badge in a shower of confetti.</summary>
internal static class PrestigeTitleLevelUpPopupTemplate
{
    private const string Badge = "Badge";
    private const string Level = "LevelText";
    private const string Headline = "Headline";

    [Template("Assets/Prefabs/UI/PrestigeTitleLevelUpPopup/PrestigeTitleLevelUpPopupUI.prefab")]
    private static Node Build() => Cover(
            "",
            Kit.Dimmer(),
            Kit.Shine("", 1100).At(0, 90),
            Picture(Badge, "Assets/Textures/PrestigeTitleLevelUpPopup/badge.png").At(0, 100).Holding(
                Text("", "等级", TextStyles.Strong.In(Palette.PaleGold)).At(0, 70),
                Text(Level, "", TextStyles.Hero.OfSize(150)).At(0, -32)),
            Kit.Ribbon(Headline, "声望提升").At(0, -200),
            Kit.Confetti(""))
        .With(new Animator(Celebration())).With<PrestigeTitleLevelUpPopupUI>();

    /// <summary>
    /// The number appears from 0.3 seconds, while the badge is still growing, and settles at 0.55.
    /// Everything then holds until 2 seconds and fades in the last 0.2.
    /// </summary>
    private static AnimationClip Celebration() => new AnimationClip(PrestigeTitleLevelUpPopupUI.AnimationState, 2.2f)
        .Scale(Badge, (0, 0.2f), (0.4f, 1, Ease.OutBack))
        .Alpha(Level, (0.3f, 0), (0.42f, 1))
        .Scale(Level, (0.3f, 2.6f), (0.55f, 1, Ease.OutBack))
        .ScaleX(Headline, (0.15f, 0), (0.5f, 1, Ease.OutBack))
        .Alpha("", (0, 1), (2, 1), (2.2f, 0));
}
