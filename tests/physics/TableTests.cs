/*
 * Checks the layout of the table and the life of its parts: where cushions and pockets lie, which
 * way they face, and whether clones and recycled objects are independent of their past. Mirrored
 * parts are easy to get inside out, so directions are tested by the sign of dot products as well
 * as by coordinates. The origin is the centre of the table.
 */
using PoolGame;
using static PoolPhys.Tests.Fixtures;

namespace PoolPhys.Tests;

public class TableTests
{
    static readonly StandardPoolTable Casual = StandardPoolTable.Casual;

    /// <summary>
    /// With x to the right and z upwards, rail 1 runs right along the top, rail 2 down the right
    /// side, and so on round to rail 6.
    /// </summary>
    [Theory]
    [InlineData(1, 0.0513346, 0.506, 0.8801777, 0.506)]
    [InlineData(2, 0.961, 0.4251777, 0.961, -0.4251777)]
    [InlineData(3, 0.8801777, -0.506, 0.0513346, -0.506)]
    [InlineData(4, -0.0513346, -0.506, -0.8801777, -0.506)]
    [InlineData(5, -0.961, -0.4251777, -0.961, 0.4251777)]
    [InlineData(6, -0.8801777, 0.506, -0.0513346, 0.506)]
    public void The_cushions_run_clockwise_and_face_the_table(byte id, double fromX, double fromZ, double toX, double toZ)
    {
        List<Vec3> points = TableWith().table.GetRailByID(id)!.polyLine.points;
        AssertNear(new Vec3(fromX, 0, fromZ), points[0]);
        AssertNear(new Vec3(toX, 0, toZ), points[^1]);
        // Seen from the origin, the point itself is the outward direction, so a negative product
        // means that the normal faces inwards.
        Assert.True(Vec3.Dot(PolyLine.Normal(points[1], points[2]), points[1]) < 0);
    }

    /// <summary>
    /// Mirroring can swap the order of the angles: pocket 5 runs from 353.3924 down to 276.6076.
    /// The middle is still the way it opens, here 315 degrees, from the corner at (-x, -z) towards
    /// the centre.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.5213141, 16.6109, 163.3891)]
    [InlineData(2, 0.961, 0.506, 96.6076, 173.3924)]
    [InlineData(3, 0.961, -0.506, -173.3924, -96.6076)]
    [InlineData(4, 0, -0.5213141, -163.3891, -16.6109)]
    [InlineData(5, -0.961, -0.506, 353.3924, 276.6076)]
    [InlineData(6, -0.961, 0.506, 6.6076, 83.3924)]
    public void Mirrored_pockets_open_towards_the_table(byte id, double x, double z, double startAngle, double endAngle)
    {
        Pocket pocket = TableWith().table.GetPocketByID(id)!;
        AssertNear(new Vec3(x, 0, z), pocket.center);
        Assert.Equal(startAngle, pocket.startAngle, 6);
        Assert.Equal(endAngle, pocket.endAngle, 6);
        AssertNear(new Vec3(1, 0, 0).RotateY((pocket.startRad + pocket.endRad) / 2), pocket.pointingAt);

        // The left opening rail runs into the pocket and the right one out of it, whichever way it was mirrored.
        List<Vec3> left = pocket.openningRailLeft!.polyLine.points;
        List<Vec3> right = pocket.openningRailRight!.polyLine.points;
        Assert.True(Vec3.Dot(left[1] - left[0], pocket.pointingAt) < 0 && Vec3.Dot(right[1] - right[0], pocket.pointingAt) > 0);
        // The vector leads from the left opening rail across to the right one, so the left normal
        // has to face into the mouth.
        Assert.True(Vec3.Dot(pocket.openningRailLeft.normal, right[1] - left[0]) > 0);
    }

    [Fact]
    public void A_clone_shares_nothing_with_its_source()
    {
        Table clone = TableWith().table.Clone();
        Assert.Equal(Casual.InnerWidth, clone.width);
        // Changes are made at several depths, in a rail's points, in a pocket and by freeing the
        // whole clone, since a shallow copy would pass some of the checks below.
        clone.rails[0].polyLine.FlipXZ();
        clone.pockets[0].FlipZ();
        clone.Free();

        Assert.Equal((6, 6), (Casual.rails.Count, Casual.pockets.Count));
        Assert.True(Casual.rails[0].polyLine.points[0].z > 0);
        Assert.True(Casual.pockets[0].rails[1].polyLine.points[0].z > 0 && Casual.pockets[0].openningRailLeft!.normal.z < 0);
    }

    [Fact]
    public void Recycled_rails_and_pockets_start_clean()
    {
        Pocket old = Casual.pockets[0].Clone();
        // The rail is given back too, so that Rail.Create below can hand it out again with its old
        // normal, were that not cleared.
        old.openningRailLeft!.Free();
        old.Free();

        Assert.Equal(Vec3.zero, Rail.Create(1, Vec3.zero, 1).normal);
        Pocket pocket = Pocket.Create(1, Vec3.zero, 1, 0, 90, Vec3.zero);
        // Proves that the pocket really was reused; with a new object the check below would show
        // nothing.
        Assert.Same(old, pocket);
        Assert.True(pocket is { openningRailLeft: null, openningRailRight: null, rails: [], pointingAt.Magnitude: 0 });
    }
}
