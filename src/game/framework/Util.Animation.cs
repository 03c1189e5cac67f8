namespace Pool.Framework;

// Playing an animation to its end.
public sealed partial class Util
{
    /// <summary>Plays a state and calls back after the state's whole length, even if its node is hidden meanwhile.</summary>
    public void PlayAnimation(Animator? animator, string stateName, float normalizedTime = 0, Action? callback = null)
    {
        if (animator == null)
        {
            return;
        }
        animator.Play(stateName, normalizedTime);
        if (callback != null)
        {
            CallAfterState(animator, stateName, callback).Forget();
        }
    }

    async Task CallAfterState(Animator animator, string stateName, Action callback)
    {
        await this.WaitEndOfFrame();
        var state = animator.Current;
        if (state?.Name != stateName)
        {
            await this.WaitFrames(1);
        }
        await this.WaitSeconds(state?.Length ?? 0);
        callback();
    }
}
