namespace PoolPhys.Geom;

/// <summary>A line, ray or segment. It lies on y = K·x + C, or on x = C when K is infinite.</summary>
public interface IStraight
{
    Vec2 P { get; }
    Vec2 D { get; }
    double K { get; }
    double C { get; }

    /// <summary>Whether a point of the supporting line lies within this shape's extent.</summary>
    bool Spans(Vec2 point);
}
