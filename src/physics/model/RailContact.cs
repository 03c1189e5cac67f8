namespace PoolPhys;

/// <summary>A predicted contact with a rail: with the point <c>Vector</c>, or with a segment whose normal it is.</summary>
readonly record struct RailContact(double Time, Vec3 Vector, bool IsPoint)
{
    public static RailContact None => new(Phys.NoEvent, default, false);
}
