namespace Pool.Frontend;

/// <summary>A panel for redeeming codes, which no tab shows.</summary>
public sealed class PanelRedeemCodeUI : BaseWindow
{
    protected override void OnCreate() => AutoLinkUI();
}
