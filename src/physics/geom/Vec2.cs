/*
 * Does plane arithmetic on a pair of doubles. Operators and static methods return new values; only
 * Normalize and writes to x or y change an instance. Angles are in radians and grow
 * counter-clockwise from +x, and SignedAngle gets its sign from Cross and its quadrant from Dot.
 */
using System.Numerics;

namespace PoolPhys.Geom;

/// <summary>A point or a direction on the table seen from above, in metres.</summary>
public struct Vec2(double x, double y) : IEquatable<Vec2>
{
    const double PI2 = 2 * Math.PI;

    public static readonly Vec2 zero = new(0, 0);
    public static readonly Vec2 one = new(1, 1);
    public static readonly Vec2 right = new(1, 0);
    public static readonly Vec2 left = new(-1, 0);
    public static readonly Vec2 up = new(0, 1);
    public static readonly Vec2 down = new(0, -1);

    public double x = x;
    public double y = y;

    /// <summary>Drops z. The table seen from above is <see cref="Vec3.XZ"/>.</summary>
    public Vec2(Vec3 v) : this(v.x, v.y)
    {
    }

    public Vec2(Vector3 v) : this(v.X, v.Y)
    {
    }

    public Vec2(Vector2 v) : this(v.X, v.Y)
    {
    }

    public readonly double Magnitude => Math.Sqrt(x * x + y * y);

    /// <summary>The angle from +x, counter-clockwise, in (-π, π].</summary>
    public readonly double Radian => Math.Atan2(y, x);

    /// <summary>The same angle in [0, 2π).</summary>
    public readonly double Radian2 => Radian < 0 ? Radian + PI2 : Radian;

    /// <summary>
    /// A zero vector has no direction and comes back unchanged, which avoids the NaN of 0 / 0.
    /// </summary>
    public readonly Vec2 Normalized => Magnitude is > 0 and var magnitude ? this / magnitude : this;

    /// <summary>
    /// Overwrites this instance; called on a readonly field, it changes only a temporary copy.
    /// </summary>
    public void Normalize() => this = Normalized;

    public static Vec2 FromRad(double rad) => new(Math.Cos(rad), Math.Sin(rad));

    /// <summary>Positive when <paramref name="b"/> lies counter-clockwise of <paramref name="a"/>.</summary>
    public static double Cross(Vec2 a, Vec2 b) => a.x * b.y - a.y * b.x;

    public static double Dot(Vec2 a, Vec2 b) => a.x * b.x + a.y * b.y;

    public readonly double Cross(Vec2 v) => Cross(this, v);

    public readonly double Dot(Vec2 v) => Dot(this, v);

    /// <summary>
    /// Unsigned, in [0, π], so the order of a and b does not matter; NaN if either is zero.
    /// </summary>
    public static double Angle(Vec2 a, Vec2 b) => Math.Acos(Dot(a, b) / a.Magnitude / b.Magnitude);

    /// <summary>
    /// The turn from a to b. Both arguments scale with the two lengths, so neither vector need be
    /// normalized: from right to up is Atan2(1, 0) = π/2, and the reverse is -π/2.
    /// </summary>
    public static double SignedAngle(Vec2 a, Vec2 b) => Math.Atan2(Cross(a, b), Dot(a, b));

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.x + b.x, a.y + b.y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.x - b.x, a.y - b.y);
    /// <summary>
    /// Works by component, unlike Dot: (2, 3) * (4, 5) is (8, 15).
    /// </summary>
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.x * b.x, a.y * b.y);
    public static Vec2 operator /(Vec2 a, Vec2 b) => new(a.x / b.x, a.y / b.y);
    public static Vec2 operator +(Vec2 a, double s) => new(a.x + s, a.y + s);
    public static Vec2 operator -(Vec2 a, double s) => new(a.x - s, a.y - s);
    public static Vec2 operator *(Vec2 a, double s) => new(a.x * s, a.y * s);
    public static Vec2 operator *(double s, Vec2 a) => a * s;
    public static Vec2 operator /(Vec2 a, double s) => new(a.x / s, a.y / s);
    /// <summary>
    /// Exact, with no tolerance; a vector holding NaN is unequal even to itself.
    /// </summary>
    public static bool operator ==(Vec2 a, Vec2 b) => a.x == b.x && a.y == b.y;
    public static bool operator !=(Vec2 a, Vec2 b) => !(a == b);

    /// <summary>
    /// Unlike ==, treats NaN as equal to NaN, so such a vector can still be found as a key in a
    /// hash table.
    /// </summary>
    public readonly bool Equals(Vec2 other) => x.Equals(other.x) && y.Equals(other.y);

    public override readonly bool Equals(object? obj) => obj is Vec2 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y);

    public override readonly string ToString() => $"({x:F6}, {y:F6})";
}
