/*
 * Puts two challenges behind the leisure gate, which covers their buttons and checks the level
 * again at each tap before opening a popup. Score mode has no gate, so RefreshUnlockBtns leaves it
 * out.
 */
namespace Pool.Modes;

/// <summary>The lucky-shot and gold-shot challenges; score mode is only announced.</summary>
public sealed class MoreModePanelLeisureUI : MoreModePanel
{
    [AutoLink("BtnLuckyShot")] Node btnLuckyShot = null!;
    [AutoLink("BtnGoldShot")] Node btnGoldShot = null!;

    public override Task RefreshUnlockBtns() => ModeGate.Leisure.RefreshCovers(btnLuckyShot, btnGoldShot);

    public void OnBtnScoreMode() => ModeGate.AnnounceComingSoon();

    public void OnBtnLuckyShot() => ModeGate.Leisure.Enter(() => UIManager.instance.OpenPage(PageType.LuckyShotPopupUI));

    public void OnBtnGoldShot() => ModeGate.Leisure.Enter(() => UIManager.instance.OpenPage(PageType.SilverCoinChallengePopupUI));
}
