/*
 * Turns the events of an eight-ball shot into a ShotResult, and a foul into the text shown for it.
 * CheckShotEightBall reads the events, marks cue-ball and first-contact faults, judges the pots by
 * phase and then updates the shooter's statistics, which depend on the finished foul and turn
 * flags. The Mark methods just set flags, so a later step cannot take back an earlier foul. The
 * phase is read but not changed here; the shooter's counters do change while a shot is judged.
 */
using PoolPhys;

namespace PoolGame;

// Eight-ball: the break, the open table, then a group each and the black last.
public sealed partial class Rule
{
    /// <summary>Object balls that a break without a pot has to drive to a cushion.</summary>
    private const int BreakCushionBalls = 4;

    /// <summary>
    /// Codes outside the two groups and the black give Unknown, which matches no group that a
    /// player can hold on a closed table.
    /// </summary>
    public static BallType GetEightBallTypeFromCode(int code) => code switch
    {
        >= 1 and <= 7 => BallType.EightSolid,
        BallCode.Black => BallType.EightBlack,
        >= 9 and <= 15 => BallType.EightStriped,
        _ => BallType.Unknown,
    };

    /// <summary>Whether no ball of the player's group is left on the table.</summary>
    public static bool IsReadyToHitBall8(Game game, PlayerInfo player)
    {
        // Anyone not on stripes is treated as solids, so the answer is meaningful for a player who
        // has a group and is not yet on the black.
        BallType group = player.ballType == BallType.EightStriped ? BallType.EightStriped : BallType.EightSolid;
        return game.ObjectBallsOnTable.All(ball => GetEightBallTypeFromCode(ball.code) != group);
    }

    public void DetermineWinnerEightBall(ShotResult result, Game game) => game.AwardGameByLastShot(result);

    private static ShotResult CheckShotEightBall(Shot shot, Game game)
    {
        PlayerInfo shooter = game.currentPlayer;
        ShotResult result = ReadEightBallEvents(shot, game);
        if (result.isCueBallPocketed)
        {
            result.MarkFault();
        }

        BallType firstHit = GetEightBallTypeFromCode(result.firstCollisionBallCode);
        // A player on the black must hit the black first. A shot that touches no ball has type
        // Unknown and fails here too.
        if (game.gamePhase == GamePhase.ClosedEight && firstHit != shooter.ballType)
        {
            result.MarkWrongFirstBall();
        }

        int validPots = result.pocketedCodes.Count(code => IsValidPot(code, firstHit, game));
        // The break is tested before the black, so a black potted on the break does not end the
        // game.
        if (game.gamePhase == GamePhase.OpenStrikeEight)
        {
            JudgePots(result, validPots, isCushionRuleMet: ObjectBallsAtCushions(result) >= BreakCushionBalls);
        }
        else if (result.isBall8Pocketed)
        {
            JudgeBlack(result, shooter);
        }
        else
        {
            // One ball at a cushion after the first contact is enough, and the cue ball counts. A
            // shot that hits nothing has an empty list and no valid pot, so it becomes a fault
            // here.
            JudgePots(result, validPots, isCushionRuleMet: result.railCollisionCodes.Count > 0);
            // hasValidPocketting can be set on a foul, for example when the cue ball drops too, so
            // the foul is tested separately.
            result.isGameClosed = game.gamePhase == GamePhase.OpenEight && result.hasValidPocketting && !result.isFoul;
        }

        CountEightBallStatistics(result, shooter, validPots);
        return result;
    }

    private static ShotResult ReadEightBallEvents(Shot shot, Game game)
    {
        var result = new ShotResult();
        // Order matters: the first ball contact sets firstCollisionBallCode, and cushion touches
        // before it are skipped by the guard on the rail case.
        foreach (SimulationEvent e in shot.events)
        {
            switch (e.type)
            {
                case EventType.BALL_COLLISION:
                    ProcessBallCollisionEvent(e, result);
                    break;
                case EventType.RAIL_COLLISION
                    when result.firstCollisionBallCode != BallCode.None && !result.railCollisionCodes.Contains(e.ball1.code):
                    result.railCollisionCodes.Add(e.ball1.code);
                    break;
                case EventType.POCKETED:
                    ReadEightBallPot(e.ball1.code, result, game);
                    break;
            }
        }

        return result;
    }

    private static void ReadEightBallPot(int code, ShotResult result, Game game)
    {
        result.pocketedCodes.Add(code);
        result.isBall8Pocketed |= code == BallCode.Black;
        if (code == BallCode.Cue)
        {
            result.isCueBallPocketed = true;
            // Combos change while events are read, so a pot after the cue ball drops is counted
            // onto the ended combo.
            game.currentPlayer.EndCombo();
        }
        else if (game.gamePhase == GamePhase.ClosedEight && GetEightBallTypeFromCode(code) == game.currentPlayer.ballType)
        {
            game.currentPlayer.comboCount++;
        }
    }

    /// <summary>
    /// On an open table the first contact sets the group: after hitting 3 first, potting 5 and 12
    /// gives one valid pot, the 5.
    /// </summary>
    private static bool IsValidPot(int code, BallType firstHit, Game game) => code != BallCode.Cue && game.gamePhase switch
    {
        GamePhase.OpenStrikeEight => true,
        GamePhase.OpenEight => GetEightBallTypeFromCode(code) == firstHit,
        _ => GetEightBallTypeFromCode(code) == game.currentPlayer.ballType,
    };

    private static void JudgePots(ShotResult result, int validPots, bool isCushionRuleMet)
    {
        // A valid pot keeps the turn whatever the cushions did; without one, a legal shot passes
        // the turn and a shot short of the cushion rule is a foul.
        if (validPots > 0)
        {
            result.MarkValidPocketting();
        }
        else if (isCushionRuleMet)
        {
            result.MarkSwitchPlayer();
        }
        else
        {
            result.MarkFault();
        }
    }

    private static void JudgeBlack(ShotResult result, PlayerInfo shooter)
    {
        result.isGameFinished = true;
        // ballType dates from before this shot, as promotion follows in the match's finish
        // handler. Potting the last solid and the black together is therefore a fault.
        if (shooter.ballType != BallType.EightBlack)
        {
            result.MarkFault();
        }

        shooter.RecordCombo();
    }

    private static void CountEightBallStatistics(ShotResult result, PlayerInfo shooter, int validPots)
    {
        // Every foul also sets shouldSwitchPlayer, so the foul has to be tested first or it would
        // be counted as a plain miss.
        if (result.isFoul)
        {
            shooter.foulCount++;
        }
        else if (result.shouldSwitchPlayer)
        {
            shooter.EndCombo();
        }
        else
        {
            shooter.CountSuccessfulStrike(validPots);
        }
    }

    private static int ObjectBallsAtCushions(ShotResult result) => result.railCollisionCodes.Count(code => code != BallCode.Cue);

    private static string BuildFoulExplanationEightBall(ShotResult result, Game game)
    {
        // One reason is reported even if several apply: cue-ball fouls come first, then the black,
        // then the cushions.
        if (ExplainCueBallFoul(result) is { } text)
        {
            return text;
        }

        if (result.isBall8Pocketed)
        {
            return "黑球提前进洞";
        }

        if (game.gamePhase == GamePhase.OpenStrikeEight)
        {
            return ObjectBallsAtCushions(result) < BreakCushionBalls ? "小于4颗目标球弹库" : "";
        }

        return result.railCollisionCodes.Count == 0 ? "没有目标球弹库" : "";
    }
}
