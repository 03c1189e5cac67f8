/*
 * Holds one piece of boundary as either a polyline or a circle, with the type choosing which shape
 * is used. The public Create overloads all end in the private one, which fills a pooled rail.
 * Clone and Copy duplicate both shapes, so a later FlipShape on the copy leaves the source's
 * points alone.
 */
namespace PoolPhys;

/// <summary>A cushion, or a piece of a pocket's outline.</summary>
public sealed class Rail : PooledObject<Rail>
{
    public byte id;
    public RailType type;
    public PolyLine polyLine = new();
    public Circle circle = new();

    /// <summary>Set only for the two opening rails of a pocket.</summary>
    public Vec3 normal;

    public string TypeString => type switch
    {
        RailType.PolyLine => "PolyLine",
        RailType.Circle => "Circle",
        _ => "Unknown",
    };

    /// <summary>
    /// The list is kept, not copied, so flipping the rail also rewrites the caller's list.
    /// </summary>
    public static Rail Create(byte id, List<Vec3> points) => Create(id, new PolyLine(points));

    public static Rail Create(byte id, PolyLine polyLine) => Create(id, RailType.PolyLine, polyLine, new Circle());

    public static Rail Create(byte id, Vec3 center, double radius) => Create(id, new Circle(center, radius));

    public static Rail Create(byte id, Circle circle) => Create(id, RailType.Circle, new PolyLine(), circle);

    public Rail Clone()
    {
        Rail clone = Get();
        clone.Copy(this);
        return clone;
    }

    public void Copy(Rail src)
    {
        id = src.id;
        type = src.type;
        normal = src.normal;
        polyLine = src.polyLine.Clone();
        circle = src.circle.Clone();
    }

    public override void Free() => Free(this);

    public override string ToString() => TypeString;

    internal void FlipShape(Vec3 factor)
    {
        if (type == RailType.Circle)
        {
            circle.center *= factor;
        }
        else
        {
            polyLine.Flip(factor);
        }
    }

    /// <summary>
    /// A pooled rail can carry values from an earlier use, so each field is set here, down to the
    /// normal.
    /// </summary>
    static Rail Create(byte id, RailType type, PolyLine polyLine, Circle circle)
    {
        Rail rail = Get();
        rail.id = id;
        rail.type = type;
        rail.polyLine = polyLine;
        rail.circle = circle;
        rail.normal = Vec3.zero;
        return rail;
    }
}
