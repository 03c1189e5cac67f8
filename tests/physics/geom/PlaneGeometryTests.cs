/*
 * Checks the plane geometry: vectors, the straight shapes Line, Ray and LineSegment, and the Geom
 * functions that intersect, measure and mirror them or work on circles and arcs. Shapes are
 * mutable, and what they derive from their points must follow each change. AssertPoints compares
 * points in sequence, which makes the order of the results part of what is tested.
 */
namespace PoolPhys.Geom.Tests;

public class PlaneGeometryTests
{
    static readonly Circle Unit = new(Vec2.zero, 1);
    /// <summary>
    /// Half the chord that a unit circle cuts from a line at distance 0.5, since 0.5² + 0.75 = 1.
    /// </summary>
    static readonly double Root = Math.Sqrt(0.75);

    [Fact]
    public void Angles_run_counter_clockwise()
    {
        // Down is -90 degrees by Radian and 270 by Radian2, one signed and the other counted on
        // from zero.
        Assert.Equal(-Math.PI / 2, Vec2.down.Radian);
        Assert.Equal(3 * Math.PI / 2, Vec2.down.Radian2);
        Assert.Equal(Math.PI / 2, Vec2.SignedAngle(Vec2.right, Vec2.up));
        // A zero vector has no direction and stays zero, where a plain division by its length
        // would give NaN.
        Assert.Equal(Vec2.zero, Vec2.zero.Normalized);
    }

    [Fact]
    public void Slopes_and_extents_follow_every_change()
    {
        var line = new Line(new Vec2(1, 2), new Vec2(0, -3));
        Assert.Equal("Line[ x = 1.000]", line.ToString());
        line.D = new Vec2(-2, 0);
        Assert.Equal("Line[ y = 2.000]", line.ToString());
        // A line without direction is invalid, and counts as neither horizontal nor vertical.
        line.D = Vec2.zero;
        Assert.False(line.IsValid || line.IsHorizontal || line.IsVertical);

        // The initializer moves P after construction, so the extents have to move with it: x stays
        // at 2 and y runs from 3 without end.
        var ray = new Ray(Vec2.zero, Vec2.up) { P = new Vec2(2, 3) };
        Assert.Equal((2, 2, 3, double.PositiveInfinity), (ray.MinX, ray.MaxX, ray.MinY, ray.MaxY));

        // From (3, 1) to (0, 5) is 3 across and 4 up, so the length is 5.
        var segment = new LineSegment(new Vec2(3, 1), Vec2.zero) { P2 = new Vec2(0, 5) };
        Assert.Equal((5, 0, 3, 1, 5), (segment.L, segment.MinX, segment.MaxX, segment.MinY, segment.MaxY));
        // A new direction keeps the start and the length, so the end swings to (3 + 5, 1).
        segment.D = Vec2.right;
        Assert.Equal((new Vec2(8, 1), 8), (segment.P2, segment.MaxX));
    }

    [Fact]
    public void Straight_shapes_meet_only_within_their_extents()
    {
        var p = Vec2.zero;
        var vertical = new Line(new Vec2(2, 0), Vec2.up);
        var diagonal = new Line(Vec2.up, Vec2.one);
        // Parallel lines never meet, even when their directions are opposite.
        Assert.False(Geom.Intersect(vertical, new Line(Vec2.one, Vec2.down), ref p));
        Assert.False(Geom.Intersect(diagonal, Geom.offset(diagonal, Vec2.up), ref p));
        Assert.True(Geom.Intersect(diagonal, vertical, ref p));
        AssertPoints([p], (2, 3));

        Assert.True(Geom.Intersect(new Ray(new Vec2(2, 0), Vec2.up), new LineSegment(Vec2.up, new Vec2(4, 1)), ref p));
        AssertPoints([p], (2, 1));

        // The supporting lines cross at (1, 1), but that lies behind the start of the second ray.
        // The point is written although the answer is false, so p means a hit only when the result
        // is true.
        Assert.False(Geom.Intersect(new Ray(Vec2.zero, Vec2.one), new Ray(new Vec2(2, 0), new Vec2(1, -1)), ref p));
        AssertPoints([p], (1, 1));
    }

