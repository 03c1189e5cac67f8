using SkiaSharp;

namespace Pool.Engine;

/// <summary>Draws the scene tree on a canvas as large as <see cref="Screen.Pixels"/>.</summary>
public static class Renderer
{
    const float Invisible = 0.002f;

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    static readonly SKRoundRect roundRect = new();
    static readonly SKPathBuilder sector = new();
    static readonly SKPaint maskPaint = new() { BlendMode = SKBlendMode.DstIn };

    // The graphic that the area being drawn begins with, or the view whose kept backdrop it begins with, and whether
    // that is yet to come.
    static Graphic? waitingFor;
    static ScrollView? awaitedView;
    static bool isWaiting;

    // The view whose kept backdrop the area begins with, in all of the area or in part of it.
    static ScrollView? backdrop;

    // What covers part of the area, yet to come: a graphic that covers it with opaque paint, or the node of a view whose
    // kept backdrop holds it. With that part, and the bands of the area round it: until it comes, graphics are drawn only
    // in those bands.
    static object? coverToCome;
    static SKRectI covered;
    static readonly SKRectI[] bands = new SKRectI[4];
    static int bandCount;

    // The area that this pass draws, and the sprites missing before it began.
    static SKRectI drawing;
    static int missesBefore;
    static bool isKeeping;

    /// <summary>Bytes that a cache of pictures may hold: six windows full, which is several pages' worth.</summary>
    public static long PictureBudget => 6L * sizeof(int) * (long)Math.Max(Screen.Pixels.X * Screen.Pixels.Y, 1 << 20);

    /// <summary>Counts the areas drawn again in full as their front or cover was not met, for tests.</summary>
    internal static int AreasDrawnAgain { get; private set; }

    /// <summary>Counts the frames that had to make rasters, which frees much memory in small blocks.</summary>
    public static int RasterisingFrames { get; private set; }

    /// <summary>Draws the scene once, as it is: what is kept for drawing it again serves frames that follow each other.</summary>
    public static void Draw(SKCanvas canvas)
    {
        Layout.RebuildPending();
        Redraw(canvas, whole: true, [], [], [], [], keeping: false);
    }

    /// <summary>
    /// Draws the whole scene, or only the given areas, in pixels, of a picture that the canvas still holds. An area's
    /// front, if it has one, is a graphic that covers all of it with opaque paint: what comes before it is not drawn there.
    /// An area that lies in a view's kept backdrop starts with that instead, at the view's content. An area's cover hides
    /// part of it the same way: what comes before the cover is drawn only round it.
    /// </summary>
    /// <param name="whole">The picture is drawn anew: in the areas given, which then fill it, or else at once.</param>
    /// <param name="keeping">Rows and backdrops may be drawn from pictures kept from earlier frames, and kept for later ones.</param>
    internal static void Redraw(
        SKCanvas canvas,
        bool whole,
        ReadOnlySpan<SKRectI> areas,
        ReadOnlySpan<Graphic?> fronts,
        ReadOnlySpan<ScrollView?> behind,
        ReadOnlySpan<Cover?> covers,
        bool keeping = true)
    {
        isKeeping = keeping;
        DrawAreas(canvas, whole, areas, fronts, behind, covers);

        // A new page wants dozens of rasters. Finding them all first lets them be made at once, on every core.
        if (SpriteCache.RasteriseWanted())
        {
            RasterisingFrames++;
            DrawAreas(canvas, whole, areas, fronts, behind, covers);
        }
        SpriteCache.FinishDrawing(wasWhole: whole);
        CellRasters.FinishDrawing();
    }

