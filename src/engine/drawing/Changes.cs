using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pool.Engine;

/// <summary>
/// Finds the parts of the window where this frame would differ from the last one drawn: where a graphic came, went, moved,
/// changed its look or its place in the drawing order. It walks the scene as <see cref="Renderer"/> does, drawing nothing.
/// </summary>
sealed class Changes
{
    // Each piece is drawn by a pass of its own over the scene, so a few suffice; more are merged.
    const int MostPieces = 4;

    // Hiding a change pays only behind a panel, not behind a button.
    const int LeastOccluder = 40_000;

    // A cover that hides this share of a view bounds its backdrop.
    const float MostOfAView = 0.75f;

    readonly List<SKRectI> pieces = [];
    readonly List<Change> changed = [];
    readonly List<Change> occluders = [];
    readonly List<(int Order, SKRectI Area, Graphic Graphic)> covers = [];
    readonly List<Graphic?> fronts = [];
    readonly List<int> frontOrders = [];
    readonly List<Cover?> partCovers = [];
    readonly List<SeenView> views = [];
    readonly List<Seen> inOrder = [];
    Dictionary<Graphic, Seen> last = [], now = [];
    SKRectI screen;
    int order, latestKept;

    /// <summary>Where the last frame differs from this one, in pixels, in a few rectangles that may overlap.</summary>
    public ReadOnlySpan<SKRectI> Pieces => CollectionsMarshal.AsSpan(pieces);

    /// <summary>The share of the window that the pieces cover, from 0 to 1 (or more, where they overlap).</summary>
    public float Share
    {
        get
        {
            long covered = 0;
            foreach (var piece in pieces)
            {
                covered += AreaOf(piece);
            }
            return covered / (float)Math.Max(1, AreaOf(screen));
        }
    }

    /// <summary>Compares the scene with the one seen at the last call, and keeps it for the next.</summary>
    public void Find()
    {
        (order, latestKept) = (0, -1);
        pieces.Clear();
        changed.Clear();
        occluders.Clear();
        covers.Clear();
        fronts.Clear();
        frontOrders.Clear();
        partCovers.Clear();
        views.Clear();
        inOrder.Clear();
        screen = new SKRectI(0, 0, (int)Screen.Pixels.X, (int)Screen.Pixels.Y);
        var stage = Renderer.MatrixOf(Renderer.PageToPixels).MapRect(Renderer.BoundsOf(Stage.Root));
        var inside = SKRect.Intersect(screen, stage);
        for (int i = 0; i < Layer.SubtreeCount; i++)
        {
            var (top, parentToPixels, alpha) = Renderer.SubtreeAt(i);
            Visit(top, parentToPixels, alpha, inside, 0, inLayer: false);
        }
        foreach (var (graphic, seen) in last)
        {
            // Where it lay in the order among the new graphics is not known, so nothing hides its going.
            if (!now.ContainsKey(graphic))
            {
                Add(seen.Area);
            }
        }
        foreach (var change in changed)
        {
            Add(Unhidden(change));
        }
        foreach (var view in views)
        {
            if (Backdrops.Asks(view))
            {
                Add(view.Area);
            }
        }
        foreach (var piece in pieces)
        {
            var (front, frontOrder) = FrontCoverOf(piece);
            fronts.Add(front);
            frontOrders.Add(frontOrder);
            partCovers.Add(PartCoverOf(piece, frontOrder));
        }
        int wholeFrontOrder;
        (WholeFront, wholeFrontOrder) = FrontCoverOf(screen);
        WholeCover = PartCoverOf(screen, wholeFrontOrder);
        (last, now) = (now, last);
        now.Clear();
    }

    /// <summary>For each piece, the last graphic that covers all of it with opaque paint, if any: nothing before it shows there.</summary>
    public ReadOnlySpan<Graphic?> Fronts => CollectionsMarshal.AsSpan(fronts);

    /// <summary>Where in the drawing order each piece's front lies; -1 where it has none.</summary>
    public ReadOnlySpan<int> FrontOrders => CollectionsMarshal.AsSpan(frontOrders);

