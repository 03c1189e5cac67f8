using PoolGame;
using PoolPhys;

namespace Pool.Harness;

/// <summary>All that a level remembers between two shots, so that a search can come back to it.</summary>
sealed record LevelPosition(TableState Table, int Hearts, int Run, int LongestRun, int Scratches, int MultiplePots)
{
    public static LevelPosition Of(Game game) => new(
        game.tableState, game.heartCount, game.comboCount, game.maxComboCount, game.cuePocketCount, game.multiplePockettingCount);

    public IEnumerable<Ball> ObjectBalls => Table.balls.Where(ball => ball.code != BallCode.Cue && !ball.IsPocketed);

    public void RestoreTo(Game game)
    {
        game.tableState = Table.Clone();
        game.heartCount = Hearts;
        game.comboCount = Run;
        game.maxComboCount = LongestRun;
        game.cuePocketCount = Scratches;
        game.multiplePockettingCount = MultiplePots;
    }
}
