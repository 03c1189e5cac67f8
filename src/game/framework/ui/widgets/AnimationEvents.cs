namespace Pool.Framework;

/// <summary>The target of the event at the end of a clip that is shown once.</summary>
public sealed class AnimationEvents : Component
{
    public delegate void OnAnimationFinishHandler();

    public event OnAnimationFinishHandler? OnAnimationFinish;

    public void HideWhenFinish()
    {
        SetActive(false);
        OnAnimationFinish?.Invoke();
    }
}
