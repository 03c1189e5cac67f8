namespace PoolGame;

/// <summary>The group of balls that a player is on.</summary>
public enum BallType
{
    Unknown,
    EightSolid,
    EightStriped,
    EightBlack,
    SnookerRed,
    SnookerOther,
}
