namespace Pool.Engine;

/// <summary>Cuts a node's children, and their hit areas, to its rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Half the shorter side or more gives a circle or a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Cuts to this picture's alpha as well. It costs an offscreen pass.</summary>
    public Sprite? Shape { get; set; }
}
