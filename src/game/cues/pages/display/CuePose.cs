namespace Pool.Cues;

/// <summary>Where a page puts a large cue's tip in its container, and how far it turns the cue, in degrees.</summary>
public readonly record struct CuePose(Vector2 Tip, float Rotation)
{
    public static readonly CuePose Details = new(new Vector2(494, 50), -60);
    public static readonly CuePose Preview = new(new Vector2(690, -173), -18);

    /// <summary>The point of the container that lies this far behind the tip.</summary>
    public Vector2 Behind(float distance) => Tip - MathEx.Direction(Rotation) * distance;
}
