/*
 * Makes tint and blur filters on first request and returns the same object for an equal key, or
 * null where no filter is needed.
 */
using SkiaSharp;

namespace Pool.Engine;

/// <summary>Skia's filter objects, kept so that a frame at rest makes none.</summary>
static class Filters
{
    // A colour tween asks for a new tint each frame.
    const int MostKept = 512;

    static readonly Dictionary<(SKColor, bool), SKColorFilter> tints = [];
    static readonly Dictionary<float, SKMaskFilter> blurs = [];

    public static SKColorFilter? Tint(Color color, bool grey)
    {
        // Alpha stays out of the key, so a fade reuses one filter; the paint's colour carries it.
        var opaque = color.WithAlpha(1).ToSkia();
        return opaque == SKColors.White && !grey ? null : Kept(tints, (opaque, grey), static key => MakeTint(key.Item1, key.Item2));
    }

    /// <summary>
    /// Skia takes a sigma, here half the radius: 8 gives 4.
    /// </summary>
    public static SKMaskFilter? Blur(float radius) =>
        radius <= 0 ? null : Kept(blurs, radius, static r => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r / 2));

    static SKColorFilter MakeTint(SKColor tint, bool grey)
    {
        if (!grey)
        {
            return SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }
        // Each output channel is the pixel's weighted grey times the tint's part, so pure red
        // under white gives 0.3 in all three.
        static float[] Row(byte part) => [0.3f * part / 255, 0.59f * part / 255, 0.11f * part / 255, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0]);
    }

    static TFilter Kept<TKey, TFilter>(Dictionary<TKey, TFilter> kept, TKey key, Func<TKey, TFilter> make) where TKey : notnull
    {
        if (!kept.TryGetValue(key, out var filter))
        {
            // Reached only on a miss: the 513th key empties the dictionary, then is stored alone.
            if (kept.Count == MostKept)
            {
                kept.Clear();
            }
            kept[key] = filter = make(key);
        }
        return filter;
    }
}
