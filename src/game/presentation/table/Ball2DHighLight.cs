namespace Pool.Presentation;

/// <summary>The pulsing ring round a ball that is to be hit.</summary>
public sealed class Ball2DHighLight : Component
{
    public const float SHOW_HIDE_DURATION = 0.3f;

    public static readonly Color Transparent = Color.White.WithAlpha(0);

    bool isShowing;
    bool isHiding;
    float t;

    Image image => field ??= Node.Require<Image>();

    public static Node Build() => Ui.Picture(nameof(Ball2DHighLight), TableSprites.TargetRing).With<Ball2DHighLight>();

    public void Show()
    {
        SetActive(true);
        image.Color = Transparent;
        (isShowing, isHiding, t) = (true, false, 0);
    }

    public void Hide() => (isShowing, isHiding, t) = (false, true, 0);

    protected override void OnUpdate()
    {
        t += Clock.DeltaTime;
        float pulse = (MathF.Sin(MathF.PI * t) + 1) / 2;
        image.Alpha = pulse * (isShowing || isHiding ? AdvanceFade() : 1);
    }

    /// <summary>A fade runs the clock at double speed. Returns how much of the ring shows.</summary>
    float AdvanceFade()
    {
        t = Math.Min(t + Clock.DeltaTime, SHOW_HIDE_DURATION);
        float share = isShowing ? t / SHOW_HIDE_DURATION : 1 - t / SHOW_HIDE_DURATION;
        if (t >= SHOW_HIDE_DURATION)
        {
            SetActive(isShowing);
            isShowing = isHiding = false;
        }

        return share;
    }
}