    /// <summary>
    /// For each piece, a graphic after its front that covers a large part of it with opaque paint, if any: what comes
    /// before that is drawn only round it.
    /// </summary>
    public ReadOnlySpan<Cover?> PartCovers => CollectionsMarshal.AsSpan(partCovers);

    /// <summary>The front of the whole window, for a frame drawn whole.</summary>
    public Graphic? WholeFront { get; private set; }

    /// <summary>The part cover of the whole window, for a frame drawn whole.</summary>
    public Cover? WholeCover { get; private set; }

    /// <summary>The scrolling views in sight, in the order drawn.</summary>
    public IReadOnlyList<SeenView> Views => views;

    /// <summary>Forgets what was seen, so that the next frame is new everywhere.</summary>
    public void Forget() => last.Clear();

    /// <param name="inLayer">Some mask above cuts to a picture's shape, which draws what it holds apart from the window.</param>
    void Visit(Node node, Matrix3x2 parentToPixels, float alpha, SKRect clip, int clipLook, bool inLayer)
    {
        if (!Renderer.IsShown(node, ref alpha))
        {
            return;
        }
        var toPixels = Renderer.ToPixels(node, parentToPixels);
        var matrix = Renderer.MatrixOf(toPixels);
        foreach (var component in node.Components)
        {
            if (Renderer.IsDrawn(component, out var graphic))
            {
                Note(graphic, matrix, alpha, clip, clipLook);
            }
        }
        if (node.Get<Mask>() is { IsLive: true } mask)
        {
            var bounds = matrix.MapRect(Renderer.BoundsOf(node));
            clip = SKRect.Intersect(clip, bounds);
            if (clip.IsEmpty)
            {
                return;
            }
            var look = new HashCode();
            look.Add(clipLook);
            mask.AddLook(ref look);
            Looks.Add(ref look, bounds);
            Looks.Add(ref look, matrix);
            clipLook = look.ToHashCode();
            if (node.Get<ScrollView>() is { IsLive: true } view)
            {
                views.Add(SeenViewOf(view, alpha, clip, inLayer));
            }
            inLayer |= mask.Shape != null;
        }
        foreach (var child in node.ChildList)
        {
            if (Renderer.IsDrawnInPlace(child))
            {
                Visit(child, toPixels, alpha, clip, clipLook, inLayer);
            }
        }
    }

    void Note(Graphic graphic, SKMatrix matrix, float alpha, SKRect clip, int clipLook)
    {
        var bounds = Renderer.BoundsOf(graphic.Node);
        var drawn = graphic.DrawnArea(bounds);
        var reach = float.IsFinite(drawn.Width) && float.IsFinite(drawn.Height) ? SKRect.Intersect(clip, matrix.MapRect(drawn)) : clip;
        if (reach.IsEmpty)
        {
            return;
        }
        var area = SKRectI.Intersect(screen, Renderer.PixelsTouched(reach));
        var look = new HashCode();
        Looks.Add(ref look, matrix);
        Looks.Add(ref look, bounds);
        look.Add(alpha);
        look.Add(clipLook);
        graphic.AddAllLook(ref look);
        var seen = new Seen(order++, look.ToHashCode(), area);
        now[graphic] = seen;
        inOrder.Add(seen);
        var cover = CoverOf(graphic, matrix, bounds, alpha, clipLook);
        if (!cover.IsEmpty)
        {
            covers.Add((seen.Order, cover, graphic));
        }
        if (!last.TryGetValue(graphic, out var before))
        {
            changed.Add(new Change(seen.Order, -1, area));
            return;
        }
        if (before.Look != seen.Look || before.Area != area)
        {
            changed.Add(new Change(seen.Order, before.Order, before.Area));
            changed.Add(new Change(seen.Order, before.Order, area));
        }
        else if (before.Order < latestKept)
        {
            // It was behind something that it is now in front of.
            changed.Add(new Change(seen.Order, before.Order, area));
        }
        else if (!cover.IsEmpty)
        {
            occluders.Add(new Change(seen.Order, before.Order, cover));
        }
        latestKept = Math.Max(latestKept, before.Order);
    }

