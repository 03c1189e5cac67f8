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
    static GRContext? gpu;

    public sealed class Raster(Sprite sprite, float scale, SKImage image)
    {
        public Sprite Sprite => sprite;
        public float Scale => scale;
        public SKImage Image => image;
        public int LastUsed { get; set; }
    }

    /// <summary>Counts drawn frames; the frame clock will not do, as it starts again with the engine.</summary>
    public static int Drawing { get; private set; }

    // Eight windows full, which is several pages' worth.
    static long BudgetBytes => 8L * sizeof(int) * (long)Math.Max(Screen.Pixels.X * Screen.Pixels.Y, 1 << 20);

    /// <summary>Rasters live on the GPU alone where there is one, so they are of no use to a canvas of another kind.</summary>
    public static void BeginDrawing(GRContext? context)
    {
        if (gpu != context)
        {
            all.ToList().ForEach(Evict);
            gpu = context;
        }
    }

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

    public static void FinishDrawing()
    {
        while (bytes > BudgetBytes && all.MinBy(raster => raster.LastUsed) is { } oldest && oldest.LastUsed < Drawing)
        {
            Evict(oldest);
        }
        Drawing++;
    }

    static void Evict(Raster raster)
    {
        all.Remove(raster);
        raster.Sprite.Rasters.Remove(raster);
        bytes -= raster.Image.Info.BytesSize;
        raster.Image.Dispose();
    }

    static SKImage MoveToGpu(SKImage image)
    {
        if (gpu == null || image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
        {
            return image;
        }
        image.Dispose();
        return texture;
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

        public Raster Finish()
        {
            using (bitmap)
            {
                bitmap.SetImmutable();
                return new Raster(sprite, scale, MoveToGpu(SKImage.FromBitmap(bitmap))) { LastUsed = Drawing };
            }
        }

        static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));
    }
}
