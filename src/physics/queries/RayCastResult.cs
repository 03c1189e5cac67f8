namespace PoolPhys;

/// <summary>What a ball sliding straight ahead meets. A pocket is a valid hit with neither ball nor rail.</summary>
public struct RayCastResult
{
    public bool isValid;

    /// <summary>How far the centre travels to the contact, in metres.</summary>
    public double t;

    /// <summary>The centre at the contact, with y = 0.</summary>
    public Vec3 p;
    public Ball? ball;
    public Rail? rail;

    public override readonly string ToString() =>
        $"RayCastResult(isValid={isValid}, t={t}, p={p}, ball={ball?.code ?? -1}, rail={rail?.ToString() ?? "no"})";

    internal static RayCastResult Hit(double t, Vec3 p) => new() { isValid = true, t = t, p = p };

    /// <summary>Becomes the candidate if that is a nearer hit.</summary>
    internal void KeepNearer(RayCastResult candidate)
    {
        if (candidate.isValid && (!isValid || candidate.t < t))
        {
            this = candidate;
        }
    }
}
