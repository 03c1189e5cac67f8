namespace PoolGame.D2;

// The turns: each ends once its shot is paid, and the computer takes its own after a pause.
public sealed partial class GamePlayWashGold
{
    const float ComputerTurnPause = 2;
    const float BlackBallSeconds = 3.6f;

    protected override void SwitchPlayer(bool silent)
    {
        base.SwitchPlayer(silent);
        CurrentPanel.ShowCountdownTip();
        CurrentPanel.SetCountdownProgress(1);
        WaitingPanel.HideCountdownTip();
        WaitingPanel.SetCountdownProgress(0);
    }

    // The turn change has filled the clock already.
    protected override void ResetCountdown()
    {
    }

    /// <summary>A turn that runs out is scored as a shot that potted nothing.</summary>
    protected override void AimingTimeout()
    {
        bot.Cancel();
        game.DisableGameControl();
        game.currentPlayerControl.Reset();
        Global.ClearStroke();
        game.lastShotResult = new ShotResult();
        powerUI.Restore();
        powerUI.Disable();
        ResetShot();
        OnShotFinish();
    }

    /// <summary>Runs a step later, unless the game has ended by then.</summary>
    void After(float seconds, Action step) =>
        Tween.Call(Node, seconds, () =>
        {
            if (!hasEnded && IsCurrent)
            {
                step();
            }
        });

    void PassTurn()
    {
        game.SwitchPlayer();
        After(Beat, FinishShot);
    }

    /// <summary>The shot is paid and the turn has passed: ends the game, or sets the table for the next player.</summary>
    void FinishShot()
    {
        base.OnShotFinish();
        if (IsGameFinished())
        {
            OnGameFinish();
            return;
        }

        MakeBallsFaceUp();
        var potted = game.lastShotResult!.selfPocketedCodes;
        bool wasComputerShot = game.IsSelfTurn;
        if (wasComputerShot)
        {
            bot.comboMiss = potted.Count == 0 ? bot.comboMiss + 1 : 0;
        }

        bool isBlackDown = potted.Contains(BallCode.Black);
        if (isBlackDown)
        {
            pocketMultiplyers.RotateThreeTimes();
        }
        else if (potted.Count > 0)
        {
            pocketMultiplyers.RotateMultiplyers();
        }

        AppendStep(isBlackDown ? BlackBallSeconds : 0, ShowNextPlayer);
        AppendTurnStart(TurnChangeSeconds, BeginTurn);
    }

    void AppendTurnStart(float wait, Action start)
    {
        AppendStep(wait, start);
        if (!game.IsSelfTurn)
        {
            AppendStep(ComputerTurnPause, bot.TakeAction);
        }
    }

    void ShowNextPlayer()
    {
        SwitchPlayer(silent: false);
        ToggleUIControl();
        powerUI.Enable();
    }

    void BeginTurn()
    {
        game.EnableGameControl();
        ClearScoreboard();
        CreateMultiplyerCircles();
        StartCountdown();
    }
}
