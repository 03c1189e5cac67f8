using PoolGame;

namespace Pool.Modes;

/// <summary>Eight-ball and nine-ball for two players at one screen.</summary>
public sealed class MoreModePanelSameScreenUI : MoreModePanel
{
    [AutoLink("BtnEightBall")] Node btnEightBall = null!;
    [AutoLink("BtnNineBall")] Node btnNineBall = null!;

    public override Task RefreshUnlockBtns() => ModeGate.SameScreen.RefreshCovers(btnEightBall, btnNineBall);

    public void OnBtnEightBall() => ModeGate.SameScreen.Enter(() => Play(Game.GAME_TYPE_EIGHT_BALL, PageType.GamePlayPVPUI));

    public void OnBtnNineBall() => ModeGate.SameScreen.Enter(() => Play(Game.GAME_TYPE_NINE_BALL, PageType.GamePlayNineBall));

    void Play(byte gameType, PageType page)
    {
        // A second tap while the page loads would replace the match under it.
        if (!this.FirstPress())
        {
            return;
        }

        if (gameType == Game.GAME_TYPE_EIGHT_BALL)
        {
            Global.eightBallGameMode = Game.GAME_MODE_LOCAL_PVP;
        }

        Global.StartGame(gameType);
        this.SwitchTo(page);
    }
}
