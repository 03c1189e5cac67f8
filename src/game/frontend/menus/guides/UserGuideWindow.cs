namespace Pool.Frontend;

/// <summary>Base of the guide overlays, which lie inside their host pages.</summary>
public abstract class UserGuideWindow : BaseWindow
{
    const float FadeSeconds = 0.3f;

    public static void FadeInTransform(Node step)
    {
        step.SetActive(true);
        if (step.Get<Group>() is { } group)
        {
            step.KillTweens();
            group.Alpha = 0;
            group.TweenAlpha(1, FadeSeconds);
        }
    }

    protected override void OnAttach() => AutoLinkUI();
}
