/*
 * Provides the vector arithmetic of the physics as a mutable value type. Operators and readonly
 * members return new values, while Set, Normalize, FixPrecision and the rotations change the
 * instance they are called on. Called on a copy, such as a property's result or a readonly field,
 * those leave the source untouched. The two-letter properties drop one component to give the plane
 * geometry a Vec2.
 */
using System.Numerics;
using PoolPhys.Geom;

namespace PoolPhys;

/// <summary>A double-precision vector. The table lies in the x-z plane and y points up.</summary>
public struct Vec3(double x, double y, double z)
{
    public static readonly Vec3 zero = new(0, 0, 0);
    public static readonly Vec3 one = new(1, 1, 1);
    public static readonly Vec3 right = new(1, 0, 0);
    public static readonly Vec3 left = new(-1, 0, 0);
    public static readonly Vec3 up = new(0, 1, 0);
    public static readonly Vec3 down = new(0, -1, 0);
    public static readonly Vec3 forward = new(0, 0, 1);
    public static readonly Vec3 back = new(0, 0, -1);

    public double x = x;
    public double y = y;
    public double z = z;

    public readonly double Magnitude => Math.Sqrt(x * x + y * y + z * z);

    public readonly Vec3 Normalized
    {
        get
        {
            double magnitude = Magnitude;
            // The test keeps a zero vector at zero, where dividing would give NaN. A NaN magnitude
            // fails it too and also yields zero.
            return magnitude > 0 ? this / magnitude : zero;
        }
    }

    public readonly Vec2 XY => new(x, y);
    /// <summary>
    /// The view from above: height is dropped and z becomes the y of the Vec2.
    /// </summary>
    public readonly Vec2 XZ => new(x, z);
    public readonly Vec2 YZ => new(y, z);
    public readonly Vec2 YX => new(y, x);
    public readonly Vec2 ZX => new(z, x);
    public readonly Vec2 ZY => new(z, y);

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vec3 operator -(Vec3 a) => new(-a.x, -a.y, -a.z);
    public static Vec3 operator *(Vec3 a, double n) => new(a.x * n, a.y * n, a.z * n);
    public static Vec3 operator *(double n, Vec3 a) => a * n;
    /// <summary>
    /// Multiplies component by component; for the scalar product use Dot.
    /// </summary>
    public static Vec3 operator *(Vec3 a, Vec3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);
    public static Vec3 operator /(Vec3 a, double n) => new(a.x / n, a.y / n, a.z / n);

    /// <summary>
    /// Floating-point addition is not associative, so regrouping these terms can change the last
    /// digit of the result.
    /// </summary>
    public static double Dot(Vec3 a, Vec3 b) => a.z * b.z + (a.x * b.x + a.y * b.y);

    /// <summary>The cross product with its y component negated: the collision model is tuned to this sign.</summary>
    public static Vec3 Cross(Vec3 a, Vec3 b) => new(a.y * b.z - a.z * b.y, a.x * b.z - a.z * b.x, a.x * b.y - a.y * b.x);

    public static double Distance(Vec3 a, Vec3 b) => (a - b).Magnitude;

    public void Set(double x, double y, double z) => this = new Vec3(x, y, z);

    public void Normalize()
    {
        double magnitude = Magnitude;
        // A vector without a positive magnitude stays as it is, so NaN components survive here,
        // whereas Normalized returns zero for them.
        if (magnitude > 0)
        {
            this /= magnitude;
        }
    }

    /// <summary>
    /// Turns this vector in place, from y towards z for a positive angle, and returns a copy of the
    /// result. The tuple assignment computes both sums from the old components before it stores
    /// either. A quarter turn takes up to forward, within rounding.
    /// </summary>
    public Vec3 RotateX(double rad)
    {
        (double sin, double cos) = Math.SinCos(rad);
        (y, z) = (cos * y - sin * z, sin * y + cos * z);
        return this;
    }

    /// <summary>
    /// Turns from z towards x, so a quarter turn takes forward to right, within rounding.
    /// </summary>
    public Vec3 RotateY(double rad)
    {
        (double sin, double cos) = Math.SinCos(rad);
        (x, z) = (cos * x + sin * z, cos * z - sin * x);
        return this;
    }

    /// <summary>
    /// Turns from x towards y, so a quarter turn takes right to up, within rounding.
    /// </summary>
    public Vec3 RotateZ(double rad)
    {
        (double sin, double cos) = Math.SinCos(rad);
        (x, y) = (cos * x - sin * y, sin * x + cos * y);
        return this;
    }

    /// <summary>Rounds each component to <see cref="Constants.DOUBLE_PRECISION"/> decimal places.</summary>
    public void FixPrecision() => Set(Util.FixPrecision(x), Util.FixPrecision(y), Util.FixPrecision(z));

    public readonly Vector3 ToVector3() => new((float)x, (float)y, (float)z);

    public override readonly string ToString() => $"({x}, {y}, {z})";
}
