/*
 * Runs one fade at a time on the node's Group: FadeIn and FadeOut set the flags and restart the
 * clock, OnUpdate moves the alpha, and the node is switched off once a fade-out ends.
 */
namespace Pool.Presentation;

/// <summary>Shows and hides any node, and all under it, with a fade.</summary>
public sealed class FadeInOut : Component
{
    public float effectDuration = 0.5f;

    Group canvasGroup = null!;
    bool isShowing;
    bool isHiding;
    float t;

    public void FadeIn()
    {
        SetActive(true);
        canvasGroup.Alpha = 0;
        (isShowing, isHiding, t) = (true, false, 0);
    }

    public void FadeOut() => (isShowing, isHiding, t) = (false, true, 0);

    protected override void OnAttach() => canvasGroup = Node.GetOrAdd<Group>();

    protected override void OnUpdate()
    {
        if (isShowing)
        {
            isShowing = !EaseTo(1);
        }
        else if (isHiding && EaseTo(0))
        {
            isHiding = false;
            SetActive(false);
        }
    }

    /// <summary>Whether the target has been reached.</summary>
    bool EaseTo(float target)
    {
        t += Clock.DeltaTime;
        // Each frame starts from the alpha already reached, so the pace is uneven: with 0.5
        // seconds and frames of 0.1, a fade-in gives 0.2, then 0.2 + 0.8 * 0.4 = 0.52.
        canvasGroup.Alpha = t >= effectDuration ? target : MathEx.Lerp(canvasGroup.Alpha, target, t / effectDuration);
        return canvasGroup.Alpha == target;
    }
}
