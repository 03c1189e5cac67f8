/*
 * Builds the node trees of the three promotion pages. Each builder hands a light, an emblem, a
 * ribbon, a sentence and a clip to Announcement, which lays them over a dimmer and gives the page
 * an Animator for that clip. Entrance makes the tracks that all three share, and each builder then
 * adds the emblem's own motion. The clip takes its name from the State constant that the page
 * class plays, so the two must stay the same string.
 */
using static Pool.Engine.Ui;

namespace Pool.Ladder;

/// <summary>The three announcements: an emblem that lands over a ribbon and a line of explanation.</summary>
static class PromotionTemplates
{
    /// <summary>
    /// These names serve twice, for the nodes and for the clip tracks that move them, so a node
    /// renamed on one side only would lose its animation.
    /// </summary>
    const string Emblem = "Emblem";
    const string Headline = "Headline";
    const string Explanation = "Explanation";
    const float EmblemY = 130;
    const float FadeOutSeconds = 0.25f;

    [Template("Assets/Prefabs/UI/PvpTitlePromotionStart/PvpTitlePromotionStartUI.prefab")]
    static Node BuildStart() => Announcement(
            Kit.Shine("", 1200, Palette.Red),
            Picture(Emblem, LadderArt.CrossedCues).Sized(680, 575),
            Kit.Ribbon(Headline, "晋级赛开启"),
            "五局三胜，赢下三局即可晋级",
            Entrance(PvpTitlePromotionStartUI.State, 2.4f)
                .Scale(Emblem, (0, 2.6f), (0.35f, 1, Ease.InQuad), (0.42f, 1.08f), (0.55f, 1)))
        .With<PvpTitlePromotionStartUI>();

    [Template("Assets/Prefabs/UI/PvpTitlePromotionSuccess/PvpTitlePromotionSuccessUI.prefab")]
    static Node BuildSuccess() => Announcement(
            Kit.Shine("", 1400),
            Medal(),
            Kit.Ribbon(Headline, "晋级成功"),
            "新的段位奖励已解锁",
            Entrance(PvpTitlePromotionSuccessUI.State, 2.8f).Scale(Emblem, (0, 0.1f), (0.6f, 1, Ease.OutBack)))
        .Holding(Kit.Confetti("")).With<PvpTitlePromotionSuccessUI>();

    /// <summary>
    /// The emblem's Y track starts at 130 + 300 = 430 and lands on EmblemY at 0.6 s, the same
    /// height at which Announcement places it. The tilt to -8 begins at 0.5 s, just before the
    /// landing.
    /// </summary>
    [Template("Assets/Prefabs/UI/PvpTitlePromotionFail/PvpTitlePromotionFailUI.prefab")]
    static Node BuildFail() => Announcement(
            Kit.Glow("", Palette.Blue.WithAlpha(0.4f), 1100),
            Medal().Greyed(),
            Kit.Ribbon(Headline, "晋级失败", Art.RibbonGrey),
            "段位保留，晋级赛重新开始",
            Entrance(PvpTitlePromotionFailUI.State, 2.4f)
                .Y(Emblem, (0, EmblemY + 300), (0.6f, EmblemY, Ease.OutBounce))
                .Rotation(Emblem, (0.5f, 0), (1.1f, -8, Ease.OutBounce)))
        .With<PvpTitlePromotionFailUI>();

    static Node Medal() => Picture(Emblem, 800, 667).With<OwnMedal>();

    static Node Announcement(Node light, Node emblem, Node headline, string explanation, AnimationClip clip) => Cover(
            "",
            Kit.Dimmer().Tinted(Palette.DeepDim),
            light.At(0, EmblemY),
            emblem.At(0, EmblemY),
            headline.At(0, -250),
            Text(Explanation, explanation, TextStyles.Heading).At(0, -390))
        .With(new Animator(clip));

    /// <summary>
    /// The closing fade is counted back from the clip's length: 2.4 s starts it at 2.15 s, and 2.8
    /// s at 2.55 s. A clip must therefore outlast the 0.9 s that the explanation needs to appear.
    /// </summary>
    static AnimationClip Entrance(string state, float seconds) => new AnimationClip(state, seconds)
        .Alpha(Emblem, (0, 0), (0.2f, 1))
        .ScaleX(Headline, (0.3f, 0), (0.65f, 1, Ease.OutBack))
        .Alpha(Explanation, (0.6f, 0), (0.9f, 1))
        .Alpha("", (seconds - FadeOutSeconds, 1), (seconds, 0));
}
