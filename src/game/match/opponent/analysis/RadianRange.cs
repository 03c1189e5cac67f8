/*
 * Does arithmetic on ranges of directions that may cross the zero angle. The constructor brings
 * the ends into order and near the first turn, and each set operator first moves its left operand
 * by a full turn if that could make the two meet. Equality compares the raw ends, so -10 to 10
 * degrees and 350 to 370 are unequal although they cover the same directions.
 */
namespace PoolGame.Bot;

/// <summary>
/// The angles counter-clockwise from <see cref="a"/> to <see cref="b"/>, with union (+), intersection (*) and
/// difference (-). It is always one piece: a union of two disjoint ranges keeps the left one, and a hole is not cut.
/// </summary>
public record struct RadianRange
{
    public const double MIN = 0;
    public const double MAX = 4 * Math.PI;
    public const double PI2 = 2 * Math.PI;

    /// <summary>The empty range.</summary>
    public static readonly RadianRange zero;

    public double a;
    public double b;

    public RadianRange(double a, double b)
    {
        // An end below the start means that the range crosses zero: 350 to 10 degrees becomes -10
        // to 10. A negative start is therefore normal, and only a range wholly below zero is moved
        // up.
        if (b < a)
        {
            (a, b) = b < 0 ? (a, b + PI2) : (a - PI2, b);
        }
        while (a < 0 && b < 0)
        {
            (a, b) = (a + PI2, b + PI2);
        }
        while (a >= PI2 && b >= PI2)
        {
            (a, b) = (a - PI2, b - PI2);
        }
        (this.a, this.b) = (a, b);
    }

    /// <summary>
    /// Only exactly 0 to 0 is empty; a range without width at any other angle still counts as a
    /// direction.
    /// </summary>
    public readonly bool IsEmpty => a == 0 && b == 0;

    public readonly double Span => b - a;

    /// <summary>
    /// Sorts the ends instead of wrapping: 350 and 10 degrees give 10 to 350, where the constructor
    /// gives -10 to 10.
    /// </summary>
    public static RadianRange CCW(double a, double b) => new(Math.Min(a, b), Math.Max(a, b));

    public static RadianRange operator +(RadianRange left, RadianRange right)
    {
        if (left.IsEmpty)
        {
            return right;
        }
        left = left.AlignedTo(right);
        if (left.IsDisjoint(right))
        {
            return left.Normalized();
        }
        if (left.a <= right.a)
        {
            return new RadianRange(left.a, Math.Max(left.b, right.b));
        }
        return left.b < right.b ? right : new RadianRange(right.a, left.b);
    }

    public static RadianRange operator *(RadianRange left, RadianRange right)
    {
        if (left.IsEmpty)
        {
            return zero;
        }
        left = left.AlignedTo(right);
        if (left.IsDisjoint(right))
        {
            return zero;
        }
        if (left.a > right.a)
        {
            return new RadianRange(left.a, Math.Min(left.b, right.b));
        }
        return left.b < right.b ? new RadianRange(right.a, left.b) : right;
    }

    public static RadianRange operator -(RadianRange left, RadianRange right)
    {
        if (left.IsEmpty)
        {
            return zero;
        }
        // Subtracting 350 to 370 from 0 to 30 degrees first moves the left range to 360 to 390,
        // then leaves 370 to 390, which the constructor returns as 10 to 30.
        left = left.AlignedTo(right);
        if (left.IsDisjoint(right))
        {
            return left.Normalized();
        }
        if (right.a <= left.a)
        {
            return right.b >= left.b ? zero : new RadianRange(right.b, left.b);
        }
        // A right range strictly inside the left one would split it, so the left is returned
        // whole: 0 to 90 minus 30 to 60 stays 0 to 90.
        return right.b >= left.b ? new RadianRange(left.a, right.a) : left.Normalized();
    }

    /// <summary>Turns both ends, without normalising.</summary>
    public static RadianRange operator +(RadianRange range, double d) => new() { a = range.a + d, b = range.b + d };

    public static RadianRange operator -(RadianRange range, double d) => range + -d;

    public static RadianRange operator *(RadianRange range, double d) => new(range.a * d, range.b * d);

    public static RadianRange operator /(RadianRange range, double d) => new(range.a / d, range.b / d);

    public override readonly string ToString() => $"RadianRange [{a:F5}, {b:F5}]";

    public readonly string ToAngleString() => $"RadianRange [{a / Math.PI * 180:F2}, {b / Math.PI * 180:F2}]";

    readonly RadianRange Normalized() => new(a, b);

    readonly bool IsDisjoint(RadianRange other) => a > other.b || b < other.a;

    /// <summary>This range moved one full turn towards the other, when they do not meet as they stand.</summary>
    readonly RadianRange AlignedTo(RadianRange other)
    {
        if (a > other.b)
        {
            // This relies on the shift operators not normalising; the constructor could turn the
            // range straight back. One turn is the most it moves.
            return this - PI2;
        }
        return b < other.a ? this + PI2 : this;
    }
}
