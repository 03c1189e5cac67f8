using PoolGame.Networking;
using PoolPhys;

namespace PoolGame;

// The road of one shot: strike, playback, verdict, next turn.
public sealed partial class Game
{
    private const float NineBallBreakBoost = 1.25f;
    private const float EightBallBreakBoost = 1.65f;

    /// <summary>The shot has been simulated and judged, and is ready to be shown.</summary>
    public event Action? OnStrike;

    /// <summary>A ball drops during playback: its code, its index among the table's balls, and the pocket from 0 to 5.</summary>
    public event Action<int, int, int>? OnBallPocketed;

    /// <summary>The dropped ball with this code has reached the ball rail.</summary>
    public event Action<int>? OnBallInRail;

    /// <summary>A shot is over and the match goes on; the turn has already passed if it had to.</summary>
    public event Action? OnShotFinish;

    /// <summary>Raised once, in place of <see cref="OnShotFinish"/>, with the winner decided.</summary>
    public event Action? OnGameFinish;

    /// <summary>The turn has passed because the clock ran out.</summary>
    public event Action? OnAimingTimeout;

    /// <summary>Simulates and judges the whole shot at once. Players strike through their <see cref="PlayerControl"/>.</summary>
    public void Strike()
    {
        if (isThroughNetwork)
        {
            UseOnlineConstants();
        }

        Global.isAimingLineExtended = false;
        lastShot = tableState.ExecuteShot(StrokeOf(Global.phi, Global.power, Global.theta, Global.hitPoint));
        currentPlayer.strikeCount++;
        lastShotResult = rule.CheckShot(lastShot, this);
        history.Add(new HistoryItem(lastShot, lastShotResult));
        shotPhase = ShotPhase.Shooting;
        OnStrike?.Invoke();
        DisableGameControl();
    }

    /// <summary>Reports a dropping ball; <paramref name="pocketId"/> is the physics' number, 1 to 6.</summary>
    public void BallPocketed(int code, int idx, int pocketId) => OnBallPocketed?.Invoke(code, idx, pocketId - 1);

    public void BallInRail(int code) => OnBallInRail?.Invoke(code);

    /// <summary>The playback has ended: ends the match, or moves on to the next shot.</summary>
    public void FinishShotRendering()
    {
        if (IsFinished || lastShotResult is not { } result)
        {
            return;
        }

        if (isThroughNetwork)
        {
            isSelfShotRenderingFinished = true;
            Net.Instance.SendMessageToClient(Net.MESSAGE_SHOT_RENDER_FINISH).Forget();
        }

        shotPhase = ShotPhase.PostShooting;
        currentPlayerControl.Reset();
        if (result.isGameFinished)
        {
            rule.DetermineWinner(result, this);
            HandleGameFinish(result);
        }
        else if (absentee is not null)
        {
            EndByForfeit();
        }
        else
        {
            HandleShotFinish();
        }

        Global.ClearStroke();

        // The wash-gold page hands control back itself, once its coins have flown.
        if (gameType != GAME_TYPE_WASH_GOLD)
        {
            EnableGameControl();
        }
    }

    /// <summary>The current player's clock has run out.</summary>
    public void AimingTimeout()
    {
        if (!IsInAimingState)
        {
            return;
        }

        shotPhase = ShotPhase.AimingTimeout;
        isSelfAimingTimedout = true;
        if (isThroughNetwork)
        {
            Net.Instance.SendMessageToClient(Net.MESSAGE_AIMING_TIMEOUT).Forget();
            ExecuteOvertakingStrike();
        }

        HandleAimingTimeout();
    }

    public void EnableGameControl() => isGameControlEnabled = true;

    public void DisableGameControl() => isGameControlEnabled = false;

    /// <summary>Posts a shot to the developers' server, where it can be replayed. The answer is of no interest.</summary>
    public void ReportShotToDebugServer(Shot shot)
    {
        string server = AppSettings.Current.DebugServerUrl;
        if (server.Length == 0)
        {
            return;
        }

        PoolPhys.ByteWriter.Reset();
        shot.WriteToBytes();
        string body = $$"""{"data":"{{PoolPhys.ByteWriter.ToBase64String()}}","playerId":"{{selfPlayerId}}"}""";
        _ = Http.Post($"{server.TrimEnd('/')}/shot", body);
    }

    /// <summary>The stroke that an aim gives in this match as it now stands.</summary>
    public ShotParams StrokeOf(float phi, float power, float theta = 0, Vector3 hitPoint = default)
    {
        float speed = power * PoolPhys.Constants.MaxV;
        speed *= gamePhase switch
        {
            GamePhase.OpenStrikeNine => NineBallBreakBoost,
            GamePhase.OpenStrikeEight => EightBallBreakBoost,
            _ => 1f,
        };
        Vector3 tip = hitPoint * BallRadius;
        return new ShotParams(-tip.X, tip.Y, theta, -phi, speed);
    }

    private void HandleShotFinish()
    {
        if (!HandleShotFinishNet() || lastShotResult is not { } result)
        {
            return;
        }

        switch (gameType)
        {
            case GAME_TYPE_EIGHT_BALL:
                HandleShotFinishEightBall(result);
                break;
            case GAME_TYPE_NINE_BALL:
                HandleShotFinishNineBall(result);
                break;
            case GAME_TYPE_SCORE_MODE:
                HandleShotFinishScoreMode(result);
                break;
        }

        ReturnToAiming();
        OnShotFinish?.Invoke();
    }

    private void HandleGameFinish(ShotResult result)
    {
        switch (gameType)
        {
            case GAME_TYPE_EIGHT_BALL:
                HandleGameFinishEightBall(result);
                break;
            case GAME_TYPE_NINE_BALL:
                HandleGameFinishNineBall(result);
                break;
            case GAME_TYPE_SCORE_MODE:
                CalculateShotScore();
                break;
        }

        Finish();
        OnGameFinish?.Invoke();
    }

    private void Finish()
    {
        if (isThroughNetwork)
        {
            UnBindNetworkEvents();
        }

        gamePhase = GamePhase.Finished;
        shotPhase = ShotPhase.PostShooting;
    }

    private void HandleAimingTimeout()
    {
        if (!isSelfAimingTimedout || (isThroughNetwork && !isOpponentAimingTimedout))
        {
            return;
        }

        // The next player must not inherit the spin, elevation and power of a stroke that was never played.
        currentPlayerControl.Reset();
        Global.ClearStroke();
        if (isThroughNetwork)
        {
            Net.Instance.pendingCommands.Clear();
        }

        SwitchPlayer();
        ReturnToAiming();
        OnAimingTimeout?.Invoke();
    }

    private void ReturnToAiming()
    {
        shotPhase = ShotPhase.Aiming;
        isSelfAimingTimedout = false;
        isOpponentAimingTimedout = false;
    }
}
