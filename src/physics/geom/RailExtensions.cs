namespace PoolPhys.Geom;

/// <summary>Reads a rail as plane geometry.</summary>
public static class RailExtensions
{
    public static Vec2 PointAt(this Rail rail, int index) => rail.polyLine.points[index].XZ;
}
