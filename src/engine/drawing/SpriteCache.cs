using SkiaSharp;

namespace Pool.Engine;

/// <summary>Sprites as pixels at the sizes shown. The longest unused go when the budget is spent.</summary>
static class SpriteCache
{
    const long BudgetBytes = 96L << 20;
    const float LongestSide = 4096;

    // A raster serves for somewhat smaller and very slightly larger showings, so a changing size is not redrawn each frame.
    const float MostShrinking = 1.6f;
    const float MostStretching = 1.06f;

    static readonly List<Raster> all = [];
    static long bytes;

    public sealed class Raster(Sprite sprite, float scale, SKImage image)
    {
        public Sprite Sprite => sprite;
        public float Scale => scale;
        public SKImage Image => image;
        public int LastUsed { get; set; }
    }

    /// <summary>Counts drawn frames; the frame clock will not do, as it starts again with the engine.</summary>
    public static int Drawing { get; private set; }

    /// <summary>The scale is in pixels for each of the sprite's own units.</summary>
    public static SKImage Get(Sprite sprite, float scale)
    {
        scale = Math.Min(scale, LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        var raster = Existing(sprite, scale) ?? Rasterise(sprite, scale);
        raster.LastUsed = Drawing;
        return raster.Image;
    }

    public static void FinishDrawing()
    {
        while (bytes > BudgetBytes && all.MinBy(raster => raster.LastUsed) is { } oldest && oldest.LastUsed < Drawing)
        {
            all.Remove(oldest);
            oldest.Sprite.Rasters.Remove(oldest);
            bytes -= oldest.Image.Info.BytesSize;
            oldest.Image.Dispose();
        }
        Drawing++;
    }

    static Raster? Existing(Sprite sprite, float scale)
    {
        foreach (var raster in sprite.Rasters)
        {
            if (scale <= raster.Scale * MostStretching && scale >= raster.Scale / MostShrinking)
            {
                return raster;
            }
        }
        return null;
    }

    static Raster Rasterise(Sprite sprite, float scale)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
        Log.Guard(() => sprite.Paint(surface.Canvas));
        var raster = new Raster(sprite, scale, surface.Snapshot());
        sprite.Rasters.Add(raster);
        all.Add(raster);
        bytes += info.BytesSize;
        return raster;
    }
}
