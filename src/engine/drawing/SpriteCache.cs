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

    // Rasters for what will soon come into sight are made off the frame, a batch at a time.
    static readonly Dictionary<Sprite, List<float>> foreseen = [];
    static List<Job> inBackground = [];
    static Task? background;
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
            Want(IsForeseeing ? foreseen : wanted, sprite, scale);
            Misses++;
        }
        return null;
    }

    /// <summary>Counts the rasters asked for in vain, so that a drawing can tell whether it lacks any.</summary>
    public static int Misses { get; private set; }

    /// <summary>While set, rasters asked for in vain are made in the background, for frames to come.</summary>
    public static bool IsForeseeing { get; set; }

    /// <summary>A batch of foreseen rasters is being made.</summary>
    public static bool IsBusy => background != null;

    /// <summary>Takes in the rasters made in the background, if they are done.</summary>
    public static void Collect()
    {
        if (background is not { IsCompleted: true } done)
        {
            return;
        }
        background = null;
        if (done.Exception is { } failure)
        {
            Log.Error(failure);
            inBackground.ForEach(job => job.Discard());
        }
        else
        {
            Keep(inBackground.Select(job => job.Finish()));
        }
        inBackground = [];
    }

    /// <summary>Starts making what was foreseen, unless a batch is still being made.</summary>
    public static void MakeForeseen()
    {
        if (background != null || foreseen.Count == 0)
        {
            return;
        }
        var jobs = inBackground = JobsFor(foreseen);
        foreseen.Clear();
        background = Task.Run(() => Paint(jobs));
    }

    /// <summary>Makes the rasters that were asked for in vain, side by side; false if there were none.</summary>
    public static bool RasteriseWanted()
    {
        if (wanted.Count == 0)
        {
            return false;
        }
        // What the background is already making is waited for, not made twice.
        if (background != null && inBackground.Exists(job => wanted.ContainsKey(job.Sprite)))
        {
            Task.WaitAny(background);
            Collect();
        }
        var jobs = JobsFor(wanted);
        wanted.Clear();
        Paint(jobs);
        Keep(jobs.Select(job => job.Finish()));
        return true;
    }

    // Those that a raster made since they were asked for now serves are left out.
    static List<Job> JobsFor(Dictionary<Sprite, List<float>> asked) => asked
        .SelectMany(entry => entry.Value.Where(scale => !entry.Key.Rasters.Exists(raster => Serves(raster.Scale, scale))),
            (entry, scale) => new Job(entry.Key, scale))
        .ToList();

    static void Paint(List<Job> jobs)
    {
        var bands = jobs.OrderByDescending(job => job.BandCount).SelectMany(job => Enumerable.Range(0, job.BandCount), (job, band) => (job, band));
        Parallel.ForEach(Partitioner.Create(bands, EnumerablePartitionerOptions.NoBuffering), work => work.job.PaintBand(work.band));
    }

    static void Keep(IEnumerable<Raster> rasters)
    {
        foreach (var raster in rasters)
        {
            raster.Sprite.Rasters.Add(raster);
            all.Add(raster);
            bytes += raster.Image.Info.BytesSize;
        }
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

    static void Want(Dictionary<Sprite, List<float>> asked, Sprite sprite, float scale)
    {
        asked.TryAdd(sprite, []);
        if (!asked[sprite].Exists(other => Serves(other, scale)))
        {
            asked[sprite].Add(scale);
        }
    }

    sealed class Job(Sprite sprite, float scale)
    {
        readonly SKPicture drawing = sprite.Drawing;
        readonly SKBitmap bitmap = new(Pixels(sprite.Size.X * scale), Pixels(sprite.Size.Y * scale));

        public Sprite Sprite => sprite;

        public int BandCount => Math.Min(bitmap.Height, 1 + bitmap.Width * bitmap.Height / BandPixels);

        public void PaintBand(int band)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, bitmap.Height * band / BandCount, bitmap.Width, bitmap.Height * (band + 1) / BandCount));
            canvas.Clear();
            canvas.Scale(bitmap.Width / sprite.Size.X, bitmap.Height / sprite.Size.Y);
            canvas.DrawPicture(drawing);
        }

        public void Discard() => bitmap.Dispose();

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
