namespace PoolPhys;

/// <summary>The line a·x + b·z + c = 0 in the table plane.</summary>
public struct Line(double a, double b, double c)
{
    public double a = a;
    public double b = b;
    public double c = c;

    /// <summary>The line through two points; all zeros if they coincide.</summary>
    public static Line From2Points(Vec3 a, Vec3 b)
    {
        bool sameX = Util.Feq(a.x - b.x, 0);
        bool sameZ = Util.Feq(a.z - b.z, 0);
        if (sameX)
        {
            return sameZ ? default : new Line(1, 0, -a.x);
        }
        if (sameZ)
        {
            return new Line(0, 1, -a.z);
        }
        double slope = (a.z - b.z) / (a.x - b.x);
        return new Line(slope, -1, a.z - a.x * slope);
    }

    public override readonly string ToString() => $"Line(a={a} b={b} c={c})";
}
