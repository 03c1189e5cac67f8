namespace PoolPhys.Geom;

/// <summary>The pen of a <see cref="DebugDraw"/>.</summary>
public struct DrawingState
{
    /// <summary>Metres per pixel.</summary>
    public float ptm;

    /// <summary>Pixels.</summary>
    public int lineWidth;

    public Color color;
}
