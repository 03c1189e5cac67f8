namespace Pool.Cues;

/// <summary>The orders of the collection's cards. "Down" puts the highest or newest first.</summary>
public enum OrderType
{
    QualityDown,
    QualityUp,
    LevelDown,
    LevelUp,
    ClaimTimeDown,
    ClaimTimeUp,
}
