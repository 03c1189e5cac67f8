namespace PoolPhys;

/// <summary>Where the physics reports trouble. It knows no log of its own: the host connects one.</summary>
public static class PhysicsLog
{
    public static Action<string>? Warning { get; set; }
    public static Action<string>? Error { get; set; }
}
