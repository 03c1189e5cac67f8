/*
 * Holds a centre and a radius; Copy overwrites both in place, while Clone passes them to a new
 * instance.
 */
namespace PoolPhys;

/// <summary>The shape of a round rail.</summary>
public sealed class Circle(Vec3 center, double radius)
{
    public Vec3 center = center;
    public double radius = radius;

    public Circle() : this(Vec3.zero, 0)
    {
    }

    public Circle Clone() => new(center, radius);

    public void Copy(Circle src) => (center, radius) = (src.center, src.radius);
}
