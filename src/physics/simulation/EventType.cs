namespace PoolPhys;

/// <summary>What happens at an event of a shot.</summary>
public enum EventType
{
    NO_EVENT = 0,

    /// <summary>A ball's sliding, rolling or spinning ends.</summary>
    STATE_CHANGE = 1,
    BALL_COLLISION = 2,
    RAIL_COLLISION = 3,
    POCKETED = 4,
    CUE_STRIKE = 5,
    MISCUE = 6,
    UNKNOWN_EVENT = 7,
}
