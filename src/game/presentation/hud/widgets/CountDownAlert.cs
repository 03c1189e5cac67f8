namespace Pool.Presentation;

/// <summary>A red pulse at the edges of the window while time is running out.</summary>
public sealed class CountDownAlert : Component
{
    const float UnseenAlpha = 0.05f;

    /// <summary>Seconds from one pulse to the next.</summary>
    public float interval = 2;

    Image image = null!;
    float t;
    bool isHiding;

    /// <summary>Covers its parent, which should cover the page.</summary>
    public static Node Build() => new Node("CountDownAlert").Stretched().Hidden()
        .With(new Image { Sprite = HudArt.TimeAlert, Alpha = 0 }).With<CountDownAlert>();

    public void Show()
    {
        SetActive(true);
        (isHiding, t) = (false, 0);
    }

    /// <summary>The alert goes once its pulse has died down.</summary>
    public void Hide() => isHiding = true;

    protected override void OnAttach() => image = Node.Require<Image>();

    protected override void OnUpdate()
    {
        t += Clock.DeltaTime;
        float alpha = 0.5f - 0.5f * MathF.Cos(MathF.Tau * t / interval);
        image.Color = Palette.Light(alpha);
        if (isHiding && alpha <= UnseenAlpha)
        {
            isHiding = false;
            SetActive(false);
        }
    }
}
