namespace Pool.Desktop;

/// <summary>Starts SDL, having made sure of what the game cannot do without.</summary>
static class Platform
{
    /// <exception cref="StartupException">There is no display or no Chinese font.</exception>
    public static void Start()
    {
        NativeHeap.ReturnLargeBlocks();
        Assets.ParseArtAhead();
        SDL_SetAppMetadata("Billiards", typeof(App).Assembly.GetName().Version?.ToString(3), "billiards");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to choose, SDL would fall back on a driver that shows nothing, and the game would run unseen.
            bool hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
            // With XInput2, a quick tap arrives twice under a window manager that looks at clicks before passing them on.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        }
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"The game needs a display and found none ({SDL_GetError()}).");
        }
        if (!Fonts.HasChinese)
        {
            throw new StartupException("The game needs a Chinese font and found none (on Debian, install fonts-noto-cjk).");
        }
    }
}
