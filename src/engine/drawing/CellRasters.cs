using SkiaSharp;

namespace Pool.Engine;

/// <summary>
/// Keeps a picture of each row of a scrolling list while its look stays the same, and draws that instead of the row's
/// shapes, pictures and texts: a list scrolls by whole pixels, so the row's pixels only move. Under software drawing a
/// row costs several times its area in gradients, edges and shadows, and its picture once.
/// </summary>
static class CellRasters
{
    // Rows that come into sight together are pictured over a few frames, drawn as they are meanwhile.
    const int MostMadeAFrame = 2;

    // A row larger than this share of the window is no row but a page of its own, and is drawn as it is.
    const float LargestShare = 0.5f;

    // Frames that a picture outlives its row's last showing.
    const int FramesKept = 120;

    // Pictures, in windows' worth of pixels; a heavy list shows about one.
    const int WindowsKept = 2;

    // Antialiasing may reach a little past a graphic's rectangle.
    const int Fringe = 2;

    static readonly Dictionary<Node, Cell> cells = [];
    static long bytes;
    static int madeThisFrame;

    static CellRasters() => Statics.OnReset(Clear);

    /// <summary>How many rows were drawn from their pictures, for tests.</summary>
    internal static int Reused { get; private set; }

    /// <summary>Draws a row from its picture, made now if the row has kept its look; false if it must be drawn as it is.</summary>
    /// <param name="toPixels">The row's place in the window, whose content lies on whole pixels.</param>
    /// <param name="drawLive">Draws a row as it is, on a canvas and at a place in pixels.</param>
    public static bool TryDraw(SKCanvas canvas, Node node, Matrix3x2 toPixels, float alpha, Action<SKCanvas, Node, Matrix3x2> drawLive)
    {
        // A picture blended at part strength differs from its parts blended so, where they overlap.
        if (alpha < 1 || toPixels.M12 != 0 || toPixels.M21 != 0 || !IsRow(node))
        {
            return false;
        }
        var cell = Survey(node, toPixels);
        if (!cell.CanBePictured)
        {
            return false;
        }
        nint context = canvas.Context?.Handle ?? 0;
        if (cell.Picture is not { } picture || !picture.Serves(cell.Look, toPixels, context))
        {
            if (cell.SteadyFrames == 0 || madeThisFrame >= MostMadeAFrame || Make(canvas, cell, toPixels, context, drawLive) is not { } made)
            {
                return false;
            }
            Forget(cell);
            (cell.Picture, picture) = (made, made);
            bytes += made.Bytes;
            madeThisFrame++;
        }
        Renderer.DrawPixels(canvas, picture.Image, picture.PlaceFor(toPixels));
        cell.LastUsed = SpriteCache.Drawing;
        Reused++;
        return true;
    }

    /// <summary>Lets go of the pictures of rows long unseen, and of the longest unseen while too many are kept.</summary>
    public static void FinishDrawing()
    {
        madeThisFrame = 0;
        int now = SpriteCache.Drawing;
        long budget = WindowsKept * sizeof(int) * (long)(Screen.Pixels.X * Screen.Pixels.Y);
        foreach (var (node, cell) in cells)
        {
            if (now - cell.SurveyedAt > FramesKept)
            {
                Forget(cell);
                cells.Remove(node);
            }
        }
        while (bytes > budget && cells.Values.Where(cell => cell.Picture != null && cell.LastUsed < now).MinBy(cell => cell.LastUsed) is { } oldest)
        {
            Forget(oldest);
        }
    }

    static void Clear()
    {
        foreach (var cell in cells.Values)
        {
            Forget(cell);
        }
        cells.Clear();
    }

    static void Forget(Cell cell)
    {
        if (cell.Picture is { } picture)
        {
            bytes -= picture.Bytes;
            picture.Image.Dispose();
            cell.Picture = null;
        }
    }

    /// <summary>A child of a scrolling view's content: a row, or a cell of a grid.</summary>
    static bool IsRow(Node node) => node.Parent is { } content && Renderer.IsContent(content);

    /// <summary>The row's look and reach this frame, and how long the look has held.</summary>
    static Cell Survey(Node node, Matrix3x2 toPixels)
    {
        if (!cells.TryGetValue(node, out var cell))
        {
            cells[node] = cell = new Cell { Node = node, SurveyedAt = -1 };
        }
        if (cell.SurveyedAt == SpriteCache.Drawing)
        {
            return cell;
        }
        var survey = new Surveying();
        survey.Visit(node, Matrix3x2.Identity, toPixels, 1, new SKRect(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue), isRow: true);
        int look = survey.Look.ToHashCode();
        // A row that changes as it is drawn, such as one that glows or spins, is never pictured.
        cell.SteadyFrames = look == cell.Look ? cell.SteadyFrames + 1 : 0;
        (cell.Look, cell.SurveyedAt, cell.Reach) = (look, SpriteCache.Drawing, survey.Reach);
        float largest = LargestShare * Screen.Pixels.X * Screen.Pixels.Y;
        cell.CanBePictured = survey.CanBePictured && !survey.Reach.IsEmpty && survey.Reach.Width * survey.Reach.Height <= largest;
        return cell;
    }

