namespace Pool.Engine;

public static class MathEx
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends by <paramref name="t"/> held within [0, 1]; <see cref="float.Lerp"/> is the form that overshoots.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>The unit vector at an angle anticlockwise from +x.</summary>
    public static Vector2 Direction(float degrees) =>
        new(MathF.Cos(degrees * DegreesToRadians), MathF.Sin(degrees * DegreesToRadians));
}
