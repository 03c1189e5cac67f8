namespace Pool.Modes;

/// <summary>A tab of the more-modes page, which sets its lock covers each time it is shown.</summary>
public abstract class MoreModePanel : BaseWindow
{
    public abstract Task RefreshUnlockBtns();

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable() => RefreshUnlockBtns().Forget();
}
