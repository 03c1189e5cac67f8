namespace PoolPhys;

/// <summary>
/// The physical constants, in metres and seconds. They are floats on purpose: the arithmetic sees their widened values,
/// and another last digit gives another shot.
/// </summary>
public static class Constants
{
    /// <summary>Metres per page pixel: 1.82 m over 1310 pixels.</summary>
    public const double PTM_CASUAL = 0.00138931297709924;

    /// <summary>The decimal places kept of positions, velocities and event delays.</summary>
    public const int DOUBLE_PRECISION = 10;

    public const float R2D = 57.29578f;
    public const float D2R = 0.017453292f;

    public const float Epsilon = 1e-8f;
    public const float VelocityEpsilon = 1e-8f;
    public const float FloorEpsilon = 1e-9f;
    public const float FloorEpsilonInv = 1e9f;

    /// <summary>The smallest root that counts as lying in the future.</summary>
    public const float NearFutureEpsilon = 1e-9f;

    public const float RadiusAmerican = 0.028575f;
    public const float RadiusSnooker = 0.02625f;

    // Grams; only their ratios matter.
    public const float MassAmerican = 165;
    public const float MassSnooker = 142;
    public const float MassCueStick = 540;

    public const float InertiaAmerican = 0.053891018f;
    public const float InertiaSnooker = 0.039138746f;

    public const float G = 9.81f;
    public const float MuBall = 0.03f;

    public const float DefaultMaxV = 3.670406f;
    public const float DefaultMuSliding = 0.1992262f;
    public const float DefaultMuRolling = 0.02036564f;
    public const float DefaultMuSpinning = 0.044f;
    public const float DefaultRestiRail = 0.9224707f;

    // The tunables are shared by all threads: change them only while no shot is being simulated.
    public static float MaxV = DefaultMaxV;
    public static float MuSliding = DefaultMuSliding;
    public static float MuRolling = DefaultMuRolling;
    public static float MuSpinning = DefaultMuSpinning;
    public static float RestiRail = DefaultRestiRail;

    /// <summary>Puts the five tunables back to their defaults.</summary>
    public static void Reset()
    {
        MaxV = DefaultMaxV;
        MuSliding = DefaultMuSliding;
        MuRolling = DefaultMuRolling;
        MuSpinning = DefaultMuSpinning;
        RestiRail = DefaultRestiRail;
    }
}
