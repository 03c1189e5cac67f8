using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pool.Engine;

/// <summary>
/// Draws frames into a window by redrawing only what changed since the last one. A window's own pixels are kept only
/// where it says so; elsewhere the last frame is kept in a picture of its own and copied in.
/// </summary>
public sealed class KeptFrame : IDisposable
{
    // Redrawing pieces pays only while they are small: past this share of the window it is drawn whole, and straight into
    // the window if the last two frames were too.
    const float MostChangedShare = 0.5f;

    // Drawing a piece over a kept backdrop costs about this share of drawing it.
    const float BackdropCost = 0.3f;

    static readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };

    readonly Changes changes = new();
    readonly List<ScrollView?> behind = [];
    // A frame drawn whole is one area, with the window's own front and cover.
    readonly SKRectI[] windowArea = new SKRectI[1];
    readonly Graphic?[] windowFront = new Graphic?[1];
    readonly Cover?[] windowCover = new Cover?[1];
    readonly bool windowKeepsPixels;
    SKSurface? kept;
    SKSizeI keptSize;
    bool isKept;
    int mostlyNewFrames;

    /// <param name="windowKeepsPixels">The window's surface still holds the last frame when the next is drawn.</param>
    public KeptFrame(bool windowKeepsPixels) => this.windowKeepsPixels = windowKeepsPixels;

    /// <summary>Draws the scene on a surface as large as <see cref="Screen.Pixels"/>; a GPU's surface needs its context.</summary>
    public void Draw(SKSurface window, GRContext? gpu)
    {
        Layout.RebuildPending();
        changes.Find();
        Backdrops.See(changes.Views);
        var size = new SKSizeI((int)Screen.Pixels.X, (int)Screen.Pixels.Y);
        bool isMostlyNew = ShareToDraw(gpu, size) > MostChangedShare;
        bool isWhole = !isKept || isMostlyNew || size != keptSize;
        windowArea[0] = new SKRectI(0, 0, size.Width, size.Height);
        (windowFront[0], windowCover[0]) = (changes.WholeFront, changes.WholeCover);
        // A window drawn straight into must be drawn whole again next frame, which pays only while most of it keeps changing:
        // a page that opens changes all of the window for a frame or two and then little.
        bool isDirect = !windowKeepsPixels && isMostlyNew && mostlyNewFrames >= 2;
        mostlyNewFrames = isMostlyNew ? mostlyNewFrames + 1 : 0;
        var canvas = isDirect || windowKeepsPixels ? window.Canvas : KeptCanvas(size, gpu);
        if (isWhole)
        {
            Renderer.Redraw(canvas, whole: true, windowArea, windowFront, [], windowCover);
        }
        else
        {
            Renderer.Redraw(canvas, whole: false, changes.Pieces, changes.Fronts, CollectionsMarshal.AsSpan(behind), changes.PartCovers);
        }
        if (isDirect)
        {
            isKept = false;
        }
        else
        {
            (isKept, keptSize) = (true, size);
            if (!windowKeepsPixels)
            {
                kept!.Draw(window.Canvas, 0, 0, copying);
            }
        }
        Foresight.LookPast(changes.Views);
    }

    /// <summary>The share of the window that the pieces cost to draw, those over a kept backdrop counting for less.</summary>
    float ShareToDraw(GRContext? gpu, SKSizeI size)
    {
        behind.Clear();
        long saved = 0;
        var pieces = changes.Pieces;
        for (int i = 0; i < pieces.Length; i++)
        {
            var view = Backdrops.Behind(pieces[i], changes.FrontOrders[i], gpu);
            behind.Add(view);
            var held = view == null ? SKRectI.Empty : SKRectI.Intersect(Backdrops.AreaOf(view), pieces[i]);
            saved += (long)held.Width * held.Height;
        }
        return changes.Share - (1 - BackdropCost) * saved / Math.Max(1f, (float)size.Width * size.Height);
    }

    /// <summary>Makes the next frame draw the whole window, as after a change that the scene does not show.</summary>
    public void Forget()
    {
        isKept = false;
        changes.Forget();
    }

    public void Dispose()
    {
        kept?.Dispose();
        kept = null;
        isKept = false;
    }

    SKCanvas KeptCanvas(SKSizeI size, GRContext? gpu)
    {
        if (kept == null || size != keptSize)
        {
            kept?.Dispose();
            // In the window's own format, so that a copy is exact; that of OpenGL here, and the system's in memory.
            kept = gpu == null
                ? SKSurface.Create(new SKImageInfo(size.Width, size.Height))
                : SKSurface.Create(gpu, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            isKept = false;
        }
        return kept.Canvas;
    }
}
