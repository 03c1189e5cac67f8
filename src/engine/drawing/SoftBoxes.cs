using SkiaSharp;

namespace Pool.Engine;

/// <summary>
/// Draws blurred rounded rectangles by stretching small pictures of them. Blurring on a GPU takes a new program for each
/// radius, which a page would have to wait for.
/// </summary>
static class SoftBoxes
{
    // A growing bar asks for a new size each frame.
    const int MostKept = 256;

    static readonly Dictionary<(int Width, int Height, int Radius, float Blur), SKImage> kept = [];

    static readonly int[] columns = new int[2], rows = new int[2];
    static readonly SKColor[] noColors = new SKColor[9];

    static readonly SKLatticeRectType[] allButTheMiddle =
        [.. Enumerable.Range(0, 9).Select(cell => cell == 4 ? SKLatticeRectType.Transparent : SKLatticeRectType.Default)];

    /// <summary>A hollow box leaves out its even middle, for a caller that is about to cover it.</summary>
    public static void Draw(SKCanvas canvas, SKRect bounds, float radius, float blur, SKPaint paint, bool hollow)
    {
        if (blur <= 0)
        {
            canvas.DrawRoundRect(bounds, radius, radius, paint);
            return;
        }

        // Farther than this from the corners, every row or column is the same.
        int longest = 2 * ((int)radius + Reach(blur)) + 1;
        var picture = PictureOf((Side(bounds.Width), Side(bounds.Height), (int)radius, blur));
        (columns[0], columns[1]) = (picture.Width / 2, picture.Width / 2 + 1);
        (rows[0], rows[1]) = (picture.Height / 2, picture.Height / 2 + 1);
        var lattice = new SKLattice { XDivs = columns, YDivs = rows, RectTypes = hollow ? allButTheMiddle : null, Colors = noColors };
        canvas.DrawImageLattice(picture, lattice, SKRect.Inflate(bounds, Reach(blur), Reach(blur)), SKFilterMode.Linear, paint);

        int Side(float length) => Math.Clamp((int)length, 1, longest);
    }

    static int Reach(float blur) => (int)MathF.Ceiling(blur * 1.5f);

    static SKImage PictureOf((int Width, int Height, int Radius, float Blur) box)
    {
        if (kept.TryGetValue(box, out var picture))
        {
            return picture;
        }
        if (kept.Count == MostKept)
        {
            kept.Values.ToList().ForEach(old => old.Dispose());
            kept.Clear();
        }
        int reach = Reach(box.Blur);
        using var surface = SKSurface.Create(new SKImageInfo(box.Width + 2 * reach, box.Height + 2 * reach, SKColorType.Alpha8));
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = Filters.Blur(box.Blur) };
        surface.Canvas.DrawRoundRect(SKRect.Create(reach, reach, box.Width, box.Height), box.Radius, box.Radius, paint);
        return kept[box] = surface.Snapshot();
    }
}
