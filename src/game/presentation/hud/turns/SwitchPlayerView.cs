using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>An arrow that springs up towards the side whose turn it is.</summary>
public sealed class SwitchPlayerView : Component
{
    const float ShownScale = 2;
    const float MoveSeconds = 0.2f;
    const float HoldSeconds = 1;

    [AutoLink("SwitchWrapper")] Node wrapper = null!;
    [AutoLink("SwitchLeft")] Image left = null!;
    [AutoLink("SwitchRight")] Image right = null!;
    Image? active;
    Tween? tween;

    public static Node Build() => Holder(
            "SwitchPlayerView",
            Holder("SwitchWrapper", Kit.Icon("SwitchLeft", Icons.ArrowLeft, 96), Kit.Icon("SwitchRight", Icons.ArrowRight, 96)))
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
        active.Color = Color.White;
        wrapper.SetScale(0);
        tween?.Kill();
        new Sequence(Node).Append(wrapper.TweenScale(ShownScale, MoveSeconds)).AppendInterval(HoldSeconds).AppendCallback(Hide);
    }

    public void Hide()
    {
        tween?.Kill();
        tween = active?.TweenAlpha(0, MoveSeconds).OnComplete(() =>
        {
            SetActive(false);
            tween = null;
        });
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);
}
