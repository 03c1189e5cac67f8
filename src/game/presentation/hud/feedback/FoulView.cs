/*
 * Shows a red plate with the reason for a foul, then takes it away unasked. Show activates the
 * node, grows the wrapper from nothing, waits, and hands over to Hide, which shrinks it and
 * deactivates the node. One run takes 0.2 + 2 + 0.2 = 2.4 s.
 */
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>Explains a foul for two seconds.</summary>
public sealed class FoulView : Component
{
    const float PopSeconds = 0.2f;
    const float HoldSeconds = 2;

    [AutoLink("Wrapper")] Node wrapper = null!;
    [AutoLink("FoulText")] Label text = null!;
    /// <summary>
    /// The shrink started by Hide, kept so that Show or another Hide can stop it; null once it has
    /// completed.
    /// </summary>
    Tween? tween;

    public static Node Build()
    {
        var plate = Surfaces.Card(Tone.Red) with { Edge = Surfaces.GoldEdge, EdgeWidth = 4 };
        var band = Surfaces.Well with { Radius = ShapeStyle.Round };
        var wrapper = Holder(
            "Wrapper",
            Kit.Glow("", Palette.Red.WithAlpha(0.5f), 500).Scaled(2.2f, 1),
            Box("", plate).Sized(680, 214),
            Row(Space.Small, Kit.Icon("", Icons.Warning, 84), Text("", "犯规", TextStyles.Display.OfSize(68))).At(0, 48),
            Box("", band, Text("FoulText", "", TextStyles.Heading.OfSize(38)).Stretched(new Insets(Space.Medium, 0)))
                .Sized(620, 76).At(0, -48));
        return Holder("FoulView", wrapper).Hidden().With<FoulView>();
    }

    public void Show(string message)
    {
        SetActive(true);
        text.Text = message;
        wrapper.SetScale(0);
        // A shrink still under way would pull the scale back to 0 and then deactivate the node
        // under the new message.
        tween?.Kill();
        new Sequence(Node).Append(wrapper.TweenScale(1, PopSeconds)).AppendInterval(HoldSeconds).AppendCallback(Hide);
        SoundManager.Instance.PlayFoul();
    }

    public void Hide()
    {
        tween?.Kill();
        tween = wrapper.TweenScale(0, PopSeconds).OnComplete(() =>
        {
            SetActive(false);
            tween = null;
        });
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);
}
