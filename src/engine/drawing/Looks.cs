/*
 * Feeds rectangles and matrices number by number into the caller's running HashCode, a mutable
 * struct passed by ref because adding to a copy would be lost.
 */
using SkiaSharp;

namespace Pool.Engine;

/// <summary>Adds what a drawing depends on to its look, field by field, so that equal values give equal looks.</summary>
static class Looks
{
    public static void Add(ref HashCode look, SKRect rect)
    {
        look.Add(rect.Left);
        look.Add(rect.Top);
        look.Add(rect.Right);
        look.Add(rect.Bottom);
    }

    public static void Add(ref HashCode look, SKRectI rect)
    {
        look.Add(rect.Left);
        look.Add(rect.Top);
        look.Add(rect.Right);
        look.Add(rect.Bottom);
    }

    /// <summary>
    /// The perspective terms are not added, so matrices that differ only there add the same.
    /// </summary>
    public static void Add(ref HashCode look, SKMatrix matrix)
    {
        look.Add(matrix.ScaleX);
        look.Add(matrix.SkewX);
        look.Add(matrix.TransX);
        look.Add(matrix.SkewY);
        look.Add(matrix.ScaleY);
        look.Add(matrix.TransY);
    }

    /// <summary>
    /// Translation goes last here but third and sixth for an SKMatrix, so one transform hashes
    /// differently through the two.
    /// </summary>
    public static void Add(ref HashCode look, Matrix3x2 matrix)
    {
        look.Add(matrix.M11);
        look.Add(matrix.M12);
        look.Add(matrix.M21);
        look.Add(matrix.M22);
        look.Add(matrix.M31);
        look.Add(matrix.M32);
    }
}
