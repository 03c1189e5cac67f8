using SkiaSharp;
using static SDL.SDL_GLAttr;

namespace Pool.Desktop;

/// <summary>Draws straight into the window's OpenGL framebuffer.</summary>
sealed unsafe class GlCanvas : Canvas
{
    const int ColourBits = 8, StencilBits = 8;

    // For glyphs and passing layers, beside the sprites' textures.
    const long ScratchBytes = 8 << 20;

    // A driver may keep a megabyte for each program. No page needs nearly this many.
    const int MostPrograms = 64;

    readonly bool unpaced;

    // After a swap, what the window's framebuffer holds is undefined.
    readonly KeptFrame frames = new(windowKeepsPixels: false);
    SDL_GLContextState* gl;
    GRGlInterface? functions;
    GRContext? context;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlCanvas(WindowOptions options)
        : base(new NativeWindow(options, SDL_WindowFlags.SDL_WINDOW_OPENGL)) => unpaced = options.Unpaced;

    /// <exception cref="StartupException">There is no OpenGL that Skia can use.</exception>
    public static GlCanvas Create(WindowOptions options)
    {
        SDL_GL_SetAttribute(SDL_GL_RED_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GL_GREEN_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GL_BLUE_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 0);
        var canvas = new GlCanvas(options);
        if (!canvas.Connect())
        {
            string reason = $"OpenGL could not be started ({SDL_GetError()}).";
            canvas.Dispose();
            throw new StartupException(reason);
        }
        return canvas;
    }

    protected override void DrawFrame(int width, int height)
    {
        if (target?.Width != width || target.Height != height)
        {
            Fit(width, height);
        }
        if (surface != null)
        {
            context?.SetResourceCacheLimit(Renderer.PictureBudget + ScratchBytes);
            frames.Draw(surface, context);
            context?.Flush(submit: true, synchronous: unpaced);
            SDL_GL_SwapWindow(Window.Handle);
        }
    }

    public override void Dispose()
    {
        frames.Dispose();
        surface?.Dispose();
        target?.Dispose();
        context?.AbandonContext(releaseResources: true);
        context?.Dispose();
        functions?.Dispose();
        if (gl != null)
        {
            SDL_GL_DestroyContext(gl);
        }
        base.Dispose();
    }

    // GLX gives an address for any name at all, and Skia would go on to call the EGL ones.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    bool Connect()
    {
        gl = SDL_GL_CreateContext(Window.Handle);
        functions = gl == null ? null : GRGlInterface.Create(FindFunction);
        context = functions == null ? null : GRContext.CreateGl(functions, new() { RuntimeProgramCacheSize = MostPrograms });
        if (context == null)
        {
            return false;
        }
        SDL_GL_SetSwapInterval(unpaced ? 0 : 1);
        var (width, height) = Window.Pixels;
        Fit(width, height);
        return surface != null;
    }

    void Fit(int width, int height)
    {
        surface?.Dispose();
        target?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
