namespace Pool.Engine;

/// <summary>A value at a time in seconds, written as a tuple; the ease shapes the way to it from the keyframe before.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.OutQuad)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    internal static float Sample(Keyframe[] keys, float time)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[Math.Max(0, i - 1)], keys[i]);
                return i == 0 ? to.Value : float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
            }
        }
        return keys[^1].Value;
    }
}
