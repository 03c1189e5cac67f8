/*
 * Fixes the number conventions that the physics relies on: the sign of the cross product, the
 * direction of rotations, rounding and the tolerance for comparisons. Results of a simulation
 * depend on these details, so the expected values include ties and numbers right at the limits.
 */
using static PoolPhys.Tests.Fixtures;

namespace PoolPhys.Tests;

public class NumberTests
{
    [Fact]
    public void The_cross_product_negates_y()
    {
        Assert.Equal(new Vec3(3, 0, -1), Vec3.Cross(Vec3.up, new Vec3(1, 2, 3)));
        // The usual product has -3 for y here. The case before can't show the difference, as its y
        // is 0.
        Assert.Equal(new Vec3(0, 3, 2), Vec3.Cross(Vec3.right, new Vec3(1, 2, 3)));
    }

    [Fact]
    public void Quarter_turns_go_the_right_way()
    {
        // A positive quarter turn takes y to z about x, z to x about y, and x to y about z.
        AssertNear(new Vec3(1, -3, 2), new Vec3(1, 2, 3).RotateX(Math.PI / 2));
        AssertNear(new Vec3(3, 2, -1), new Vec3(1, 2, 3).RotateY(Math.PI / 2));
        AssertNear(new Vec3(-2, 1, 3), new Vec3(1, 2, 3).RotateZ(Math.PI / 2));
    }

    /// <summary>
    /// Both of the first values lie halfway: 0.12345678905 goes down to the even digit 0, and
    /// 0.12345678915 up to the even digit 2. A very large value must come back unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.12345678905, 0.123456789)]
    [InlineData(0.12345678915, 0.1234567892)]
    [InlineData(2e16, 2e16)]
    public void Rounding_keeps_ten_places_with_ties_to_even(double value, double rounded) =>
        Assert.Equal(rounded, Util.FixPrecision(value));

    [Fact]
    public void The_tolerance_is_the_widened_float()
    {
        // This is 1e-8 as a float widened to double, slightly less than the double 1e-8. The value
        // itself is cut to 0 while 1e-8 is kept, yet Feq no longer treats it as equal to 0.
        const double Tolerance = 9.99999993922529e-09;
        Assert.Equal(0, Util.CheckEpsilonDouble(Tolerance));
        Assert.Equal(1e-8, Util.CheckEpsilonDouble(1e-8));
        Assert.Equal(0, Util.CheckEpsilonDouble(double.NaN));
        Assert.False(Util.Feq(0, Tolerance));
        // The bounds may come in either order, and each is widened by the tolerance.
        Assert.True(Util.IsBetween(2 + 5e-9, 2, 1));
        Assert.False(Util.IsBetween(1 - 2e-8, 2, 1));
    }
}
