/*
 * Checks Changes.SquareWithin from both sides: it must find the greatest upright square inside a
 * turned rectangle, and must return an empty one when the matrix does more than turn, scale evenly
 * and move. The first test maps the square's corners back through the inverted matrix, where
 * containment is a plain comparison with the rectangle's edges. Corners and Inside serve that
 * comparison.
 */
using SkiaSharp;

namespace Pool.Engine.Tests;

/// <summary>A turned card hides what lies behind it only within the upright square that it holds.</summary>
public class TurnedCoverTests
{
    public static TheoryData<float, float, float, float> Turns => new()
    {
        { 45, 300, 300, 0.667f },
        { 30, 400, 250, 1 },
        { -20, 200, 320, 1.5f },
        { 135, 260, 260, 1 },
        { 90, 300, 180, 1 },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void The_square_lies_within_the_turned_rectangle_and_is_the_largest_that_does(float degrees, float width, float height, float scale)
    {
        // The rectangle is off its own origin by (40, -10), so a result that assumed a centre at
        // zero would miss.
        var rect = new SKRect(-width / 2 + 40, -height / 2 - 10, width / 2 + 40, height / 2 - 10);
        var matrix = SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateRotationDegrees(degrees)).PostConcat(SKMatrix.CreateTranslation(700, 400));
        // For 30 degrees and 400 by 250, the shorter side limits the square: 250 / (cos 30 + sin
        // 30) is about 183.
        var square = Changes.SquareWithin(matrix, rect);
        Assert.False(square.IsEmpty);
        Assert.Equal(square.Width, square.Height, 0.01f);

        // Back in the rectangle's own space, every corner of the square lies inside it, and one grown by a hundredth would not.
        Assert.True(matrix.TryInvert(out var back));
        Assert.True(Corners(square, 1).Select(back.MapPoint).All(corner => Inside(rect, corner, 1e-2f)));
        Assert.Contains(Corners(square, 1.01f).Select(back.MapPoint), corner => !Inside(rect, corner, 0));
    }

    [Fact]
    public void A_sheared_or_stretched_rectangle_hides_nothing()
    {
        var rect = new SKRect(0, 0, 300, 300);
        var turned = SKMatrix.CreateRotationDegrees(30);
        // Stretching one axis after the turn leaves the rectangle's sides no longer at right
        // angles.
        Assert.True(Changes.SquareWithin(turned.PostConcat(SKMatrix.CreateScale(1, 2)), rect).IsEmpty);
        Assert.True(Changes.SquareWithin(turned.PostConcat(SKMatrix.CreateSkew(0.3f, 0)), rect).IsEmpty);
    }

    static IEnumerable<SKPoint> Corners(SKRect square, float grown)
    {
        float half = square.Width / 2 * grown;
        return [new(square.MidX - half, square.MidY - half), new(square.MidX + half, square.MidY - half),
            new(square.MidX - half, square.MidY + half), new(square.MidX + half, square.MidY + half)];
    }

    static bool Inside(SKRect rect, SKPoint point, float slack) =>
        point.X >= rect.Left - slack && point.X <= rect.Right + slack && point.Y >= rect.Top - slack && point.Y <= rect.Bottom + slack;
}
