/*
 * Turns a distance travelled into a point on one line or arc. Each constructor fixes the type, the
 * fields that type uses and the length, and GetPosition only reads them.
 */
namespace PoolGame.D2;

/// <summary>A straight or curved piece of a <see cref="MovementPath"/>, in page units.</summary>
public sealed class PathSegment
{
    public readonly Type type;
    public readonly float length;

    readonly Vector2 a;
    readonly Vector2 b;
    readonly Vector2 center;
    readonly float radius;
    readonly float startDegree;
    readonly float endDegree;

    public PathSegment(Vector2 a, Vector2 b)
    {
        (type, this.a, this.b) = (Type.LineSegment, a, b);
        length = Vector2.Distance(a, b);
    }

    /// <summary>An anticlockwise arc.</summary>
    public PathSegment(Vector2 center, float radius, float startDegree, float endDegree)
    {
        (type, this.center, this.radius) = (Type.ArcSegment, center, radius);
        (this.startDegree, this.endDegree) = (startDegree, endDegree);
        // Angle in radians times radius: 90 to 180 degrees at radius 30 gives about 47.1. The
        // length is positive only if endDegree exceeds startDegree.
        length = (endDegree - startDegree) * MathEx.DegreesToRadians * radius;
    }

    public enum Type
    {
        LineSegment,
        ArcSegment,
    }

    public Vector2 GetPosition(float distance)
    {
        // The test avoids dividing by zero; clamping keeps distances beyond either end on that
        // end.
        float share = length > 0 ? MathEx.Clamp01(distance / length) : 0;
        return type == Type.LineSegment
            ? Vector2.Lerp(a, b, share)
            : center + radius * MathEx.Direction(MathEx.Lerp(startDegree, endDegree, share));
    }
}
