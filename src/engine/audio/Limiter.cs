namespace Pool.Engine;

/// <summary>
/// Turns the mix down just enough for its peaks to fit, and lets it back up slowly, so that a break never clips.
/// </summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const float ReleaseSeconds = 0.15f;
    const float ReleasePerFrame = 1 / (ReleaseSeconds * Mixer.SampleRate);

    float reduction;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            reduction = reduction < 1e-5f ? 0 : reduction * (1 - ReleasePerFrame);
            if (peak * (1 - reduction) > Ceiling)
            {
                reduction = 1 - Ceiling / peak;
            }
            frame *= 1 - reduction;
        }
    }
}
