namespace Pool.Engine;

/// <summary>How <see cref="Particles"/> are born and move. Each pair is a range that every particle draws from.</summary>
public sealed record ParticleStyle(Sprite? Sprite)
{
    /// <summary>Particles born at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds; infinity for an effect that goes on.</summary>
    public float Duration { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; init; } = (100, 300);

    /// <summary>Degrees anticlockwise from +x.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Width at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (20, 40);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];
}
