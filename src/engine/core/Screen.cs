namespace Pool.Engine;

/// <summary>Relates the window's pixels (origin top left, y down) to page units (origin at the centre, y up).</summary>
public static class Screen
{
    public static readonly Vector2 ReferenceSize = new(2340, 1080);
    public static readonly Vector2 DefaultPixels = new(1560, 720);

    const float NarrowestAspect = 16f / 9;
    const float WidestAspect = 19.5f / 9;

    // Between the two aspects the scale follows the height more than the width.
    const float HeightWeight = 0.7f;

    static Screen()
    {
        Measure(DefaultPixels);
        Statics.OnReset(() => Measure(DefaultPixels));
    }

    /// <summary>The window, in pixels.</summary>
    public static Vector2 Pixels { get; private set; }

    /// <summary>The page, in units; the window is letterboxed around it.</summary>
    public static Vector2 Size { get; private set; }

    public static float PixelsPerUnit { get; private set; }

    public static void Resize(int width, int height)
    {
        Measure(Vector2.Max(Vector2.One, new Vector2(width, height)));
        Stage.Root.SizeDelta = Size;
    }

    public static Vector2 ToPage(Vector2 pixel) => (pixel - Pixels / 2) * new Vector2(1, -1) / PixelsPerUnit;

    public static Vector2 ToPixel(Vector2 page) => page * new Vector2(1, -1) * PixelsPerUnit + Pixels / 2;

    static void Measure(Vector2 pixels)
    {
        var used = new Vector2(Math.Min(pixels.X, pixels.Y * WidestAspect), Math.Min(pixels.Y, pixels.X / NarrowestAspect));
        var ratio = used / ReferenceSize;
        Pixels = pixels;
        PixelsPerUnit = MathF.Pow(ratio.X, 1 - HeightWeight) * MathF.Pow(ratio.Y, HeightWeight);
        Size = used / PixelsPerUnit;
    }
}
