namespace PoolGame;

/// <summary>How far a match has come. Every mode without phases of its own stays in PvePlaying until it ends.</summary>
public enum GamePhase
{
    Unknown,
    OpenStrikeEight,
    OpenEight,
    ClosedEight,
    PvePlaying,
    OpenStrikeNine,
    NineBallPlaying,
    Finished,
}
