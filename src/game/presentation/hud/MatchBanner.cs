using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The look and the motion of an announcement across the table: two halves sweep together behind its words.</summary>
public static class MatchBanner
{
    public const string LeftHalf = "BgLeft";
    public const string RightHalf = "BgRight";

    const string Body = "BannerBody";
    const string Words = "BannerWords";
    const string Gleam = "BannerGleam";
    const float Sweep = 420;
    const float ArriveSeconds = 0.22f;
    const float LeaveSeconds = 0.22f;

    public static TextStyle Lettering => TextStyles.Display;

    /// <summary>A hidden banner with its content in a row. The caller adds an animator made from <see cref="Clip"/>.</summary>
    public static Node Build(Sprite half, params IEnumerable<Node?> content) => Holder(
            "",
            Holder(
                Body,
                Picture(LeftHalf, half).Pivoted(Anchors.Left).Scaled(-1, 1),
                Picture(RightHalf, half).Pivoted(Anchors.Left),
                Kit.Glow(Gleam, Palette.Light(0.55f), 300).Scaled(3.2f, 0.6f),
                Row(Space.Medium, content).Named(Words).At(0, 3)))
        .Hidden();

    public static AnimationClip Clip(string state, float seconds)
    {
        float leaveAt = seconds - LeaveSeconds;
        return new AnimationClip(state, seconds)
            .Alpha(Body, (0, 0), (0.1f, 1), (leaveAt, 1), (seconds, 0))
            .ScaleY(Body, (leaveAt, 1), (seconds, 0.3f, Ease.InQuad))
            .X(LeftHalf, (0, -Sweep), (ArriveSeconds, 0.5f, Ease.OutCubic))
            .X(RightHalf, (0, Sweep), (ArriveSeconds, -0.5f, Ease.OutCubic))
            .Alpha(Gleam, (0.12f, 0), (ArriveSeconds, 1), (0.7f, 0.2f))
            .Alpha(Words, (0.08f, 0), (ArriveSeconds, 1))
            .Scale(Words, (0.08f, 1.8f), (0.34f, 1, Ease.OutBack));
    }

    /// <summary>A banner that plays when shown, then hides itself and tells its <see cref="AnimationEvents"/>.</summary>
    public static Node OneShot(string state, float seconds, Sprite half, params IEnumerable<Node?> content)
    {
        var clip = Clip(state, seconds).Event(seconds, (AnimationEvents events) => events.HideWhenFinish());
        return Build(half, content).With(new Animator(clip) { Initial = state }).With<AnimationEvents>();
    }
}
