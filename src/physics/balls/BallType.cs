namespace PoolPhys;

/// <summary>A set of balls, which fixes their size and weight.</summary>
public enum BallType
{
    American = 0,
    Snooker = 1,
}
