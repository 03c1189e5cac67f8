using Pool.Presentation;

namespace PoolGame.D2;

// Showing whose turn it is, and that player's clock.
public abstract partial class GamePlayPvp
{
    /// <summary>How long a turn change, or the kick-off, is shown before the clock starts.</summary>
    protected const float TurnChangeSeconds = 1.4f;

    const float TickingSeconds = 5;
    const float AlertSeconds = 10;

    [AutoLink("CountDownAlert")] protected CountDownAlert countDownAlert = null!;

    /// <summary>Seconds; 0 while the clock is stopped.</summary>
    float countdownDuration;

    float countdownTime;
    float audioPlayedAtSecond;
    bool isTurnChangePending;

    public bool IsClockRunning => countdownDuration > 0;

    /// <summary>Whether the player whose turn it is gets the alert of the last ten seconds.</summary>
    protected virtual bool IsAlertWanted => IsSameScreen || game.IsSelfTurn;

    /// <summary>Lights the current player's panel and gives that player the controls; unless silent, also announces it.</summary>
    protected virtual void SwitchPlayer(bool silent)
    {
        CurrentPanel.PlayBreathTween();
        WaitingPanel.StopBreathTween();
        if (!silent)
        {
            AnnounceTurn();
        }

        opponentTurnMask.SetActive(!IsSameScreen && !game.IsSelfTurn);
        BindPlayerControl(game.currentPlayerControl);
    }

    /// <summary>All that the page does when the turn has passed.</summary>
    protected virtual void ChangeTurn(bool silent) => SwitchPlayer(silent);

    /// <summary>Takes the controls off the page while a remote or computer opponent plays, and brings them back.</summary>
    protected void ToggleUIControl()
    {
        if (!IsSameScreen)
        {
            MoveControls(areShown: game.IsSelfTurn);
        }
    }

    /// <summary>Starts the steps that lead up to a turn afresh, for the opening and after a time-out.</summary>
    protected void BeginTurnSteps(float firstWait)
    {
        shotFinishSeq?.Kill();
        shotFinishSeq = new Sequence(Node);
        delay = firstWait;
    }

    /// <summary>Adds a step after a wait of the whole running delay, so that the waits add up.</summary>
    protected void AppendStep(Action step) => AppendStep(delay, step);

    protected void AppendStep(float wait, Action step) => shotFinishSeq!.AppendInterval(wait).AppendCallback(() =>
    {
        if (!hasEnded && IsCurrent)
        {
            step();
        }
    });

    protected void AppendTurnChange()
    {
        isTurnChangePending = true;
        AppendStep(() => ApplyTurnChange(silent: false));
        delay += TurnChangeSeconds;
    }

    protected override void Strike()
    {
        // A quick player strikes before the turn change has been shown, and the strike drops the steps still to come.
        if (isTurnChangePending)
        {
            ApplyTurnChange(silent: true);
        }

        base.Strike();
        StopCountdown();
    }

    protected virtual void StartCountdown()
    {
        ResetCountdown();
        countdownTime = 0;
        countdownDuration = Global.countdownDuration;
        audioPlayedAtSecond = countdownDuration - TickingSeconds;
        CurrentPanel.ShowCountdownTip();
    }

    protected virtual void ResetCountdown()
    {
        playerLeft.SetCountdownProgress(0);
        playerRight.SetCountdownProgress(0);
    }

    protected virtual void StopCountdown()
    {
        countdownDuration = 0;
        playerLeft.HideCountdownTip();
        playerRight.HideCountdownTip();
        countDownAlert.Hide();
    }

    /// <summary>The clock has run out.</summary>
    protected virtual void AimingTimeout()
    {
        game.AimingTimeout();
        powerUI.Restore();
    }

    void Countdown()
    {
        if (!IsClockRunning)
        {
            return;
        }

        countdownTime += Clock.DeltaTime;
        float remaining = countdownDuration - countdownTime;
        if (audioPlayedAtSecond < countdownTime && remaining > 0)
        {
            SoundManager.Instance.PlayCountDown();
            audioPlayedAtSecond++;
        }

        CurrentPanel.SetCountdownProgress(remaining / countdownDuration);
        if (remaining <= AlertSeconds && IsAlertWanted && !countDownAlert.Node.ActiveSelf)
        {
            countDownAlert.Show();
        }

        if (remaining <= 0)
        {
            StopCountdown();
            contactPointUI.Dismiss();

            // The cue is put away while the ball is held, and the next player could never swing it.
            ballInHand.LetGo();
            AimingTimeout();
        }
    }

    void ApplyTurnChange(bool silent)
    {
        isTurnChangePending = false;
        ChangeTurn(silent);
    }

    void AnnounceTurn()
    {
        turnTip.Show(game.IsSelfTurn);
        SoundManager.Instance.PlayNormalTip();
        if (game.IsSelfTurn || !game.isThroughNetwork)
        {
            Vibrate();
        }
    }

    void MoveControls(bool areShown)
    {
        if (areShown)
        {
            moveAwayLeft.MoveBack();
            moveAwayRight.MoveBack();
        }
        else
        {
            moveAwayLeft.MoveAway();
            moveAwayRight.MoveAway();
        }
    }
}