    /// <summary>Draws the row into a picture of its own; null where something in it was not ready to be drawn.</summary>
    static Picture? Make(SKCanvas canvas, Cell cell, Matrix3x2 toPixels, nint context, Action<SKCanvas, Node, Matrix3x2> drawLive)
    {
        var reach = SKRectI.Inflate(SKRectI.Ceiling(cell.Reach, outwards: true), Fringe, Fringe);
        var info = new SKImageInfo(reach.Width, reach.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = canvas.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : SKSurface.Create(info);
        if (surface == null)
        {
            return null;
        }
        surface.Canvas.Clear(SKColors.Transparent);
        int misses = SpriteCache.Misses;
        drawLive(surface.Canvas, cell.Node, toPixels * Matrix3x2.CreateTranslation(-reach.Left, -reach.Top));
        // A sprite asked for in vain is being made for the next pass; the row is pictured once it is there.
        if (SpriteCache.Misses != misses)
        {
            return null;
        }
        return new Picture(surface.Snapshot(), cell.Look, toPixels, new SKPointI(reach.Left, reach.Top), context);
    }

    sealed class Cell
    {
        public required Node Node;
        public int Look;
        public int SurveyedAt;
        public int SteadyFrames;
        public int LastUsed;
        public SKRect Reach;
        public bool CanBePictured;
        public Picture? Picture;
    }

    /// <param name="Origin">Where the picture's corner lay in the window when the row lay at <paramref name="Made"/>.</param>
    sealed record Picture(SKImage Image, int Look, Matrix3x2 Made, SKPointI Origin, nint Context)
    {
        public long Bytes => Image.Info.BytesSize;

        /// <summary>The same look at the same scale and the same share of a pixel, so that only whole pixels differ.</summary>
        public bool Serves(int look, Matrix3x2 toPixels, nint context) =>
            look == Look && context == Context && toPixels.M11 == Made.M11 && toPixels.M22 == Made.M22
            && IsWhole(toPixels.M31 - Made.M31) && IsWhole(toPixels.M32 - Made.M32);

        public SKPointI PlaceFor(Matrix3x2 toPixels) =>
            new(Origin.X + (int)MathF.Round(toPixels.M31 - Made.M31), Origin.Y + (int)MathF.Round(toPixels.M32 - Made.M32));

        static bool IsWhole(float pixels) => MathF.Abs(pixels - MathF.Round(pixels)) < 1e-3f;
    }

    /// <summary>Walks a row as the renderer draws it: its look from its own space, so that scrolling leaves it, and its reach in the window.</summary>
    struct Surveying()
    {
        public HashCode Look = new();
        public SKRect Reach = SKRect.Empty;
        public bool CanBePictured = true;

        public void Visit(Node node, Matrix3x2 toRow, Matrix3x2 toPixels, float alpha, SKRect clip, bool isRow)
        {
            if (!Renderer.IsShown(node, ref alpha))
            {
                return;
            }
            if (!isRow)
            {
                toRow = node.LocalToParent * toRow;
                toPixels = node.LocalToParent * toPixels;
            }
            var bounds = Renderer.BoundsOf(node);
            var matrix = Renderer.MatrixOf(toPixels);
            Looks.Add(ref Look, toRow);
            Look.Add(alpha);
            foreach (var component in node.Components)
            {
                if (Renderer.IsDrawn(component, out var graphic))
                {
                    Note(graphic, bounds, matrix, clip);
                }
            }
            if (node.Get<Mask>() is { IsLive: true } mask)
            {
                mask.AddLook(ref Look);
                Looks.Add(ref Look, bounds);
                clip = SKRect.Intersect(clip, matrix.MapRect(bounds));
            }
            foreach (var child in node.ChildList)
            {
                if (Renderer.IsDrawnInPlace(child))
                {
                    Visit(child, toRow, toPixels, alpha, clip, isRow: false);
                }
            }
            Look.Add(-1);
        }

        void Note(Graphic graphic, SKRect bounds, SKMatrix matrix, SKRect clip)
        {
            var drawn = graphic.DrawnArea(bounds);
            // Light added to what lies behind cannot be pictured apart from it.
            if (graphic.Additive || !float.IsFinite(drawn.Width) || !float.IsFinite(drawn.Height))
            {
                CanBePictured = false;
                return;
            }
            Look.Add(graphic);
            Looks.Add(ref Look, bounds);
            graphic.AddAllLook(ref Look);
            var reach = SKRect.Intersect(clip, matrix.MapRect(drawn));
            Reach = Reach.IsEmpty ? reach : reach.IsEmpty ? Reach : SKRect.Union(Reach, reach);
        }
    }
}
