/*
 * Gathers the numeric helpers of the physics: comparisons that allow for Constants.Epsilon,
 * clean-up of tiny values, rounding, and radius, mass and inertia by ball set. The measures go
 * through ByType, and the inclusive comparisons are built on Feq. The methods keep no state.
 */
namespace PoolPhys;

/// <summary>Tolerant comparisons, rounding guards and the measures of each ball set.</summary>
public static class Util
{
    const float UnknownMeasure = -1;

    // Ten to the power of Constants.DOUBLE_PRECISION.
    const double PrecisionScale = 1e10;
    /// <summary>
    /// From about 9e15 upwards a double has no fractional part, so there is nothing left to round.
    /// NaN and the infinities fail the same test and are also returned unchanged.
    /// </summary>
    const double LargestRounded = 1e16;

    public static float GetBallRadiusByType(BallType type) => ByType(type, Constants.RadiusAmerican, Constants.RadiusSnooker);

    public static float GetBallMassByType(BallType type) => ByType(type, Constants.MassAmerican, Constants.MassSnooker);

    public static float GetBallInertiaByType(BallType type) => ByType(type, Constants.InertiaAmerican, Constants.InertiaSnooker);

    /// <summary>
    /// The comparison is strict: a difference of 5e-9 counts as equal, one of exactly Epsilon does
    /// not. NaN equals nothing.
    /// </summary>
    public static bool Feq(double a, double b) => Math.Abs(a - b) < Constants.Epsilon;
    public static bool Fgt(double a, double b) => a - b > Constants.Epsilon;
    public static bool Flt(double a, double b) => b - a > Constants.Epsilon;
    public static bool Fgeq(double a, double b) => a > b || Feq(a, b);
    public static bool Fleq(double a, double b) => a < b || Feq(a, b);

    /// <summary>
    /// Between floats from 0.125 up, neighbours lie at least 1.4e-8 apart, more than Epsilon, so
    /// there this is plain equality.
    /// </summary>
    public static bool Feq(float a, float b) => MathF.Abs(a - b) < Constants.Epsilon;
    public static bool Fgt(float a, float b) => a - b > Constants.Epsilon;
    public static bool Flt(float a, float b) => b - a > Constants.Epsilon;
    public static bool Fgeq(float a, float b) => a > b || Feq(a, b);
    public static bool Fleq(float a, float b) => a < b || Feq(a, b);

    /// <summary>Turns a negligible value, and NaN, into 0.</summary>
    public static double CheckEpsilonDouble(double d) => Math.Abs(d) > Constants.Epsilon ? d : 0;

    public static Vec3 CheckEpsilonVec3(Vec3 v) => new(CheckEpsilonDouble(v.x), CheckEpsilonDouble(v.y), CheckEpsilonDouble(v.z));

    /// <summary>
    /// Unlike CheckEpsilonDouble, this lets NaN through and keeps a value of exactly Epsilon.
    /// </summary>
    public static float CheckEpsilonFloat(float f) => MathF.Abs(f) < Constants.Epsilon ? 0 : f;

    /// <summary>
    /// Rounds down to a multiple of 1e-9, within float precision. Negative values move away from
    /// zero: -2.5e-9 becomes about -3e-9.
    /// </summary>
    public static float FloorF(float f) => MathF.Floor(f * Constants.FloorEpsilonInv) * Constants.FloorEpsilon;

    /// <summary>Whether x lies between the two bounds, given in either order, within the tolerance.</summary>
    public static bool IsBetween(double x, double a, double b) => Fgeq(x, Math.Min(a, b)) && Fleq(x, Math.Max(a, b));

    /// <summary>Rounds to <see cref="Constants.DOUBLE_PRECISION"/> decimal places, ties to even.</summary>
    public static double FixPrecision(double d) =>
        Math.Abs(d) < LargestRounded ? Math.Round(d * PrecisionScale) / PrecisionScale : d;

    public static double ToRadians(double degrees) => degrees / 180 * Math.PI;

    /// <summary>
    /// A value outside the enum yields -1 instead of an exception.
    /// </summary>
    static float ByType(BallType type, float american, float snooker) => type switch
    {
        BallType.American => american,
        BallType.Snooker => snooker,
        _ => UnknownMeasure,
    };
}
