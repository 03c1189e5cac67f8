using PoolPhys;

namespace PoolGame;

/// <summary>The shape and the marks of a table, in metres.</summary>
public class TableData
{
    public List<Rail> rails = [];
    public List<Pocket> pockets = [];

    /// <summary>The foot spot.</summary>
    public Vec3 ballPoint;

    /// <summary>A point on the head string.</summary>
    public Vec3 startLine;

    public double InnerWidth;
    public double InnerHeight;
    public double CushionThickness;
    public double RailThickness;
}
