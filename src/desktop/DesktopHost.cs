/*
 * Answers the engine's requests with SDL calls for one window. GameWindow hands it to the runtime
 * before the first step. Only the battery level is kept between calls; the rest goes to SDL every
 * time.
 */
namespace Pool.Desktop;

/// <summary>The system's services, as the engine asks for them.</summary>
sealed unsafe class DesktopHost(NativeWindow window) : IHost
{
    // Asking the system can take milliseconds, and a page may ask in every frame.
    const ulong BatteryIntervalMs = 10_000;

    ulong nextBatteryReading;

    public float BatteryLevel
    {
        get
        {
            // The deadline starts at zero, so the first call always asks; later ones return the
            // kept value until it passes.
            if (SDL_GetTicks() >= nextBatteryReading)
            {
                nextBatteryReading = SDL_GetTicks() + BatteryIntervalMs;
                int percent;
                SDL_GetPowerInfo(null, &percent);
                // SDL gives -1 for an unknown charge, which stays -1, while 57 becomes 0.57.
                field = percent < 0 ? -1 : percent / 100f;
            }
            return field;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
        {
            Log.Warning($"[Window] Cannot open {url}: {SDL_GetError()}");
        }
    }

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void BeginTextInput(Rect field)
    {
        // SDL wants points: at two pixels a point, x = 300 becomes 150.
        var (corner, size) = (field.Min / window.PixelsPerPoint, field.Size / window.PixelsPerPoint);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
        SDL_StartTextInput(window.Handle);
    }

    public void EndTextInput() => SDL_StopTextInput(window.Handle);
}
