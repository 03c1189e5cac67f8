using PoolPhys;

namespace PoolGame;

// Nine-ball: hit the lowest ball first, and pot the nine to win. Cushions are not judged.
public sealed partial class Rule
{
    /// <summary>The balls still on the table, lowest first.</summary>
    public readonly List<byte> remainingCodes = [1, 2, 3, 4, 5, 6, 7, 8, 9];

    public void DetermineWinnerNineBall(ShotResult result, Game game) => game.AwardGameByLastShot(result);

    private ShotResult CheckShotNineBall(Shot shot, Game game)
    {
        ShotResult result = ReadContactsAndPots(shot);
        if (result.selfPocketedCount == 0)
        {
            result.MarkSwitchPlayer();
        }

        if (result.isCueBallPocketed)
        {
            result.MarkFault();
        }

        if (game.gamePhase == GamePhase.NineBallPlaying && result.firstCollisionBallCode != remainingCodes[0])
        {
            result.MarkWrongFirstBall();
        }

        result.isGameFinished = result.selfPocketedCodes.Contains(BallCode.Nine);
        remainingCodes.RemoveAll(code => result.selfPocketedCodes.Contains(code));
        CountNineBallStatistics(result, game.currentPlayer);
        return result;
    }

    /// <summary>The result page shows the same board as after eight-ball: fouls, longest run and hit rate.</summary>
    private static void CountNineBallStatistics(ShotResult result, PlayerInfo shooter)
    {
        if (result.shouldSwitchPlayer)
        {
            shooter.foulCount += result.isFoul ? 1 : 0;
            shooter.EndCombo();
            return;
        }

        shooter.CountSuccessfulStrike(result.selfPocketedCount);
        shooter.comboCount += result.selfPocketedCount;
        shooter.RecordCombo();
    }
}
