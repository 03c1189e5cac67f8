namespace PoolPhys;

/// <summary>A half line in the table plane, from (x, z) along the unit direction (a, b).</summary>
public struct Ray(double x, double z, double a, double b)
{
    public double x = x;
    public double z = z;
    public double a = a;
    public double b = b;

    /// <summary>The angle turns from +x towards +z, which is the opposite way to a stroke's phi.</summary>
    public static Ray AngleOrigin(double rad, Vec3 origin) =>
        new(origin.x, origin.z, Util.CheckEpsilonDouble(Math.Cos(rad)), Util.CheckEpsilonDouble(Math.Sin(rad)));

    public readonly Vec3 PointAt(double t) => new(x + a * t, 0, z + b * t);

    public override readonly string ToString() => $"Ray(x={x} z={z} a={a} b={b})";
}
