namespace PoolPhys.Geom;

/// <summary>The part of a circle from angle <see cref="s"/> to <see cref="e"/>, in radians. It never wraps across ±π.</summary>
public struct Arc(Vec2 c, double r, double s, double e)
{
    public Vec2 c = c;
    public double r = r;
    public double s = s;
    public double e = e;

    /// <summary>Whether a point of the circle lies on this arc.</summary>
    public readonly bool Spans(Vec2 point)
    {
        double angle = (point - c).Radian;
        return s <= angle && angle <= e;
    }

    public override readonly string ToString() => $"Arc[{c}, {r}, {s / Math.PI * 180:F2}° -> {e / Math.PI * 180:F2}° ]";
}
