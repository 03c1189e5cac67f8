/*
 * Shows one of two arrow discs to mark a change of turn. Show selects the disc, and a sequence
 * springs the wrapper up in 0.2 seconds, holds it for 1 second and calls Hide, which fades the
 * disc and then deactivates the node. The field active tells Hide which disc to fade.
 */
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>An arrow on a disc of that side's colour, which springs up towards the side whose turn it is.</summary>
public sealed class SwitchPlayerView : Component
{
    const float ShownScale = 2;
    const float MoveSeconds = 0.2f;
    const float HoldSeconds = 1;
    const float DiscSize = 96;

    [AutoLink("SwitchWrapper")] Node wrapper = null!;
    [AutoLink("SwitchLeft")] Group left = null!;
    [AutoLink("SwitchRight")] Group right = null!;
    Group? active;
    Tween? tween;

    public static Node Build() => Holder(
            "SwitchPlayerView",
            Holder("SwitchWrapper", Disc("SwitchLeft", Icons.ArrowLeft, Tone.Blue), Disc("SwitchRight", Icons.ArrowRight, Tone.Red)))
        .Hidden().With<SwitchPlayerView>();

    /// <param name="side">"left", or anything else for the right.</param>
    public void Show(string side)
    {
        SoundManager.Instance.PlayNormalTip();
        SetActive(true);
        active = side == "left" ? left : right;
        left.SetActive(active == left);
        right.SetActive(active == right);
        SoundManager.Instance.PlayNormalTip();
        // The previous Hide left this disc's alpha at 0 if it was the one shown.
        active.Alpha = 1;
        wrapper.SetScale(0);
        // A fade still running would go on lowering the alpha and then deactivate the node.
        tween?.Kill();
        new Sequence(Node).Append(wrapper.TweenScale(ShownScale, MoveSeconds)).AppendInterval(HoldSeconds).AppendCallback(Hide);
    }

    public void Hide()
    {
        // Only one fade may run at a time. Before the first Show, active is null and nothing is
        // faded.
        tween?.Kill();
        tween = active?.TweenAlpha(0, MoveSeconds).OnComplete(() =>
        {
            SetActive(false);
            tween = null;
        });
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);

    static Node Disc(string name, Sprite arrow, Tone tone) =>
        Box(name, Surfaces.Candy(tone) with { Shadow = Surfaces.CloseShadow }, Kit.Icon("", arrow, DiscSize / 2))
            .Sized(DiscSize).With<Group>();
}
