/*
 * Applies a judged eight-ball ShotResult to the match. HandleShotFinishEightBall picks a handler
 * by gamePhase, which goes from OpenStrikeEight to OpenEight on a break without a foul, and to
 * ClosedEight on a result with isGameClosed. The handlers credit the pots and read currentPlayer
 * as the shooter, so the turn passes after they have run. In ClosedEight a player's ballType is
 * the group still to clear, and becomes EightBlack once that group is gone.
 */
namespace PoolGame;

// What the verdict of an eight-ball shot does to the match once the shot has been shown: phases, groups and the turn.
public sealed partial class Game
{
    /// <summary>
    /// The switch binds tighter than ||, so before the groups are settled any code passes, and
    /// afterwards the current player's ballType decides. A player on stripes may take 9 but not the
    /// black.
    /// </summary>
    public bool IsBallCodeValidEightBall(int code) => gamePhase != GamePhase.ClosedEight || currentPlayer.ballType switch
    {
        BallType.EightSolid => code < BallCode.Black,
        BallType.EightStriped => code > BallCode.Black,
        BallType.EightBlack => code == BallCode.Black,
        _ => false,
    };

    private void HandleShotFinishEightBall(ShotResult result)
    {
        switch (gamePhase)
        {
            case GamePhase.OpenStrikeEight:
                HandleShotFinishOpenStrikeEightBall(result);
                break;
            case GamePhase.OpenEight:
                HandleShotFinishOpenEightBall(result);
                break;
            case GamePhase.ClosedEight:
                HandleShotFinishClosedEightBall(result);
                break;
        }

        // Switching earlier would credit the pots and the group to the wrong player, since the
        // handlers above take currentPlayer for the shooter.
        if (result.shouldSwitchPlayer)
        {
            SwitchPlayer();
        }
    }

    private void HandleGameFinishEightBall(ShotResult result) => rule.DetermineWinnerEightBall(result, this);

    private void HandleShotFinishOpenStrikeEightBall(ShotResult result)
    {
        // After a foul the phase stays OpenStrikeEight, so the next shot is judged as a break
        // again.
        if (!result.isFoul)
        {
            gamePhase = GamePhase.OpenEight;
        }

        CreditPotsToShooter(result);

        // Without the black the match could never end. After a foul it has to leave the break spot to the cue ball.
        if (result.isBall8Pocketed)
        {
            if (result.isFoul)
            {
                ResetCueBall();
            }

            ResetBlackBall();
        }
    }

    private void HandleShotFinishOpenEightBall(ShotResult result)
    {
        if (result.isGameClosed)
        {
            gamePhase = GamePhase.ClosedEight;
            // The groups have to be set before the closed-table handler, which compares each pot
            // with them.
            DeterminEightBallType(result);

            // Either group may already be down, which puts its owner on the black straight away.
            HandleShotFinishClosedEightBall(result);
        }
        else
        {
            CreditPotsToShooter(result);
            result.CountCreditedBalls();
        }
    }

    private void HandleShotFinishClosedEightBall(ShotResult result)
    {
        // Credit comes before promotion. If the last solid drops, its owner must still be
        // EightSolid here to get it; as EightBlack the owner would no longer match code 3, say.
        CreditPotsByGroup(result);
        result.isCurrentPlayerReadyToHitBall8 = TryPromoteToBlack(currentPlayer);
        result.isOtherPlayerReadyToHitBall8 = TryPromoteToBlack(otherPlayer);
    }

    private void DeterminEightBallType(ShotResult result)
    {
        // isGameClosed requires a pot of the group hit first and no potted black, so this type is
        // solids or stripes. Hitting 11 first gives the shooter stripes and the other player
        // solids.
        currentPlayer.ballType = Rule.GetEightBallTypeFromCode(result.firstCollisionBallCode);
        otherPlayer.ballType = currentPlayer.ballType == BallType.EightSolid ? BallType.EightStriped : BallType.EightSolid;
    }

    /// <summary>
    /// True just for the shot that promotes the player; later calls stop at the EightBlack test and
    /// return false.
    /// </summary>
    private bool TryPromoteToBlack(PlayerInfo player)
    {
        if (player.ballType == BallType.EightBlack || !Rule.IsReadyToHitBall8(this, player))
        {
            return false;
        }

        player.ballType = BallType.EightBlack;
        return true;
    }

    private void CreditPotsToShooter(ShotResult result)
    {
        List<int> credited = IsSelfTurn ? result.selfPocketedCodes : result.opponentPocketedCodes;
        credited.AddRange(result.pocketedCodes.Where(code => code != BallCode.Cue));
    }

    private void CreditPotsByGroup(ShotResult result)
    {
        // Both lists are rebuilt from pocketedCodes, so a repeated call does not credit a ball
        // twice.
        result.selfPocketedCodes.Clear();
        result.opponentPocketedCodes.Clear();
        foreach (int code in result.pocketedCodes)
        {
            // A code that matches neither player's type goes to nobody, such as the black while
            // both players still have a group to clear.
            BallType group = Rule.GetEightBallTypeFromCode(code);
            if (group == SelfPlayer.ballType)
            {
                result.selfPocketedCodes.Add(code);
            }
            else if (group == OpponentPlayer.ballType)
            {
                result.opponentPocketedCodes.Add(code);
            }
        }

        result.CountCreditedBalls();
    }
}
