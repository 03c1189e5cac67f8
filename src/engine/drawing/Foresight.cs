using SkiaSharp;

namespace Pool.Engine;

/// <summary>
/// Has the rasters of what lies just past a scrolling view's ends made in the background, so that the frame that brings
/// a row into sight finds them ready instead of making them itself.
/// </summary>
static class Foresight
{
    // How far past each end of a view to look, in lengths of the view.
    const float Reach = 1;

    static SKNoDrawCanvas? canvas;
    static SKSizeI canvasSize;

    /// <summary>Takes in what was made since the last frame, and starts on what the views now have next to them.</summary>
    public static void LookPast(IReadOnlyList<SeenView> views)
    {
        SpriteCache.Collect();
        if (views.Count == 0 || SpriteCache.IsBusy)
        {
            return;
        }
        // Drawing into nothing, with room round the window for what lies past its edges.
        var screen = new SKSizeI((int)Screen.Pixels.X, (int)Screen.Pixels.Y);
        if (canvas == null || canvasSize != screen)
        {
            canvas?.Dispose();
            (canvas, canvasSize) = (new SKNoDrawCanvas(screen.Width * 3, screen.Height * 3), screen);
        }
        var shift = Matrix3x2.CreateTranslation(screen.Width, screen.Height);
        SpriteCache.IsForeseeing = true;
        try
        {
            foreach (var seen in views)
            {
                Renderer.DrawPast(canvas, seen.View, Reach, seen.Alpha, shift);
            }
        }
        finally
        {
            SpriteCache.IsForeseeing = false;
        }
        SpriteCache.MakeForeseen();
    }
}
