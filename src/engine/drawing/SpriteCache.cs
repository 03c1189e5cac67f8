using System.Collections.Concurrent;
using SkiaSharp;

namespace Pool.Engine;

/// <summary>Sprites as pixels at the sizes shown. The longest unused go when the budget is spent.</summary>
static class SpriteCache
{
    const float LongestSide = 4096;

    // A raster serves for somewhat smaller and very slightly larger showings, so a changing size is not redrawn each frame.
    const float MostShrinking = 1.6f;
    const float MostStretching = 1.06f;

    // Pixels in one piece of work. A backdrop is cut into bands of about this many, so that every core helps.
    const int BandPixels = 140_000;

    static readonly List<Raster> all = [];
    static readonly Dictionary<Sprite, List<float>> wanted = [];
    static long bytes;
    static int lastWhole;

    public sealed class Raster(Sprite sprite, float scale, SKImage image)
    {
        public Sprite Sprite => sprite;
        public float Scale => scale;
        public SKImage Image => image;
        public int LastUsed { get; set; }
    }

    /// <summary>Counts drawn frames; the frame clock will not do, as it starts again with the engine.</summary>
    public static int Drawing { get; private set; }

    /// <summary>
    /// The scale is in pixels for each of the sprite's own units. A raster that does not exist yet is noted for
    /// <see cref="RasteriseWanted"/>, and nothing is returned.
    /// </summary>
    public static SKImage? Get(Sprite sprite, float scale)
    {
        scale = Math.Min(scale, LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        foreach (var raster in sprite.Rasters)
        {
            if (Serves(raster.Scale, scale))
            {
                raster.LastUsed = Drawing;
                return raster.Image;
            }
        }
        if (scale > 0)
        {
            Want(sprite, scale);
        }
        return null;
    }

    /// <summary>Makes the rasters that were asked for in vain, side by side; false if there were none.</summary>
    public static bool RasteriseWanted()
    {
        if (wanted.Count == 0)
        {
            return false;
        }
        var jobs = wanted.SelectMany(entry => entry.Value, (entry, scale) => new Job(entry.Key, scale)).ToList();
        wanted.Clear();
        var bands = jobs.OrderByDescending(job => job.BandCount).SelectMany(job => Enumerable.Range(0, job.BandCount), (job, band) => (job, band));
        Parallel.ForEach(Partitioner.Create(bands, EnumerablePartitionerOptions.NoBuffering), work => work.job.PaintBand(work.band));
        foreach (var raster in jobs.Select(job => job.Finish()))
        {
            raster.Sprite.Rasters.Add(raster);
            all.Add(raster);
            bytes += raster.Image.Info.BytesSize;
        }
        return true;
    }

    /// <summary>
    /// Frees the longest unused rasters while the budget is spent. After a frame that redrew only parts of the window, what
    /// was drawn in the last whole one may still be in sight, and stays.
    /// </summary>
    public static void FinishDrawing(bool wasWhole)
    {
        if (wasWhole)
        {
            lastWhole = Drawing;
        }
        while (bytes > Renderer.PictureBudget && all.MinBy(raster => raster.LastUsed) is { } oldest && oldest.LastUsed < lastWhole)
        {
            all.Remove(oldest);
            oldest.Sprite.Rasters.Remove(oldest);
            bytes -= oldest.Image.Info.BytesSize;
            oldest.Image.Dispose();
        }
        Drawing++;
    }

    static bool Serves(float held, float asked) => asked <= held * MostStretching && asked >= held / MostShrinking;

    static void Want(Sprite sprite, float scale)
    {
        wanted.TryAdd(sprite, []);
        if (!wanted[sprite].Exists(other => Serves(other, scale)))
        {
            wanted[sprite].Add(scale);
        }
    }

    sealed class Job(Sprite sprite, float scale)
    {
        readonly SKPicture drawing = sprite.Drawing;
        readonly SKBitmap bitmap = new(Pixels(sprite.Size.X * scale), Pixels(sprite.Size.Y * scale));

        public int BandCount => Math.Min(bitmap.Height, 1 + bitmap.Width * bitmap.Height / BandPixels);

        public void PaintBand(int band)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, bitmap.Height * band / BandCount, bitmap.Width, bitmap.Height * (band + 1) / BandCount));
            canvas.Clear();
            canvas.Scale(bitmap.Width / sprite.Size.X, bitmap.Height / sprite.Size.Y);
            canvas.DrawPicture(drawing);
        }

        /// <summary>The image takes over the bitmap's pixels, and frees them when it goes.</summary>
        public Raster Finish()
        {
            // A backdrop that is known to be opaque is copied to the screen, not blended.
            using var pixels = bitmap.PeekPixels();
            using var known = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
            var image = SKImage.FromPixels(known, static (_, bitmap) => ((SKBitmap)bitmap!).Dispose(), bitmap);
            return new Raster(sprite, scale, image) { LastUsed = Drawing };
        }

        static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));
    }
}
