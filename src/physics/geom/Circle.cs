namespace PoolPhys.Geom;

/// <summary>The circle of radius <see cref="r"/> round <see cref="c"/>.</summary>
public struct Circle(Vec2 c, double r)
{
    public Vec2 c = c;
    public double r = r;

    public override readonly string ToString() => $"Circle[{c}, {r}]";
}
