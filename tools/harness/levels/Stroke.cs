namespace Pool.Harness;

/// <summary>A level stroke with no side spin. The height is where the tip lands, in ball radii above the centre.</summary>
public readonly record struct Stroke(float Degrees, float Power, float Height = 0)
{
    public Vector3 HitPoint => new(0, Height, 0);

    public override string ToString() => FormattableString.Invariant($"{Degrees:0.00}° power {Power:0.00} height {Height:0.0}");
}
