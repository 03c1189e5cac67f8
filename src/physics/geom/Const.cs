namespace PoolPhys.Geom;

/// <summary>Constants of the plane geometry.</summary>
public static class Const
{
    public const double EPSILON = 1e-6;
}