    [Fact]
    public void Crossings_of_a_circle_come_in_a_fixed_order()
    {
        // The order does not depend on the line's direction: the larger x comes first, and on a
        // vertical line the larger y.
        AssertPoints(Geom.Intersect(new Line(Vec2.zero, Vec2.left), Unit), (1, 0), (-1, 0));
        AssertPoints(Geom.Intersect(new Line(Vec2.zero, Vec2.down), Unit), (0, 1), (0, -1));
        // A line that just touches gives one point, not the same point twice.
        AssertPoints(Geom.Intersect(new Line(Vec2.up, Vec2.right), Unit), (0, 1));
        AssertPoints(Geom.Intersect(new Line(Vec2.up * 2, Vec2.right), Unit));
        AssertPoints(Geom.Intersect(new Ray(Vec2.zero, new Vec2(-3, 4)), Unit), (-0.6, 0.8));
        // The segment ends about 0.71 from the centre, so it never reaches the circle.
        AssertPoints(Geom.Intersect(new LineSegment(Vec2.zero, Vec2.one / 2), Unit));
        // The line y = 0.5 crosses the full circle twice; the quarter arc keeps the crossing on
        // the right.
        AssertPoints(Geom.Intersect(new Line(Vec2.up / 2, Vec2.right), new Arc(Vec2.zero, 1, 0, Math.PI / 2)), (Root, 0.5));
    }

    [Fact]
    public void Two_circles_meet_on_their_common_chord()
    {
        AssertPoints(Geom.Intersect(Vec2.zero, 1, Vec2.right, 1), (0.5, Root), (0.5, -Root));
        AssertPoints(Geom.Intersect(Vec2.zero, 1, Vec2.up, 1), (Root, 0.5), (-Root, 0.5));
        AssertPoints(Geom.Intersect(Vec2.zero, 1, Vec2.one, 1), (1, 0), (0, 1));
        AssertPoints(Geom.Intersect(Vec2.zero, 1, Vec2.right * 2, 1), (1, 0));
        AssertPoints(Geom.Intersect(Vec2.zero, 1, Vec2.right * 3, 1));
        // Identical circles share all their points, which is reported as none.
        AssertPoints(Geom.Intersect(Vec2.zero, 1, Vec2.zero, 1));
    }

    [Fact]
    public void Tangents_exist_from_outside_a_circle_and_on_it()
    {
        // From distance 2 the radius to each tangent point makes 60 degrees with the axis, and cos
        // 60 is 0.5.
        AssertPoints(Geom.TangentPoints(Vec2.right * 2, Unit), (0.5, Root), (0.5, -Root));
        Assert.All(Geom.Tangents(new Vec2(3, 1), Unit), tangent => Assert.Equal(1, Geom.Distance(Unit.c, tangent), 12));
        // On the circle both tangents fall together into one, at right angles to the radius.
        Assert.True(Assert.Single(Geom.Tangents(Vec2.right, Unit)).IsVertical);
        Assert.Empty(Geom.Tangents(Vec2.right / 2, Unit));
    }

    [Fact]
    public void Distances_and_mirrors_use_the_supporting_line()
    {
        var floor = new LineSegment(Vec2.zero, Vec2.right);
        // The point lies beyond the end of the segment, which is 5 away, but the line carrying it
        // is only 3 away.
        Assert.Equal(3, Geom.Distance(new Vec2(5, 3), floor));
        Assert.True(Geom.Perpendicular(Vec2.one, floor).IsVertical);

        // Mirroring in y = x + 1 takes (x, y) to (y - 1, x + 1). The start (1, 0) becomes (-1, 2),
        // while the direction, which has no position, only swaps its parts.
        var mirrored = Geom.Reflect(new Ray(new Vec2(1, 0), Vec2.right), new Line(Vec2.up, Vec2.one));
        AssertPoints([mirrored.P, mirrored.D], (-1, 2), (0, 1));
        AssertPoints([Geom.Reflect(new Vec2(1, 2), new Line(Vec2.zero, Vec2.up))], (-1, 2));
    }

    static void AssertPoints(Vec2[] actual, params (double X, double Y)[] expected)
    {
        // Zip stops at the shorter list, so missing or extra points would go unnoticed without
        // this.
        Assert.Equal(expected.Length, actual.Length);
        foreach (var (point, (x, y)) in actual.Zip(expected))
        {
            Assert.True(Geom.Distance(point, new Vec2(x, y)) < 1e-9, $"{point} is not ({x}, {y})");
        }
    }
}
