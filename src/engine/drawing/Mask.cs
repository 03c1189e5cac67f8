namespace Pool.Engine;

/// <summary>Cuts a node's children, and their hit areas, to its rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Half the shorter side or more gives a circle or a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Cuts to this picture's alpha as well. It costs an offscreen pass.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>
    /// The shares of the rectangle, from its left, top, right and bottom edges, beyond which <see cref="Shape"/> is wholly
    /// opaque. Only those edges then cost an offscreen pass; the rest is drawn directly. Null: the shape may be clear anywhere.
    /// </summary>
    public ShapeEdges? OpaqueWithin { get; set; }

    /// <summary>Adds what the cut depends on, beyond its node's place and size.</summary>
    internal void AddLook(ref HashCode look)
    {
        look.Add(CornerRadius);
        look.Add(Shape);
        look.Add(OpaqueWithin);
    }
}

/// <summary>Shares of a rectangle's width or height, measured in from each of its edges.</summary>
public readonly record struct ShapeEdges(float Left, float Top, float Right, float Bottom);