    /// <summary>
    /// A change is hidden where a graphic that has not changed covers it with opaque paint, and was drawn after it in the
    /// last frame as well as in this one: there both frames show only what that graphic and those after it draw. What
    /// is left is the part of the area that no such cover hides, while that is a rectangle.
    /// </summary>
    SKRectI Unhidden(Change change)
    {
        var area = change.Area;
        foreach (var cover in occluders)
        {
            if (cover.Order > change.Order && (change.LastOrder < 0 || cover.LastOrder > change.LastOrder))
            {
                area = Uncovered(area, cover.Area);
            }
        }
        return area;
    }

    static SKRectI Uncovered(SKRectI area, SKRectI cover)
    {
        if (cover.Left <= area.Left && cover.Right >= area.Right)
        {
            (area.Top, area.Bottom) = (cover.Top <= area.Top ? Math.Max(area.Top, cover.Bottom) : area.Top,
                cover.Bottom >= area.Bottom ? Math.Min(area.Bottom, cover.Top) : area.Bottom);
        }
        else if (cover.Top <= area.Top && cover.Bottom >= area.Bottom)
        {
            (area.Left, area.Right) = (cover.Left <= area.Left ? Math.Max(area.Left, cover.Right) : area.Left,
                cover.Right >= area.Right ? Math.Min(area.Right, cover.Left) : area.Right);
        }
        return area.Width > 0 && area.Height > 0 ? area : SKRectI.Empty;
    }

    /// <summary>Where, in pixels, a graphic surely covers all behind it; empty if nowhere worth knowing.</summary>
    static SKRectI CoverOf(Graphic graphic, SKMatrix matrix, SKRect bounds, float alpha, int clipLook)
    {
        // A cut would have to be followed round its corners.
        if (alpha < 1 || clipLook != 0)
        {
            return SKRectI.Empty;
        }
        var opaque = graphic.OpaqueArea(bounds);
        if (opaque.Width <= 0 || opaque.Height <= 0)
        {
            return SKRectI.Empty;
        }
        var covered = matrix.SkewX == 0 && matrix.SkewY == 0 ? matrix.MapRect(opaque) : SquareWithin(matrix, opaque);
        var cover = SKRectI.Floor(covered, inwards: true);
        return AreaOf(cover) >= LeastOccluder ? cover : SKRectI.Empty;
    }

    /// <summary>
    /// The largest upright square about its middle that a turned rectangle holds, as a card that stands on its corner has;
    /// empty where the rectangle is also sheared or stretched.
    /// </summary>
    internal static SKRect SquareWithin(SKMatrix matrix, SKRect rect)
    {
        // The images of the rectangle's sides, and how long a unit of each becomes.
        var (across, down) = (new Vector2(matrix.ScaleX, matrix.SkewY), new Vector2(matrix.SkewX, matrix.ScaleY));
        float scale = across.Length();
        if (scale <= 0 || MathF.Abs(down.Length() - scale) > 1e-3f * scale || MathF.Abs(Vector2.Dot(across, down)) > 1e-3f * scale * scale)
        {
            return SKRect.Empty;
        }
        var (cos, sin) = (MathF.Abs(across.X) / scale, MathF.Abs(across.Y) / scale);
        float half = Math.Min(rect.Width, rect.Height) * scale / 2 / (cos + sin);
        var middle = matrix.MapPoint(rect.MidX, rect.MidY);
        return new SKRect(middle.X - half, middle.Y - half, middle.X + half, middle.Y + half);
    }

    (Graphic? Front, int Order) FrontCoverOf(SKRectI piece)
    {
        (Graphic? Front, int Order) front = (null, -1);
        foreach (var (order, area, graphic) in covers)
        {
            if (area.Contains(piece))
            {
                front = (graphic, order);
            }
        }
        return front;
    }

