using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The winner's banner of a round, with the star that it earns.</summary>
public sealed class NineBallResult : Component
{
    const string State = "nineballs_tips_win";
    const float Seconds = 2;
    const float StarTime = 0.8f;

    // Its copy shrinks to the size of a panel's star on the way there.
    const float StarSize = 160;

    [AutoLink("Star")] Node star = null!;

    public event Action<Node>? OnStarShow;

    public event Action? OnAnimationFinish;

    public Node Star => star;

    public static Node Build(string name, string words, Sprite half)
    {
        var clip = MatchBanner.Clip(State, Seconds)
            .Event(StarTime, (NineBallResult banner) => banner.StarShowed())
            .Event(Seconds, (NineBallResult banner) => banner.AnimationFinished());
        var starPlace = Holder("", Prototype("Star", () => Kit.Icon("", Icons.Star, StarSize))).Sized(StarSize);
        return MatchBanner.Build(half, starPlace, Text("", words, MatchBanner.Lettering))
            .Named(name).With(new Animator(clip) { Initial = State }).With<NineBallResult>();
    }

    public void StarShowed() => OnStarShow?.Invoke(star);

    public void AnimationFinished()
    {
        SetActive(false);
        OnAnimationFinish?.Invoke();
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);
}
