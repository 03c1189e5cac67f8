namespace Pool.Framework;

/// <summary>Draws a stretched node in from both sides when the window is narrow.</summary>
public sealed class AdjustWidthUI : Component
{
    const float NarrowPixels = 2000;
    const float Inset = 53;

    protected override void OnCreate()
    {
        if (Screen.Pixels.X < NarrowPixels)
        {
            Node.SetOffsets(Node.OffsetMin with { X = Inset }, Node.OffsetMax with { X = -Inset });
        }
    }
}
