/*
 * Announces a round by playing a banner clip over one of three ready-made labels. Show picks the
 * label, activates the banner and starts the clip; the clip's event at its end calls
 * AnimationFinished, which hides the banner and then tells the subscribers.
 */
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The banner that names the round about to be played.</summary>
public sealed class NineBallRoundView : Component
{
    const string State = "nineballs_tips_round";
    const float Seconds = 1.2f;

    static readonly string[] RoundNames = ["第一局", "第二局", "第三局"];

    [AutoLink("rouund_count")] Node roundLabels = null!;

    public event Action? OnAnimationFinish;

    public static Node Build()
    {
        var labels = Row(0, RoundNames.Select(name => Text("", name, MatchBanner.Lettering))).Named("rouund_count");
        var clip = MatchBanner.Clip(State, Seconds).Event(Seconds, (NineBallRoundView view) => view.AnimationFinished());
        return MatchBanner.Build(HudArt.GoldBanner, Kit.Ball("", 9, 88), labels)
            .Named("RoundView").With(new Animator(clip)).With<NineBallRoundView>();
    }

    public void Show(int round)
    {
        SoundManager.Instance.PlayNormalTip();
        Log.Info($"[NineBallRoundView] Show {round}");
        foreach (var label in roundLabels.Children)
        {
            // Rounds count from 1 and siblings from 0, so round 2 shows the label at index 1. A
            // round outside 1 to 3 leaves the banner without a name.
            label.SetActive(label.SiblingIndex == round - 1);
        }

        SetActive(true);
        Node.Require<Animator>().Play(State);
    }

    public void Hide()
    {
        Log.Info("[NineBallRoundView] Hide");
        SetActive(false);
    }

    public void AnimationFinished()
    {
        Hide();
        OnAnimationFinish?.Invoke();
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);
}
