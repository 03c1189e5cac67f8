namespace PoolGame;

// What the verdict of a nine-ball shot does to the match.
public sealed partial class Game
{
    public bool IsBallCodeValidNineBall(int code) =>
        gamePhase == GamePhase.OpenStrikeNine || code == ObjectBallsOnTable.Min(ball => (int?)ball.code);

    private void HandleShotFinishNineBall(ShotResult result)
    {
        gamePhase = GamePhase.NineBallPlaying;
        if (result.shouldSwitchPlayer)
        {
            SwitchPlayer();
        }
    }

    private void HandleGameFinishNineBall(ShotResult result) => rule.DetermineWinnerNineBall(result, this);
}
