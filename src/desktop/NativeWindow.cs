/*
 * Creates the SDL window hidden and reports its pixel size, density and visibility to the canvases
 * and the input. A canvas owns it: Canvas.Open shows it once drawing is set up, and disposing of
 * the canvas destroys it. The other members work through its handle, so none may be used after
 * that.
 */
using SkiaSharp;

namespace Pool.Desktop;

/// <summary>The system's window. It is measured in points, which on a dense display are larger than pixels.</summary>
sealed unsafe class NativeWindow : IDisposable
{
    const string Title = "台球";
    const string IconAddress = "Assets/Textures/app_icon.png";
    const int SmallestWidth = 640, SmallestHeight = 300;

    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    // Leaves room for the title bar and borders.
    const float LargestShareOfScreen = 0.94f;

    /// <summary>The window stays hidden until <see cref="Show"/>, so that one whose OpenGL fails is never seen.</summary>
    public NativeWindow(WindowOptions options, SDL_WindowFlags extraFlags = 0)
    {
        var (width, height) = options.Size ?? DefaultSize();
        Handle = SDL_CreateWindow(Title, width, height, Flags | extraFlags);
        if (Handle == null)
        {
            throw new StartupException($"The window could not be opened ({SDL_GetError()}).");
        }
        // A smaller requested size lowers the minimum, so a window asked for at 400 by 200 is not
        // forced up to 640 by 300.
        SDL_SetWindowMinimumSize(Handle, Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
    }

    public SDL_Window* Handle { get; }

    /// <summary>
    /// Asked anew each time, because the density can change when the window moves to another
    /// display.
    /// </summary>
    public float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    /// <summary>
    /// Either flag is enough to hide it; GameWindow then skips drawing but goes on stepping.
    /// </summary>
    public bool IsVisible => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    public (int Width, int Height) Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // At least 1 each way, so that no surface is made with a zero side.
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    public void Show()
    {
        if (Assets.Load<Sprite>(IconAddress) is { } icon)
        {
            SetIcon(icon);
        }
        SDL_ShowWindow(Handle);
    }

    public void Dispose() => SDL_DestroyWindow(Handle);

    static (int, int) DefaultSize()
    {
        var display = SDL_GetPrimaryDisplay();
        // Windows and X11 count windows in pixels and report the user's scaling apart.
        var size = Screen.DefaultPixels * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
        {
            // Shrinks both sides alike and never enlarges: 2000 by 1000 on a usable 1600 by 900 is
            // scaled by 0.94 * 0.8 = 0.752, to 1504 by 752.
            size *= Math.Min(1, LargestShareOfScreen * Math.Min(usable.w / size.X, usable.h / size.Y));
        }
        return ((int)size.X, (int)size.Y);
    }

    void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap((int)icon.Size.X, (int)icon.Size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Paint(canvas);
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it; SDL keeps its
        // own copy for the icon.
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
