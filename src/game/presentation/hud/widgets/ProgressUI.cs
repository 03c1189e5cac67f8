using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>A bar that turns from yellow to red as it empties, with a spark at its moving end.</summary>
public sealed class ProgressUI : Component
{
    public static readonly Vector2 ANCHOR_LEFT_TO_RIGHT = new(1, 0.5f);
    public static readonly Vector2 ANCHOR_RIGHT_TO_LEFT = new(0, 0.5f);

    public Color startColor = new(1, 0, 0);
    public Color endColor = Color.Bytes(255, 235, 4);

    [AutoLink("ProgressMask")] Node maskRect = null!;
    [AutoLink("ProgressBar")] Graphic bar = null!;
    [AutoLink("ProgressTip")] Node tip = null!;
    Graphic? ring;
    bool leftToRight;

    public float Progress
    {
        get;
        set => field = MathEx.Clamp01(value);
    }

    /// <param name="leftToRight">The bar shrinks towards its right end.</param>
    /// <param name="ring">A white shape or picture elsewhere whose fill and colour follow the bar.</param>
    public static Node Build(float width, float height, bool leftToRight, Node? ring = null)
    {
        var bar = Box("ProgressBar", new() { Fill = Color.White, Radius = ShapeStyle.Round }).Sized(width, height);
        var mask = Holder("ProgressMask", bar).Sized(0, height).With<Mask>();
        var spark = Kit.Icon("ProgressTip", Art.Sparkle, Math.Max(36, height * 3)).Pulsing(0.2f, 0.5f).Hidden();

        // The spark must not be cut off with the bar, so it rides on a twin of the mask.
        return Holder("ProgressUI", mask, Holder("ProgressReach", spark)).Sized(width, height)
            .With(new ProgressUI { leftToRight = leftToRight, ring = ring?.Require<Graphic>() });
    }

    public void ShowTip() => tip.SetActive(true);

    public void HideTip() => tip.SetActive(false);

    public void SetLeftToRight(bool leftToRight)
    {
        this.leftToRight = leftToRight;
        var anchor = leftToRight ? ANCHOR_LEFT_TO_RIGHT : ANCHOR_RIGHT_TO_LEFT;
        maskRect.Pinned(anchor);
        bar.Node.Pinned(anchor);
        tip.Parent!.Pinned(anchor);
        tip.AnchorMin = tip.AnchorMax = anchor with { X = 1 - anchor.X };
        tip.Tilt = new Vector2(0, leftToRight ? 180 : 0);
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);

    protected override void OnStart()
    {
        bar.Node.Width = Node.Width;
        SetLeftToRight(leftToRight);
    }

    protected override void OnUpdate()
    {
        maskRect.Width = tip.Parent!.Width = Progress * Node.Width;
        bar.Color = Color.Lerp(startColor, endColor, Progress);
        ring?.FillAmount = Progress;
        ring?.Color = bar.Color;
    }
}
