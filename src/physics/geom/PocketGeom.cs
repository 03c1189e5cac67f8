namespace PoolPhys.Geom;

/// <summary>A pocket's mouth: its left and right lines, and room for an inner and a back arc.</summary>
public struct PocketGeom
{
    public LineSegment ll;
    public LineSegment lr;
    public Arc ia;
    public Arc ba;
}
