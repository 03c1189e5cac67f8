/*
 * Drains SDL's event queue and passes pointer, text and key events to the engine, with positions
 * turned from points into pixels. GameWindow polls once a frame before its steps, so those steps
 * see the newest input. A request to close only raises a flag, which the game loop reads to end
 * the run in order.
 */
using static SDL.SDL_EventType;

namespace Pool.Desktop;

/// <summary>
/// Hands the window's events to the engine. SDL captures the mouse while a button is held, so every release arrives.
/// </summary>
sealed unsafe class Input(NativeWindow window)
{
    static readonly SDL_Keymod ShortcutKey = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>
    /// Once set it stays set, so the loop cannot miss it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>
    /// With the shortcut key held, letters can become commands, and other keys keep their editing
    /// meaning: Ctrl+Left is still Left.
    /// </summary>
    static Key? KeyOf(SDL_KeyboardEvent press) =>
        (press.mod & ShortcutKey) != 0 ? ShortcutOf(press.key) : EditingKeyOf(press.key);

    static Key? ShortcutOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_A => Key.SelectAll,
        SDL_Keycode.SDLK_C => Key.Copy,
        SDL_Keycode.SDLK_X => Key.Cut,
        SDL_Keycode.SDLK_V => Key.Paste,
        _ => EditingKeyOf(key),
    };

    static Key? EditingKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Down(ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Up(ToPixels(e.button.x, e.button.y));
                break;
            // A notch to the right (x = 1, y = 0) gives -1, the same as a notch towards the user.
            case SDL_EVENT_MOUSE_WHEEL:
                // A list scrolls along one axis only, so a sideways swipe counts as a turn too.
                Pointer.Wheel(ToPixels(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Keyboard.Compose(e.edit.GetText() ?? "");
                break;
            // Keys without a meaning here give null and are dropped. Repeats are not filtered out,
            // so a held Backspace goes on deleting.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                Keyboard.Press(key);
                break;
        }
    }

    /// <summary>
    /// SDL reports the mouse in points: at a density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    Vector2 ToPixels(float x, float y) => new Vector2(x, y) * window.PixelsPerPoint;
}
