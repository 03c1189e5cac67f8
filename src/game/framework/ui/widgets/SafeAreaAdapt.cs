namespace Pool.Framework;

/// <summary>Draws a stretched node in from both sides by half of what a notch takes from the screen's right edge.</summary>
public sealed class SafeAreaAdapt : Component
{
    /// <summary>The right edge of the unobstructed area, in pixels. Nothing covers a desktop window.</summary>
    public float SafeRight { get; init; } = Screen.Pixels.X;

    protected override void OnCreate()
    {
        var margin = new Vector2((Screen.Pixels.X - SafeRight) / 2, 0);
        Node.SetOffsets(Node.OffsetMin + margin, Node.OffsetMax - margin);
    }
}
