namespace PoolGame.D2;

// What follows a shot. The match has applied its rules by now, so the current player is the one to play next.
public sealed partial class GamePlayEightBall
{
    const float ToastSeconds = 1.5f;

    protected override void OnShotFinish()
    {
        base.OnShotFinish();
        var result = game.lastShotResult!;
        RespotAfterBreak(result);
        UpdateGroups(result);
        if (result.shouldSwitchPlayer)
        {
            PassTurn(result);
        }
        else
        {
            KeepTurn(result);
        }

        // The match goes on after a potted black only on the break. That is the news that most needs telling.
        if (result.isBall8Pocketed)
        {
            Tell("重置8号球位置，继续击球");
        }

        AppendTurnStart(ComputerTurnPause);
    }

    void Tell(string message) => cornerToast.Show(message, ToastSeconds);

    /// <summary>The news of the turn, which waits for the groups' toast when this shot has settled them.</summary>
    void TellOfTurn(ShotResult result, string message)
    {
        // Any other toast still on show is an earlier shot's news, which the new one replaces.
        if (result.isGameClosed)
        {
            cornerToast.ShowNext(message, ToastSeconds);
        }
        else
        {
            Tell(message);
        }
    }

    void RespotAfterBreak(ShotResult result)
    {
        if (game.gamePhase == GamePhase.OpenStrikeEight && result.isFoul)
        {
            ResetCueBall();
        }

        if (result.isBall8Pocketed)
        {
            ResetBlackBall();
        }

        ShowAim();
    }

    void UpdateGroups(ShotResult result)
    {
        if (result.isGameClosed)
        {
            // A player's own ball type would not do: one whose group is already down is on the black by now.
            bool isShooterSolid = Rule.GetEightBallTypeFromCode(result.firstCollisionBallCode) == BallType.EightSolid;
            bool isSelfSolid = isShooterSolid == game.IsSelfTurn;
            InitPocketedBalls(isSelfSolid);
            AppendStep(() => ShowBallType(isSelfSolid));
            delay += EightBallTemplate.BallTypeSeconds;
            Tell(isShooterSolid ? "本局击打<color=yello>实色球</color>" : "本局击打<color=yello>花色球</color>");
        }
        else if (game.gamePhase == GamePhase.ClosedEight)
        {
            result.selfPocketedCodes.ForEach(playerLeft.AddPocketedBall);
            result.opponentPocketedCodes.ForEach(playerRight.AddPocketedBall);
        }
    }

    void InitPocketedBalls(bool isSelfSolid)
    {
        var (solids, stripes) = isSelfSolid ? (playerLeft, playerRight) : (playerRight, playerLeft);
        solids.ActivatePocketedBalls(BallType.EightSolid);
        stripes.ActivatePocketedBalls(BallType.EightStriped);
        foreach (var ball in game.tableState.balls.Where(ball => ball.IsPocketed))
        {
            (ball.code > BallCode.Black ? stripes : solids).AddPocketedBall(ball.code);
        }
    }

    void ShowBallType(bool isSelfSolid)
    {
        SoundManager.Instance.PlayNormalTip();
        var banner = isSelfSolid ? ballTypeSolid : ballTypeStriped;
        banner.Part(EightBallTemplate.BallTypeOwner).Require<Label>().Text = IsSameScreen ? "蓝方击打" : "我方击打";
        banner.SetActive(true);
        SoundManager.Instance.PlayNormalTip();
    }

    void PassTurn(ShotResult result)
    {
        AppendTurnChange();
        if (!result.isFoul)
        {
            TellOfTurn(result, "正常击球，交换击球权");
        }
        else
        {
            bool isOwnFreeBall = IsSameScreen || game.IsSelfTurn;
            TellOfTurn(result, isOwnFreeBall ? "犯规，<color=red>我方自由球</color>" : "犯规，<color=red>对手自由球</color>");
        }

        if (IsComputerTurn)
        {
            bot.combo--;
        }
    }

    void KeepTurn(ShotResult result)
    {
        var potted = game.IsSelfTurn ? result.selfPocketedCodes : result.opponentPocketedCodes;
        string numbers = string.Join("，", potted.Distinct().Select(code => $"{code}号"));
        TellOfTurn(result, potted.Count == 0 ? "No ball pocketed?" : $"{numbers}球进洞，继续击球");
        HightlightTargetBalls();
    }
}