    /// <summary>Draws the scene on the CPU, with no window.</summary>
    public static SKImage Photograph()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y));
        Draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>How strongly the groups on and above a node let it show.</summary>
    public static float AlphaOf(Node? node) => node == null ? 1 : OwnAlpha(node) * AlphaOf(node.Parent);

    static float OwnAlpha(Node node) => node.Get<Group>() is { IsLive: true } group ? group.Alpha : 1;

    /// <summary>The page's own units to pixels, with y down as Skia has it.</summary>
    internal static Matrix3x2 PageToPixels =>
        FlipY * Matrix3x2.CreateScale(Screen.PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Pixels / 2);

    /// <summary>Where the scene draws its layers' subtrees, from the back.</summary>
    internal static (Node Top, Matrix3x2 ParentToPixels, float Alpha) SubtreeAt(int n)
    {
        var top = Layer.TopOf(n);
        return (top, ParentToPixels(top), AlphaOf(top.Parent));
    }

    static Matrix3x2 ParentToPixels(Node node) => (node.Parent?.LocalToWorld ?? Matrix3x2.Identity) * PageToPixels;

    /// <summary>
    /// Where a node lies in pixels. A scrolling view's content is put on whole pixels, so that scrolling only moves
    /// pixels and what it moves can be drawn from pictures.
    /// </summary>
    internal static Matrix3x2 ToPixels(Node node, Matrix3x2 parentToPixels)
    {
        var toPixels = node.LocalToParent * parentToPixels;
        if (toPixels.M12 == 0 && toPixels.M21 == 0 && IsContent(node))
        {
            toPixels.Translation = new Vector2(MathF.Round(toPixels.M31), MathF.Round(toPixels.M32));
        }
        return toPixels;
    }

    /// <summary>The content of a live scrolling view.</summary>
    internal static bool IsContent(Node node) => node.Parent?.Get<ScrollView>() is { IsLive: true } view && view.Content == node;

    /// <summary>
    /// The whole pixels that drawing within a rectangle of the window may touch: antialiasing and filtering reach a little
    /// past it.
    /// </summary>
    internal static SKRectI PixelsTouched(SKRect rect)
    {
        const int Fringe = 2;
        return SKRectI.Inflate(SKRectI.Ceiling(rect, outwards: true), Fringe, Fringe);
    }

    /// <summary>Copies an image's pixels into the window, its corner at a pixel.</summary>
    internal static void DrawPixels(SKCanvas canvas, SKImage image, SKPointI at, SKPaint? paint = null)
    {
        int depth = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, at.X, at.Y, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        canvas.RestoreToCount(depth);
    }

    /// <summary>A node that is drawn, with its alpha after its own group's; the same test serves for finding changes.</summary>
    internal static bool IsShown(Node node, ref float alpha)
    {
        alpha *= OwnAlpha(node);
        return alpha >= Invisible && node.Scale.X != 0 && node.Scale.Y != 0;
    }

    internal static bool IsDrawn(Component component, out Graphic graphic)
    {
        graphic = (component as Graphic)!;
        return component is Graphic { IsLive: true, FillAmount: > 0, Alpha: >= Invisible };
    }

    /// <summary>A child that is drawn in its parent's place, not in a layer's.</summary>
    internal static bool IsDrawnInPlace(Node child) => child.ActiveSelf && child.Get<Layer>() is not { IsLive: true };

    /// <summary>A graphic's rectangle in the node's space, y down.</summary>
    internal static SKRect BoundsOf(Node node)
    {
        var rect = node.Rect;
        return new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
    }

    /// <summary>
    /// Draws a view's content over the view and as far past its ends as the reach, in lengths of the view, moved by the
    /// shift; for a canvas that draws nothing but lets graphics ask for their rasters.
    /// </summary>
    internal static void DrawPast(SKCanvas canvas, ScrollView view, float reach, float alpha, Matrix3x2 shift)
    {
        var bounds = BoundsOf(view.Node);
        var (across, along) = view.Axis == Axis.Vertical ? (0f, bounds.Height * reach) : (bounds.Width * reach, 0f);
        int depth = canvas.Save();
        Enter(canvas, view.Node.LocalToWorld * PageToPixels * shift);
        canvas.ClipRect(SKRect.Inflate(bounds, across, along));
        (waitingFor, awaitedView, isWaiting, backdrop, coverToCome) = (null, null, false, null, null);
        DrawSubtree(canvas, view.Content, ParentToPixels(view.Content) * shift, alpha);
        canvas.RestoreToCount(depth);
    }

    static void DrawAreas(
        SKCanvas canvas,
        bool whole,
        ReadOnlySpan<SKRectI> areas,
        ReadOnlySpan<Graphic?> fronts,
        ReadOnlySpan<ScrollView?> behind,
        ReadOnlySpan<Cover?> covers)
    {
        if (areas.IsEmpty)
        {
            if (whole)
            {
                drawing = new SKRectI(0, 0, (int)Screen.Pixels.X, (int)Screen.Pixels.Y);
                DrawScene(canvas, front: null, view: null, cover: null);
            }
            return;
        }
        for (int i = 0; i < areas.Length; i++)
        {
            int depth = canvas.Save();
            canvas.ClipRect(areas[i]);
            drawing = areas[i];
            DrawScene(
                canvas,
                i < fronts.Length ? fronts[i] : null,
                i < behind.Length ? behind[i] : null,
                i < covers.Length ? covers[i] : null);
            canvas.RestoreToCount(depth);
        }
    }

    static void DrawScene(SKCanvas canvas, Graphic? front, ScrollView? view, Cover? cover)
    {
        // A backdrop is chosen only where it comes after the front. One that holds all of the area hides the front too;
        // where it holds part, what comes before its view is drawn round that part, from the front on. A cover is used
        // only where there is no backdrop, which may hide the cover as well.
        var kept = view == null ? SKRectI.Empty : SKRectI.Intersect(Backdrops.AreaOf(view), drawing);
        bool isAll = view != null && kept == drawing;
        (waitingFor, awaitedView, backdrop) = (isAll ? null : front, isAll ? view : null, view);
        isWaiting = waitingFor != null || awaitedView != null;
        if (view == null)
        {
            Expect(cover?.Graphic, cover?.Area ?? SKRectI.Empty);
        }
        else
        {
            Expect(isAll ? null : view.Node, kept);
        }
        missesBefore = SpriteCache.Misses;
        DrawLayers(canvas);

        // Should the front or the cover not be met, the area is drawn in full after all.
        if (isWaiting || coverToCome != null)
        {
            AreasDrawnAgain++;
            (waitingFor, awaitedView, isWaiting, backdrop) = (null, null, false, null);
            Expect(null, SKRectI.Empty);
            missesBefore = SpriteCache.Misses;
            DrawLayers(canvas);
        }
    }

    static void Expect(object? toCome, SKRectI area)
    {
        (coverToCome, covered, bandCount) = (toCome, area, 0);
        if (toCome == null)
        {
            return;
        }
        ReadOnlySpan<SKRectI> round =
        [
            new(drawing.Left, drawing.Top, drawing.Right, covered.Top),
            new(drawing.Left, covered.Bottom, drawing.Right, drawing.Bottom),
            new(drawing.Left, covered.Top, covered.Left, covered.Bottom),
            new(covered.Right, covered.Top, drawing.Right, covered.Bottom),
        ];
        foreach (var band in round)
        {
            if (band.Width > 0 && band.Height > 0)
            {
                bands[bandCount++] = band;
            }
        }
    }

    static void DrawLayers(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        // A backdrop stands for all that lies before its view's content, so it is cut by the area alone: the masks above
        // the view cut only what comes after.
        if (backdrop != null)
        {
            Backdrops.Draw(canvas, backdrop);
        }
        int depth = canvas.Save();
        var toPixels = PageToPixels;
        Enter(canvas, toPixels);
        canvas.ClipRect(BoundsOf(Stage.Root));
        for (int i = 0; i < Layer.SubtreeCount; i++)
        {
            var (top, parentToPixels, alpha) = SubtreeAt(i);
            DrawSubtree(canvas, top, parentToPixels, alpha);
        }
        canvas.RestoreToCount(depth);
    }

    static void DrawSubtree(SKCanvas canvas, Node node, Matrix3x2 parentToPixels, float alpha)
    {
        if (!IsShown(node, ref alpha))
        {
            return;
        }
        var toPixels = ToPixels(node, parentToPixels);
        if (isWaiting && awaitedView?.Node == node)
        {
            // The view's own graphics are part of its backdrop, which the area began with.
            (awaitedView, isWaiting) = (null, false);
            DrawWithin(canvas, node, toPixels, alpha);
            return;
        }
        if (coverToCome == node)
        {
            // Where the view's backdrop was kept, its own graphics are in it; round that they are drawn as the rest was.
            DrawGraphics(canvas, node, toPixels, alpha);
            coverToCome = null;
            DrawWithin(canvas, node, toPixels, alpha);
            return;
        }
        // While a front is awaited nothing is drawn, and what is drawn to look ahead is never seen.
        if (isKeeping && !isWaiting && !SpriteCache.IsForeseeing && CellRasters.TryDraw(canvas, node, toPixels, alpha, drawRow))
        {
            return;
        }
        DrawNode(canvas, node, toPixels, alpha);
    }

    static readonly CellRasters.DrawParts drawRow = DrawRow;

    // A row's own picture lies elsewhere than the window, so no backdrop is kept from it, and no cover hides any of it. A
    // part drawn into the window is drawn as the rest of the pass: a cover that it holds has then been met.
    static void DrawRow(SKCanvas canvas, Node node, Matrix3x2 toPixels, int from, int to, bool intoPicture)
    {
        if (!intoPicture)
        {
            DrawParts(canvas, node, toPixels, from, to);
            return;
        }
        var (wasKeeping, wasToCome) = (isKeeping, coverToCome);
        (isKeeping, coverToCome) = (false, null);
        try
        {
            DrawParts(canvas, node, toPixels, from, to);
        }
        finally
        {
            (isKeeping, coverToCome) = (wasKeeping, wasToCome);
        }
    }

    /// <summary>A node's own graphics, as part 0, and the children that it draws in place, from part 1 on.</summary>
    static void DrawParts(SKCanvas canvas, Node node, Matrix3x2 toPixels, int from, int to)
    {
        if (to == CellRasters.Whole)
        {
            DrawNode(canvas, node, toPixels, alpha: 1);
            return;
        }
        // A row that cuts its children is never drawn in parts.
        if (from == 0)
        {
            DrawGraphics(canvas, node, toPixels, alpha: 1);
        }
        int part = 1;
        foreach (var child in node.ChildList)
        {
            if (IsDrawnInPlace(child) && part++ is var at && at >= from && at < to)
            {
                DrawSubtree(canvas, child, toPixels, alpha: 1);
            }
        }
    }

    static void DrawNode(SKCanvas canvas, Node node, Matrix3x2 toPixels, float alpha)
    {
        DrawGraphics(canvas, node, toPixels, alpha);
        DrawWithin(canvas, node, toPixels, alpha);
    }

    static void DrawGraphics(SKCanvas canvas, Node node, Matrix3x2 toPixels, float alpha)
    {
        foreach (var component in node.Components)
        {
            if (IsDrawn(component, out var graphic) && !IsBehindFront(graphic))
            {
                DrawGraphic(canvas, graphic, toPixels, alpha);
            }
        }
    }

    /// <summary>What a node holds, cut by its mask if it has one.</summary>
    static void DrawWithin(SKCanvas canvas, Node node, Matrix3x2 toPixels, float alpha)
    {
        if (node.Get<Mask>() is { IsLive: true } mask)
        {
            // All before a view's content has now been drawn, as a view is only seen with its mask, unless a cover yet to
            // come left some of it out.
            if (isKeeping && !isWaiting && coverToCome == null && node.Get<ScrollView>() is { IsLive: true } view
                && SpriteCache.Misses == missesBefore)
            {
                Backdrops.TryKeep(canvas, view, drawing);
            }
            // A front is never cut by a mask, so while it is awaited, what a mask holds is behind it. A backdrop is kept
            // only for a view drawn straight into the window, never under a mask cut to a shape.
            if (!isWaiting || (awaitedView != null && mask.Shape == null))
            {
                DrawMasked(canvas, mask, toPixels, alpha);
            }
        }
        else
        {
            DrawChildren(canvas, node, toPixels, alpha);
        }
    }

    static bool IsBehindFront(Graphic graphic)
    {
        if (isWaiting && graphic == waitingFor)
        {
            (waitingFor, isWaiting) = (null, false);
        }
        return isWaiting;
    }

    static void DrawChildren(SKCanvas canvas, Node node, Matrix3x2 toPixels, float alpha)
    {
        foreach (var child in node.ChildList)
        {
            if (IsDrawnInPlace(child))
            {
                DrawSubtree(canvas, child, toPixels, alpha);
            }
        }
    }

    static void DrawMasked(SKCanvas canvas, Mask mask, Matrix3x2 toPixels, float alpha)
    {
        var bounds = BoundsOf(mask.Node);
        Enter(canvas, toPixels);
        if (canvas.QuickReject(bounds))
        {
            return;
        }
        int depth = canvas.Save();
        float radius = Math.Min(mask.CornerRadius, Math.Min(bounds.Width, bounds.Height) / 2);
        roundRect.SetRect(bounds, radius, radius);
        canvas.ClipRoundRect(roundRect, SKClipOperation.Intersect, antialias: radius > 0);
        if (mask.Shape is not { } shape || SpriteCache.Get(shape, bounds.Width / shape.Size.X * Screen.PixelsPerUnit) is not { } image)
        {
            DrawChildren(canvas, mask.Node, toPixels, alpha);
        }
        else if (mask.OpaqueWithin is { } edges)
        {
            DrawThroughEdges(canvas, mask.Node, bounds, edges, image, toPixels, alpha);
        }
        else
        {
            DrawThroughShape(canvas, mask.Node, bounds, image, toPixels, alpha);
        }
        canvas.RestoreToCount(depth);
    }

    // Where the shape is opaque the children are drawn as they are; only the bands round it go through a layer, which
    // under software drawing costs as much as the pixels that it covers.
    static void DrawThroughEdges(
        SKCanvas canvas, Node node, SKRect bounds, ShapeEdges edges, SKImage shape, Matrix3x2 toPixels, float alpha)
    {
        var inner = new SKRect(
            bounds.Left + edges.Left * bounds.Width,
            bounds.Top + edges.Top * bounds.Height,
            bounds.Right - edges.Right * bounds.Width,
            bounds.Bottom - edges.Bottom * bounds.Height);
        if (TryClip(canvas, inner, toPixels, out int depth))
        {
            DrawChildren(canvas, node, toPixels, alpha);
            canvas.RestoreToCount(depth);
        }
        ReadOnlySpan<SKRect> bands =
        [
            new(bounds.Left, bounds.Top, bounds.Right, inner.Top),
            new(bounds.Left, inner.Bottom, bounds.Right, bounds.Bottom),
            new(bounds.Left, inner.Top, inner.Left, inner.Bottom),
            new(inner.Right, inner.Top, bounds.Right, inner.Bottom),
        ];
        foreach (var band in bands)
        {
            if (TryClip(canvas, band, toPixels, out depth))
            {
                DrawThroughShape(canvas, node, bounds, shape, toPixels, alpha);
                canvas.RestoreToCount(depth);
            }
        }
    }

    static bool TryClip(SKCanvas canvas, SKRect part, Matrix3x2 toPixels, out int depth)
    {
        depth = 0;
        Enter(canvas, toPixels);
        if (part.Width <= 0 || part.Height <= 0 || canvas.QuickReject(part))
        {
            return false;
        }
        depth = canvas.Save();
        // Without antialiasing, parts that share an edge share out its pixels exactly, and no seam shows.
        canvas.ClipRect(part, SKClipOperation.Intersect, antialias: false);
        return true;
    }

    static void DrawThroughShape(SKCanvas canvas, Node node, SKRect bounds, SKImage shape, Matrix3x2 toPixels, float alpha)
    {
        canvas.SaveLayer();
        DrawChildren(canvas, node, toPixels, alpha);
        Enter(canvas, toPixels);
        canvas.DrawImage(shape, bounds, new SKSamplingOptions(SKFilterMode.Linear), maskPaint);
        canvas.Restore();
    }

    static void DrawGraphic(SKCanvas canvas, Graphic graphic, Matrix3x2 toPixels, float alpha)
    {
        var bounds = BoundsOf(graphic.Node);
        Enter(canvas, toPixels);
        if (float.IsFinite(graphic.Overhang) && canvas.QuickReject(SKRect.Inflate(bounds, graphic.Overhang, graphic.Overhang)))
        {
            return;
        }
        if (coverToCome == null || graphic == coverToCome)
        {
            coverToCome = null;
            DrawClipped(canvas, graphic, bounds, toPixels, alpha);
        }
        else
        {
            DrawRoundCover(canvas, graphic, bounds, toPixels, alpha);
        }
    }

    /// <summary>Draws a graphic that comes before the cover only where the cover will not hide it.</summary>
    static void DrawRoundCover(SKCanvas canvas, Graphic graphic, SKRect bounds, Matrix3x2 toPixels, float alpha)
    {
        var drawn = graphic.DrawnArea(bounds);
        var area = float.IsFinite(drawn.Width) && float.IsFinite(drawn.Height) ? PixelsTouched(canvas.TotalMatrix.MapRect(drawn)) : drawing;
        if (covered.Contains(area))
        {
            return;
        }
        if (!covered.IntersectsWith(area))
        {
            DrawClipped(canvas, graphic, bounds, toPixels, alpha);
            return;
        }
        for (int i = 0; i < bandCount; i++)
        {
            if (bands[i].IntersectsWith(area))
            {
                int depth = canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(bands[i], SKClipOperation.Intersect, antialias: false);
                Enter(canvas, toPixels);
                DrawClipped(canvas, graphic, bounds, toPixels, alpha);
                canvas.RestoreToCount(depth);
            }
        }
    }

    static void DrawClipped(SKCanvas canvas, Graphic graphic, SKRect bounds, Matrix3x2 toPixels, float alpha)
    {
        int depth = canvas.Save();
        try
        {
            if (graphic.FillAmount < 1)
            {
                ClipToFill(canvas, bounds, graphic.FillMode, graphic.FillAmount);
            }
            float zoom = Math.Max(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));
            graphic.Draw(new DrawContext(canvas, bounds, alpha, zoom / Screen.PixelsPerUnit));
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        canvas.RestoreToCount(depth);
    }

    static void ClipToFill(SKCanvas canvas, SKRect bounds, FillMode mode, float amount)
    {
        if (mode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            ClipToSector(canvas, bounds, (mode == FillMode.Clockwise ? 360 : -360) * amount);
            return;
        }
        var (width, height) = (bounds.Width * amount, bounds.Height * amount);
        canvas.ClipRect(mode switch
        {
            FillMode.FromLeft => bounds with { Right = bounds.Left + width },
            FillMode.FromRight => bounds with { Left = bounds.Right - width },
            FillMode.FromTop => bounds with { Bottom = bounds.Top + height },
            _ => bounds with { Top = bounds.Bottom - height },
        });
    }

    static void ClipToSector(SKCanvas canvas, SKRect bounds, float sweep)
    {
        const float Top = -90;
        sector.MoveTo(bounds.MidX, bounds.MidY);
        sector.ArcTo(SKRect.Inflate(bounds, bounds.Width / 2, bounds.Height / 2), Top, sweep, forceMoveTo: false);
        sector.Close();
        using var path = sector.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    /// <summary>Skia's matrix for a node, from its own space with y down.</summary>
    internal static SKMatrix MatrixOf(Matrix3x2 toPixels)
    {
        var m = FlipY * toPixels;
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    static void Enter(SKCanvas canvas, Matrix3x2 toPixels) => canvas.SetMatrix(MatrixOf(toPixels));
}
