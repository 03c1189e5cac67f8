namespace PoolGame;

/// <summary>How far the current shot has come. Shooting lasts from the strike to the end of its playback.</summary>
public enum ShotPhase
{
    Unknown,
    Aiming,
    AimingTimeout,
    Shooting,
    PostShooting,
}
