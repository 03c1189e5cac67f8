namespace PoolPhys;

/// <summary>An open chain of straight segments. The order of its points decides which side faces the table.</summary>
public sealed class PolyLine(List<Vec3> points)
{
    public static readonly Vec3 FLIP_X = new(-1, 1, 1);
    public static readonly Vec3 FLIP_Z = new(1, 1, -1);
    public static readonly Vec3 FLIP_XZ = new(-1, 1, -1);

    public List<Vec3> points = points;

    public PolyLine() : this([])
    {
    }

    /// <summary>The unit normal of a segment, pointing to the side where the balls are.</summary>
    public static Vec3 Normal(Vec3 from, Vec3 to)
    {
        Vec3 direction = (to - from).Normalized;
        return new Vec3(direction.z, 0, -direction.x);
    }

    public void AddPoint(Vec3 point) => points.Add(point);

    /// <summary>Appends an arc with both its ends. The angles are degrees from +x towards -z.</summary>
    public void AddArc(Vec3 center, double radius, double startAngle, double endAngle, int segments)
    {
        double start = Util.ToRadians(startAngle);
        double step = segments == 0 ? 0 : (Util.ToRadians(endAngle) - start) / segments;
        for (int i = 0; i <= segments; i++)
        {
            double angle = start + step * i;
            points.Add(new Vec3(center.x + radius * Math.Cos(angle), center.y, center.z - radius * Math.Sin(angle)));
        }
    }

    public PolyLine Clone() => new([.. points]);

    public void Copy(PolyLine src)
    {
        if (src.points != points)
        {
            points.Clear();
            points.AddRange(src.points);
        }
    }

    public PolyLine FlipX() => Flip(FLIP_X);

    public PolyLine FlipZ() => Flip(FLIP_Z);

    public PolyLine FlipXZ() => Flip(FLIP_XZ);

    /// <summary>Whether a flip swaps left and right. Flipping both axes is a half turn, which does not.</summary>
    internal static bool IsReflection(Vec3 factor) => factor.x != factor.z;

    internal PolyLine Flip(Vec3 factor)
    {
        for (int i = 0; i < points.Count; i++)
        {
            points[i] *= factor;
        }
        if (IsReflection(factor))
        {
            points.Reverse();
        }
        return this;
    }
}
