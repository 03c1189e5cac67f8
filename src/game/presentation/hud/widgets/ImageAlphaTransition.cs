/*
 * Show and Hide record a direction and a duration; OnUpdate then steps the alpha until it reaches
 * 1 or 0, and switches the node off once the image is fully hidden.
 */
namespace Pool.Presentation;

/// <summary>Fades one image in or out at an even pace.</summary>
public sealed class ImageAlphaTransition : Component
{
    Image image = null!;
    bool isVisible = true;
    bool isTransitting;
    float duration = 0.15f;

    public void Show(float duration)
    {
        (this.duration, isVisible, isTransitting) = (duration, true, true);
        SetActive(true);
    }

    public void Hide(float duration) => (this.duration, isVisible, isTransitting) = (duration, false, true);

    protected override void OnCreate() => image = Node.Require<Image>();

    protected override void OnUpdate()
    {
        if (!isTransitting)
        {
            return;
        }

        // A share of the full range, so a fade that starts at alpha 0.5 takes half the duration.
        float step = Clock.DeltaTime / duration;
        image.Alpha = MathEx.Clamp01(image.Alpha + (isVisible ? step : -step));
        isTransitting = isVisible ? image.Alpha < 1 : image.Alpha > 0;
        SetActive(isVisible || isTransitting);
    }
}
