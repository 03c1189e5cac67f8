namespace Pool.Engine;

/// <summary>Fades a whole subtree; nested groups multiply. Fading alone does not stop the subtree from taking input.</summary>
public sealed class Group : Component
{
    public float Alpha
    {
        get;
        set => field = MathEx.Clamp01(value);
    } = 1;

    /// <summary>Off lets the pointer pass through the whole subtree.</summary>
    public bool TakesPointer { get; set; } = true;
}
