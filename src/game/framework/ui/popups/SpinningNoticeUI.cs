namespace Pool.Framework;

/// <summary>Base of the two pages that hold the player up under a turning icon.</summary>
public abstract class SpinningNoticeUI : BaseWindow
{
    const float DegreesAFrame = -1;

    [AutoLink("IconLoading")] protected Node iconLoading = null!;

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnUpdate() => iconLoading.rotateZ(DegreesAFrame);
}
