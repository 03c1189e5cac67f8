using SkiaSharp;

namespace Pool.Desktop;

/// <summary>Draws in memory, and copies the picture into the window in whatever format that has.</summary>
sealed unsafe class CpuCanvas : Canvas
{
    readonly KeptFrame frames = new(windowKeepsPixels: true);
    SDL_Surface* picture;
    SKSurface? surface;

    // Asking for its surface can make SDL replace the system's window, which is best done while that is still hidden.
    public CpuCanvas(NativeWindow window)
        : base(window) => SDL_GetWindowSurface(window.Handle);

    protected override void DrawFrame(int width, int height)
    {
        if (picture == null || picture->w != width || picture->h != height)
        {
            Fit(width, height);
        }
        var shown = SDL_GetWindowSurface(Window.Handle);
        if (surface != null && shown != null)
        {
            frames.Draw(surface, gpu: null);
            SDL_BlitSurface(picture, null, shown, null);
            SDL_UpdateWindowSurface(Window.Handle);
        }
    }

    public override void Dispose()
    {
        Release();
        base.Dispose();
    }

    void Fit(int width, int height)
    {
        Release();
        frames.Forget();
        picture = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var layout = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = picture == null ? null : SKSurface.Create(layout, picture->pixels, picture->pitch);
    }

    void Release()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
    }
}
