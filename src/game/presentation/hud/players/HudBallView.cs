/*
 * Shows a ball, or an empty slot, and fades the picture in whenever its code is set. The icon is
 * linked on attaching, so Code may be set only after that.
 */
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>One icon of a row of balls still to be potted. Code 0 is an empty place.</summary>
public sealed class HudBallView : Component
{
    const float FadeSeconds = 0.5f;

    static readonly Color transparent = Palette.Light(0);

    [AutoLink("BallIcon")] Image icon = null!;
    int code;

    public int Code
    {
        get => code;
        set
        {
            // There is no check for an unchanged code; setting the same one replays the fade.
            code = value;
            SetupIcon();
        }
    }

    public static Node Build(float size = 50) =>
        Kit.Icon("", HudArt.BallSlot, size).Holding(Picture("BallIcon", HudArt.BallSlot).Stretched()).With<HudBallView>();

    public void SetupIcon()
    {
        icon.Sprite = code == 0 ? HudArt.BallSlot : BallArt.Of(code);
        // An earlier fade still running would compete with the new one for the icon's colour.
        icon.Node.KillTweens();
        icon.Color = transparent;
        icon.TweenColor(Color.White, FadeSeconds);
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);
}