    /// <summary>
    /// The cover after the front that best hides part of a piece: the one that hides the most of it, counting a later
    /// one for more, as more lies under it.
    /// </summary>
    Cover? PartCoverOf(SKRectI piece, int frontOrder)
    {
        Cover? best = null;
        long bestSaving = 0;
        foreach (var (order, area, graphic) in covers)
        {
            var hidden = SKRectI.Intersect(area, piece);
            long saving = AreaOf(hidden) * (order - Math.Max(frontOrder, 0));
            if (order > frontOrder && AreaOf(hidden) >= LeastOccluder && saving > bestSaving && hidden != piece)
            {
                (best, bestSaving) = (new Cover(graphic, hidden), saving);
            }
        }
        return best;
    }

    /// <summary>A view seen now, with the look of all that was drawn before its content where it lies.</summary>
    SeenView SeenViewOf(ScrollView view, float alpha, SKRect clip, bool inLayer)
    {
        // A pixel past what its content may touch, so that the pieces of its rows lie within it.
        var area = SKRectI.Intersect(screen, SKRectI.Inflate(Renderer.PixelsTouched(clip), 1, 1));
        // What an opaque graphic covers is hidden behind it. One that covers most of the view, as the panel that holds a
        // list does but for its rounded corners, bounds the backdrop to what it covers: the rest is drawn each time.
        int first = 0;
        foreach (var cover in covers)
        {
            var hidden = SKRectI.Intersect(cover.Area, area);
            if (hidden == area || AreaOf(hidden) >= MostOfAView * AreaOf(area))
            {
                (first, area) = (cover.Order, hidden);
            }
        }
        var look = new HashCode();
        Looks.Add(ref look, area);
        foreach (var seen in inOrder)
        {
            if (seen.Order >= first && seen.Area.IntersectsWith(area))
            {
                look.Add(seen.Look);
                Looks.Add(ref look, seen.Area);
            }
        }
        return new SeenView(view, alpha, area, look.ToHashCode(), order, inLayer);
    }

    void Add(SKRectI area)
    {
        if (area.IsEmpty)
        {
            return;
        }
        for (int i = pieces.Count - 1; i >= 0; i--)
        {
            var union = SKRectI.Union(area, pieces[i]);
            if (AreaOf(union) <= AreaOf(area) + AreaOf(pieces[i]))
            {
                area = SKRectI.Union(area, pieces[i]);
                pieces.RemoveAt(i);
                i = pieces.Count;
            }
        }
        pieces.Add(area);
        if (pieces.Count > MostPieces)
        {
            MergeCheapestPair();
        }
    }

    void MergeCheapestPair()
    {
        var (first, second, growth) = (0, 1, long.MaxValue);
        for (int i = 0; i < pieces.Count; i++)
        {
            for (int j = i + 1; j < pieces.Count; j++)
            {
                long grown = AreaOf(SKRectI.Union(pieces[i], pieces[j])) - AreaOf(pieces[i]) - AreaOf(pieces[j]);
                if (grown < growth)
                {
                    (first, second, growth) = (i, j, grown);
                }
            }
        }
        var merged = SKRectI.Union(pieces[first], pieces[second]);
        pieces.RemoveAt(second);
        pieces.RemoveAt(first);
        Add(merged);
    }

    static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    readonly record struct Seen(int Order, int Look, SKRectI Area);

    /// <summary>An area of a graphic, and its places in this frame's drawing order and in the last one's (-1 if new).</summary>
    readonly record struct Change(int Order, int LastOrder, SKRectI Area);
}

/// <summary>A graphic, and the part of an area being drawn that it covers with opaque paint.</summary>
readonly record struct Cover(Graphic Graphic, SKRectI Area);

/// <summary>A scrolling view in sight, and what lies behind its content.</summary>
/// <param name="Alpha">The alpha that the view is drawn with.</param>
/// <param name="Area">
/// Where, in pixels, its content may draw, with a fringe; or the part of that which a panel hides, where one hides most of it.
/// </param>
/// <param name="Backdrop">The look of all that is drawn before its content in that area.</param>
/// <param name="Order">Where its content begins in the drawing order.</param>
/// <param name="InLayer">It is drawn apart from the window, under a mask cut to a picture's shape.</param>
readonly record struct SeenView(ScrollView View, float Alpha, SKRectI Area, int Backdrop, int Order, bool InLayer);
