namespace PoolGame;

/// <summary>The game asked of an online start. These are not the byte codes of <see cref="Game.gameType"/>.</summary>
public enum GameType
{
    Unknown,
    Casual,
    EightBall,
    NineBall,
    Snooker,
}
