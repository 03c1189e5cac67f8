using PoolGame;

namespace Pool.Modes;

/// <summary>The end of a classic game against the computer. Nothing is at stake: it grants nothing and does not save.</summary>
public sealed class ResultEightBallUI : DuelResultUI
{
    public override void OnBtnNext()
    {
        MoreModeManager.Instance.tab = MoreModeTab.Classic;
        this.SwitchTo(PageType.MoreModeUI);
        SoundManager.Instance.PlayBtnClick();
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlaySwitchPage();
        ShowGrades(IsWon);
        if (IsWon)
        {
            PlayWinAnim();
            CountClearance(Global.game.SelfPlayer);
        }
        else
        {
            PlayLoseAnim();
        }

        selfBoard.Show(Global.game.SelfPlayer);
        opponentBoard.Show(Global.game.OpponentPlayer);
    }
}
