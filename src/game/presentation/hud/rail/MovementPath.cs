namespace PoolGame.D2;

/// <summary>Segments laid end to end, measured by the distance travelled along them.</summary>
public sealed class MovementPath
{
    readonly List<PathSegment> segments = [];

    public float Length { get; private set; }

    public void AddSegment(PathSegment segment)
    {
        segments.Add(segment);
        Length += segment.length;
    }

    /// <summary>A distance beyond the path gives its end.</summary>
    public Vector2 GetPosition(float distance)
    {
        int index = 0;
        while (index < segments.Count - 1 && distance > segments[index].length)
        {
            distance -= segments[index++].length;
        }

        return segments[index].GetPosition(distance);
    }
}
