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

    /// <summary>The last part of a row drawn whole, with the cut of its children if it has one.</summary>
    public const int Whole = int.MaxValue;

    /// <summary>Draws some of a row's parts; see <see cref="TryDraw"/>.</summary>
    public delegate void DrawParts(SKCanvas canvas, Node row, Matrix3x2 toPixels, int from, int to, bool intoPicture);

    static readonly Dictionary<Node, Cell> cells = [];
    static long bytes;
    static int madeThisFrame;

    static CellRasters() => Statics.OnReset(Clear);

    /// <summary>How many rows were drawn from their pictures, for tests.</summary>
    internal static int Reused { get; private set; }

    /// <summary>
    /// Draws a row from its picture, made now if the row has kept its look; false if it must be drawn as it is. A row of
    /// which one part alone keeps changing, such as a shine that turns, is drawn from a picture of what lies under that
    /// part and one of what lies over it, with the part drawn as it is between them.
    /// </summary>
    /// <param name="toPixels">The row's place in the window, whose content lies on whole pixels.</param>
    /// <param name="drawParts">
    /// Draws a row's parts from the first given to before the last, the row's own graphics being part 0 and its children
    /// the rest, or all of it up to <see cref="Whole"/>; into a picture of its own, at a place in pixels, or else into the
    /// window.
    /// </param>
    public static bool TryDraw(SKCanvas canvas, Node node, Matrix3x2 toPixels, float alpha, DrawParts drawParts)
    {
        // A picture blended at part strength differs from its parts blended so, where they overlap.
        if (alpha < 1 || toPixels.M12 != 0 || toPixels.M21 != 0 || !IsRow(node))
        {
            return false;
        }
        var cell = Survey(node, toPixels);
        nint context = canvas.Context?.Handle ?? 0;
        if (!Ready(canvas, cell, cell.Under, toPixels, context, drawParts)
            || (cell.Live >= 0 && !Ready(canvas, cell, cell.Over, toPixels, context, drawParts)))
        {
            return false;
        }
        Draw(canvas, cell.Under, toPixels);
        if (cell.Live >= 0)
        {
            drawParts(canvas, node, toPixels, cell.Live, cell.Live + 1, intoPicture: false);
            Draw(canvas, cell.Over, toPixels);
        }
        cell.LastUsed = SpriteCache.Drawing;
        Reused++;
        return true;
    }

    /// <summary>Whether a layer of a row has a picture that serves, made now if need be; a layer with nothing in it has none.</summary>
    static bool Ready(SKCanvas canvas, Cell cell, Layer layer, Matrix3x2 toPixels, nint context, DrawParts drawParts)
    {
        if (layer.IsEmpty || layer.Picture?.Serves(layer.Look, toPixels, context) == true)
        {
            return true;
        }
        if (!layer.CanBePictured || layer.SteadyFrames == 0 || madeThisFrame >= MostMadeAFrame
            || Make(canvas, cell.Node, layer, toPixels, context, drawParts) is not { } made)
        {
            return false;
        }
        Forget(layer);
        layer.Picture = made;
        bytes += made.Bytes;
        madeThisFrame++;
        return true;
    }

    static void Draw(SKCanvas canvas, Layer layer, Matrix3x2 toPixels)
    {
        if (layer.Picture is { } picture && !layer.IsEmpty)
        {
            Renderer.DrawPixels(canvas, picture.Image, picture.PlaceFor(toPixels));
        }
    }

    /// <summary>Lets go of the pictures of rows long unseen, and of the longest unseen while too many are kept.</summary>
    public static void FinishDrawing()
    {
        madeThisFrame = 0;
        // The frame just drawn has already been counted; what it used is spared.
        int drawn = SpriteCache.Drawing - 1;
        long budget = WindowsKept * sizeof(int) * (long)(Screen.Pixels.X * Screen.Pixels.Y);
        foreach (var (node, cell) in cells)
        {
            if (drawn - cell.SurveyedAt > FramesKept)
            {
                Forget(cell);
                cells.Remove(node);
            }
        }
        while (bytes > budget && cells.Values.Where(cell => cell.HasPictures && cell.LastUsed < drawn).MinBy(cell => cell.LastUsed) is { } oldest)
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
        Forget(cell.Under);
        Forget(cell.Over);
    }

    static void Forget(Layer layer)
    {
        if (layer.Picture is { } picture)
        {
            bytes -= picture.Bytes;
            picture.Image.Dispose();
            layer.Picture = null;
        }
    }

    /// <summary>A child of a scrolling view's content: a row, or a cell of a grid.</summary>
    static bool IsRow(Node node) => node.Parent is { } content && Renderer.IsContent(content);

    /// <summary>
    /// The row's parts this frame, each with its look and reach, and its layers: the whole row, or the parts under and
    /// over the one part that alone keeps changing.
    /// </summary>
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
        var parts = cell.Parts;
        (cell.LastParts, cell.Parts) = (parts, cell.LastParts);
        parts = cell.Parts;
        parts.Clear();
        var own = new Surveying();
        var clip = own.VisitOwn(node, toPixels);
        parts.Add(own.ToPart());
        foreach (var child in node.ChildList)
        {
            if (Renderer.IsDrawnInPlace(child))
            {
                var survey = new Surveying();
                survey.Visit(child, Matrix3x2.Identity, toPixels, 1, clip);
                parts.Add(survey.ToPart());
            }
        }
        cell.SurveyedAt = SpriteCache.Drawing;
        cell.Live = LiveOf(cell, node.Get<Mask>() is { IsLive: true });
        Measure(cell, cell.Under, 0, cell.Live < 0 ? Whole : cell.Live);
        Measure(cell, cell.Over, cell.Live + 1, cell.Live < 0 ? cell.Live + 1 : parts.Count);
        return cell;
    }

    /// <summary>
    /// The one child that changed while all else held, or that goes on being the only one to change; -1 if none. A row
    /// that cuts its children is never layered, as each part would want the cut.
    /// </summary>
    static int LiveOf(Cell cell, bool isCut)
    {
        var (parts, last) = (cell.Parts, cell.LastParts);
        if (isCut || parts.Count != last.Count)
        {
            return -1;
        }
        int live = -1;
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i].Look != last[i].Look)
            {
                if (live >= 0 || i == 0)
                {
                    return -1;
                }
                live = i;
            }
        }
        return live < 0 && cell.Live < parts.Count ? cell.Live : live;
    }

    /// <summary>Takes in a layer's parts this frame: its look, reach, and how long that look has held.</summary>
    static void Measure(Cell cell, Layer layer, int from, int to)
    {
        var look = new HashCode();
        var reach = SKRect.Empty;
        bool canBePictured = true;
        for (int i = from; i < Math.Min(to, cell.Parts.Count); i++)
        {
            var part = cell.Parts[i];
            look.Add(part.Look);
            canBePictured &= part.CanBePictured;
            reach = Joined(reach, part.Reach);
        }
        int code = look.ToHashCode();
        layer.SteadyFrames = code == layer.Look && from == layer.From && to == layer.To ? layer.SteadyFrames + 1 : 0;
        float largest = LargestShare * Screen.Pixels.X * Screen.Pixels.Y;
        (layer.Look, layer.From, layer.To, layer.Reach) = (code, from, to, reach);
        layer.CanBePictured = canBePictured && reach.Width * reach.Height <= largest;
    }

    /// <summary>Draws a layer of a row into a picture of its own; null where something in it was not ready to be drawn.</summary>
    static Picture? Make(SKCanvas canvas, Node node, Layer layer, Matrix3x2 toPixels, nint context, DrawParts drawParts)
    {
        var reach = Renderer.PixelsTouched(layer.Reach);
        var info = new SKImageInfo(reach.Width, reach.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = canvas.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : SKSurface.Create(info);
        if (surface == null)
        {
            return null;
        }
        surface.Canvas.Clear(SKColors.Transparent);
        int misses = SpriteCache.Misses;
        drawParts(surface.Canvas, node, toPixels * Matrix3x2.CreateTranslation(-reach.Left, -reach.Top), layer.From, layer.To, intoPicture: true);
        // A sprite asked for in vain is being made for the next pass; the row is pictured once it is there.
        if (SpriteCache.Misses != misses)
        {
            return null;
        }
        return new Picture(surface.Snapshot(), layer.Look, toPixels, new SKPointI(reach.Left, reach.Top), context);
    }

    /// <summary>The rectangle round both, where either may be empty.</summary>
    static SKRect Joined(SKRect one, SKRect other) => one.IsEmpty ? other : other.IsEmpty ? one : SKRect.Union(one, other);

    sealed class Cell
    {
        public required Node Node;
        public int SurveyedAt;
        public int LastUsed;
        public List<Part> Parts = [], LastParts = [];

        // The part between the layers, or -1 where the row is one layer, the one under.
        public int Live = -1;
        public readonly Layer Under = new(), Over = new();

        public bool HasPictures => Under.Picture != null || Over.Picture != null;
    }

    /// <summary>Some of a row's parts, from one to before another, drawn together into one picture.</summary>
    sealed class Layer
    {
        public int From, To;
        public int Look;
        public int SteadyFrames;
        public SKRect Reach;
        public bool CanBePictured;
        public Picture? Picture;

        public bool IsEmpty => From >= To || Reach.IsEmpty;
    }

    readonly record struct Part(int Look, SKRect Reach, bool CanBePictured);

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

        public readonly Part ToPart() => new(Look.ToHashCode(), Reach, CanBePictured);

        /// <summary>Takes in a row's own graphics, and gives the cut that its children are drawn within.</summary>
        public SKRect VisitOwn(Node row, Matrix3x2 toPixels) =>
            TakeIn(row, toPixels, new SKRect(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue));

        public void Visit(Node node, Matrix3x2 toRow, Matrix3x2 toPixels, float alpha, SKRect clip)
        {
            if (!Renderer.IsShown(node, ref alpha))
            {
                return;
            }
            toRow = node.LocalToParent * toRow;
            toPixels = node.LocalToParent * toPixels;
            Looks.Add(ref Look, toRow);
            Look.Add(alpha);
            clip = TakeIn(node, toPixels, clip);
            foreach (var child in node.ChildList)
            {
                if (Renderer.IsDrawnInPlace(child))
                {
                    Visit(child, toRow, toPixels, alpha, clip);
                }
            }
            Look.Add(-1);
        }

        /// <summary>Takes in a node's own graphics, and gives the cut that its children are drawn within.</summary>
        SKRect TakeIn(Node node, Matrix3x2 toPixels, SKRect clip)
        {
            var bounds = Renderer.BoundsOf(node);
            var matrix = Renderer.MatrixOf(toPixels);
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
            return clip;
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
            Reach = Joined(Reach, reach);
        }
    }
}
