using SkiaSharp;

namespace Pool.Engine;

/// <summary>
/// Keeps, for each scrolling view in sight, a copy of the pixels that lie behind its content, taken while they stay the
/// same. A frame that only scrolls then copies them back instead of drawing again the page, panels and wells behind the
/// list, which under software drawing cost more than the rows.
/// </summary>
static class Backdrops
{
    static readonly Dictionary<ScrollView, Held> held = [];
    static readonly List<ScrollView> gone = [];
    static readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };

    // A backdrop that held still is asked to be drawn whole this many times, in case a frame could not keep it.
    const int MostAsks = 2;

    static Backdrops() => Statics.OnReset(Clear);

    /// <summary>How many pieces were drawn over a kept backdrop, for tests.</summary>
    internal static int Used { get; private set; }

    /// <summary>Takes in the views of this frame: lets go of copies whose backdrop changed, and of views no longer seen.</summary>
    public static void See(IReadOnlyList<SeenView> views)
    {
        foreach (var seen in views)
        {
            if (seen.InLayer)
            {
                continue;
            }
            if (!held.TryGetValue(seen.View, out var kept))
            {
                held[seen.View] = kept = new Held();
            }
            kept.IsSteady = kept.IsAsSeen(seen);
            kept.Asked = kept.IsSteady ? kept.Asked : 0;
            (kept.Look, kept.Area, kept.Order, kept.IsSeen) = (seen.Backdrop, seen.Area, seen.Order, true);
            if (kept.Copy is { } copy && (copy.Look != seen.Backdrop || copy.Area != seen.Area))
            {
                Forget(kept);
            }
        }
        foreach (var (view, kept) in held)
        {
            if (!kept.IsSeen)
            {
                Forget(kept);
                gone.Add(view);
            }
            kept.IsSeen = false;
        }
        gone.ForEach(view => held.Remove(view));
        gone.Clear();
    }

    /// <summary>
    /// Whether a view seen now has a backdrop that held still since the last frame and has no copy yet, and may ask for
    /// its area to be drawn whole, which keeps one: pieces that scroll seldom hold all of it.
    /// </summary>
    public static bool Asks(in SeenView seen)
    {
        if (seen.InLayer || !held.TryGetValue(seen.View, out var kept) || kept.Copy != null || kept.Asked >= MostAsks
            || !kept.IsAsSeen(seen))
        {
            return false;
        }
        kept.Asked++;
        return true;
    }

    /// <summary>
    /// The view whose kept backdrop holds most of a piece and is not itself hidden by the piece's front, if any: drawing
    /// the piece may then start at the view's content there.
    /// </summary>
    public static ScrollView? Behind(SKRectI piece, int frontOrder, GRContext? gpu)
    {
        ScrollView? behind = null;
        int latest = frontOrder;
        foreach (var (view, kept) in held)
        {
            if (kept.Copy is { } copy && copy.Context == (gpu?.Handle ?? 0) && kept.Order > latest && HoldsMost(copy.Area, piece))
            {
                (behind, latest) = (view, kept.Order);
            }
        }
        return behind;
    }

    /// <summary>Where a view's kept backdrop lies, in pixels.</summary>
    public static SKRectI AreaOf(ScrollView view) => held[view].Copy!.Area;

    static bool HoldsMost(SKRectI copy, SKRectI piece)
    {
        var held = SKRectI.Intersect(copy, piece);
        return 2L * held.Width * held.Height > (long)piece.Width * piece.Height;
    }

    /// <summary>Copies a view's kept backdrop into the window, with the clip of the piece being drawn.</summary>
    public static void Draw(SKCanvas canvas, ScrollView view)
    {
        var copy = held[view].Copy!;
        Renderer.DrawPixels(canvas, copy.Image, copy.Area.Location, copying);
        Used++;
    }

    /// <summary>
    /// Copies what lies behind a view's content from the canvas, once it has held still for a frame; the canvas must just
    /// have drawn all of it, with nothing missing.
    /// </summary>
    public static void TryKeep(SKCanvas canvas, ScrollView view, SKRectI drawn)
    {
        if (!held.TryGetValue(view, out var kept) || !kept.IsSteady || kept.Copy != null || !drawn.Contains(kept.Area)
            || kept.Area.IsEmpty || canvas.Surface is not { } surface)
        {
            return;
        }
        if (surface.Snapshot(kept.Area) is { } image)
        {
            kept.Copy = new Copy(image, kept.Look, kept.Area, canvas.Context?.Handle ?? 0);
        }
    }

    static void Clear()
    {
        foreach (var kept in held.Values)
        {
            Forget(kept);
        }
        held.Clear();
    }

    static void Forget(Held kept)
    {
        kept.Copy?.Image.Dispose();
        kept.Copy = null;
    }

    sealed class Held
    {
        public int Look;
        public SKRectI Area;
        public int Order;
        public bool IsSteady;
        public int Asked;
        public bool IsSeen;
        public Copy? Copy;

        /// <summary>The backdrop last taken in is the one seen now.</summary>
        public bool IsAsSeen(in SeenView seen) => seen.Backdrop == Look && seen.Area == Area;
    }

    sealed record Copy(SKImage Image, int Look, SKRectI Area, nint Context);
}
