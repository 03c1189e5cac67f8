/*
 * Combines plain number intervals, with the constructor sorting the ends so that a never exceeds
 * b. Nothing is treated as empty: zero is the point 0, so zero + [3, 5] stays [0, 0], because a
 * union of disjoint intervals keeps the left one.
 */
namespace PoolGame.Bot;

/// <summary>An interval of numbers with the algebra of <see cref="RadianRange"/>, without the turning.</summary>
public record struct Range
{
    public static readonly Range zero;

    public double a;
    public double b;

    public Range(double a, double b) => (this.a, this.b) = (Math.Min(a, b), Math.Max(a, b));

    public readonly double Span => b - a;

    public static Range operator +(Range left, Range right) =>
        left.IsDisjoint(right) ? left : new Range(Math.Min(left.a, right.a), Math.Max(left.b, right.b));

    public static Range operator *(Range left, Range right) =>
        left.IsDisjoint(right) ? zero : new Range(Math.Max(left.a, right.a), Math.Min(left.b, right.b));

    public static Range operator -(Range left, Range right)
    {
        if (left.IsDisjoint(right))
        {
            return left;
        }
        if (left.a < right.a)
        {
            // [0, 10] minus [4, 12] gives [0, 4], but minus [3, 5] it stays [0, 10], since a hole
            // is not cut.
            return left.b <= right.b ? new Range(left.a, right.a) : left;
        }
        return left.b <= right.b ? zero : new Range(right.b, left.b);
    }

    public static Range operator +(Range range, double d) => new(range.a + d, range.b + d);
    public static Range operator -(Range range, double d) => new(range.a - d, range.b - d);
    /// <summary>
    /// A negative factor swaps the ends and the constructor sorts them again: [1, 2] times -1 is
    /// [-2, -1].
    /// </summary>
    public static Range operator *(Range range, double d) => new(range.a * d, range.b * d);
    public static Range operator /(Range range, double d) => new(range.a / d, range.b / d);

    public override readonly string ToString() => $"Range [{a:F3}, {b:F3}]";

    /// <summary>
    /// Shared ends count as meeting, so [0, 5] * [5, 9] is [5, 5].
    /// </summary>
    readonly bool IsDisjoint(Range other) => a > other.b || b < other.a;
}
