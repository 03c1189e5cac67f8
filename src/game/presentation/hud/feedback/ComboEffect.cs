/*
 * Builds a banner with a flame, a caption and a figure, and plays it as one timed clip. The caller
 * sets the figure, activates the node and calls Play. The clip's last event raises
 * OnAnimationFinish with this component, and the subscriber then hides the node, as nothing here
 * does.
 */
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The banner that counts balls potted in a row. Whoever shows it hides it again when it says that it is done.</summary>
public sealed class ComboEffect : Component
{
    const string State = "tips_combo_anim";
    const float Seconds = 1.3f;
    /// <summary>
    /// 1.3 - 0.3 = 1.0 s, when the banner starts to leave.
    /// </summary>
    const float LeaveAt = Seconds - 0.3f;

    [AutoLink("ComboCount")] Label comboCount = null!;

    public event Action<ComboEffect>? OnAnimationFinish;

    public static Node Build() => Build("连击 ×");

    /// <summary>The same banner with other words before its figure.</summary>
    public static Node Build(string caption)
    {
        var words = Row(
            Space.Tiny,
            Text("", caption, TextStyles.Display.OfSize(44)),
            Text("ComboCount", "", TextStyles.Display.OfSize(76)));
        var body = Holder("ComboBody", Picture("", HudArt.ComboFlame).At(24, 6), words.Named("ComboWords").Rotated(4));
        // The body slides in from 160 to the right within 0.2 s while the words shrink from 1.7 to
        // full size. From 1.0 s to 1.3 s it fades and rises by 50. The tracks find their nodes by
        // name, so these strings must match the names given above.
        var clip = new AnimationClip(State, Seconds)
            .Alpha("ComboBody", (0, 0), (0.1f, 1), (LeaveAt, 1), (Seconds, 0))
            .X("ComboBody", (0, 160), (0.2f, 0, Ease.OutCubic))
            .Y("ComboBody", (LeaveAt, 0), (Seconds, 50, Ease.InQuad))
            .Scale("ComboWords", (0.05f, 1.7f), (0.3f, 1, Ease.OutBack))
            .Event(Seconds, (ComboEffect effect) => effect.AnimationFinished());
        return Holder("ComboEffect", body).Hidden().With(new Animator(clip)).With<ComboEffect>();
    }

    public void SetComboCount(int count) => comboCount.Text = $"{count}";

    public void Play()
    {
        SoundManager.Instance.PlayPraise();
        Node.Require<Animator>().Play(State);
    }

    public void AnimationFinished() => OnAnimationFinish?.Invoke(this);

    protected override void OnAttach() => AutoLinkAttribute.Link(this);
}
