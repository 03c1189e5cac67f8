using Pool.Quests;

namespace PoolGame.D2;

// The end of the match, and the way to its result page.
public abstract partial class GamePlay2D
{
    const float LastFoulSeconds = 1.4f;

    protected bool hasEnded { get; private set; }

    /// <summary>
    /// True the first time only. Whatever settles the match, be it the last shot or the player leaving, asks this first; it
    /// also takes away the menu and the leave popup, which would offer to settle it again.
    /// </summary>
    protected bool EndOnce()
    {
        if (hasEnded)
        {
            return false;
        }

        hasEnded = true;
        UIManager.instance.ClosePage(PageType.ExitPopupUI);
        UIManager.instance.ClosePage(PageType.SettingInsideUI);
        return true;
    }

    protected virtual void OnGameFinish()
    {
        if (!EndOnce())
        {
            return;
        }

        var ending = new Sequence(Node);

        // A match that is won by forfeit ends without a last shot.
        if (game.lastShotResult is { isGameFinished: true, isFoul: true } result)
        {
            ending.AppendCallback(() => ExplainFoul(result)).AppendInterval(LastFoulSeconds);
        }

        ending.AppendCallback(OpenResultPage);
    }

    /// <summary>Leaves a two-player match for the result page of its mode, and counts it where that mode counts.</summary>
    protected virtual void OpenResultPage()
    {
        switch (game.gameMode)
        {
            case Game.GAME_MODE_NET_PVP:
                AchievementManager.Instance.UpdateAchievementCompleteData("NormalEightBall", 1);
                CountLadderGame();
                this.SwitchTo(PageType.ResultPvpUI);
                break;
            case Game.GAME_MODE_LOCAL_PVP:
                this.SwitchTo(PageType.ResultSameScreenUI);
                break;
            case Game.GAME_MODE_LOCAL_AI_PVP when Global.isFakePvp:
                CountLadderGame();
                this.SwitchTo(PageType.ResultPvpUI);
                break;
            case Game.GAME_MODE_LOCAL_AI_PVP:
                this.SwitchTo(PageType.ResultEightBallUI);
                break;
        }
    }

    // Before the result page opens, since that page saves as it is shown.
    void CountLadderGame()
    {
        NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("PvpEightBallPlayCount", 1);
        if (game.winner == game.SelfPlayer)
        {
            NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("PvpEightBallWinCount", 1);
        }
    }
}
