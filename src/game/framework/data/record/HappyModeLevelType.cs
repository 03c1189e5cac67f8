namespace PoolGame;

/// <summary>The rooms of happy mode. The values are stored in the player's record.</summary>
public enum HappyModeLevelType
{
    NewFish = 0,
    PrimaryLevel = 1,
    MiddleLevel = 2,
    HighLevel = 3,
}
