/*
 * Puts eight-ball behind the classic gate, which asks for the level again at each tap, so the lock
 * cover is only a display.
 */
namespace Pool.Modes;

/// <summary>Eight-ball against the computer; nine-ball is only announced.</summary>
public sealed class MoreModePanelClassicUI : MoreModePanel
{
    [AutoLink("BtnEightBall")] Node btnEightBall = null!;

    public override Task RefreshUnlockBtns() => ModeGate.Classic.RefreshCovers(btnEightBall);

    public void OnBtnEightBall() => ModeGate.Classic.Enter(() => this.SwitchTo(PageType.EightBallMatchUI));

    public void OnBtnNineBall() => ModeGate.AnnounceComingSoon();
}
