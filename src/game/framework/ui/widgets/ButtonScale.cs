namespace Pool.Framework;

/// <summary>Shrinks its node while it is pressed.</summary>
public sealed class ButtonScale : Component, IPressHandler
{
    /// <summary>The scale while pressed: absolute, not a share of the node's own.</summary>
    public float zoomScale = 0.93f;

    public float duration = 0.1f;

    PointerStatus pointerStatus;
    Vector2 originalScale;
    float time;

    enum PointerStatus
    {
        None,
        PointerDown,
        PointerUp,
    }

    public void OnPointerDown(PointerEvent pointer) => Begin(PointerStatus.PointerDown);

    public void OnPointerUp(PointerEvent pointer) => Begin(PointerStatus.PointerUp);

    protected override void OnEnable() => originalScale = Node.Scale;

    protected override void OnDisable()
    {
        Begin(PointerStatus.None);
        Node.Scale = originalScale;
    }

    protected override void OnUpdate()
    {
        if (pointerStatus == PointerStatus.None)
        {
            return;
        }

        time += Clock.DeltaTime;
        var target = pointerStatus == PointerStatus.PointerDown ? new Vector2(zoomScale) : originalScale;
        Node.Scale = Vector2.Lerp(Node.Scale, target, MathEx.Clamp01(time / duration));

        // Once back, it lets go of the scale, which a tween may want.
        if (pointerStatus == PointerStatus.PointerUp && time >= duration)
        {
            Begin(PointerStatus.None);
        }
    }

    void Begin(PointerStatus status) => (pointerStatus, time) = (status, 0);
}
