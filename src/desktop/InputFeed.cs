/*
 * Translates SDL events into calls on the engine's input. FrameLoop passes on the events that it
 * does not handle itself, and only while the engine is not paused. Pointer positions go through
 * OnScreen and keys through KeyOf; an event that matches no case, such as another mouse button or
 * an unmapped key, is dropped.
 */
namespace Desktop;

/// <summary>Passes pointer and keys on to the engine. A first finger arrives here as the left button.</summary>
internal sealed class InputFeed(Engine engine, Window window)
{
    public void Handle(in SDL_Event news)
    {
        var input = engine.Input;
        switch (news.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(OnScreen(news.motion.x, news.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when news.button.button == SDL_BUTTON_LEFT:
                input.Press(OnScreen(news.button.x, news.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when news.button.button == SDL_BUTTON_LEFT:
                input.Release(OnScreen(news.button.x, news.button.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(new Vector2(news.wheel.x, news.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(news.key.key) is { } key:
                // A key held down sends further downs marked as repeats. Those count only for the
                // keys that edit text or move through it, so holding Space presses it once.
                if (!news.key.repeat || Repeats(key))
                    input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(news.key.key) is { } key:
                input.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(news.text.GetText() ?? "");
                break;
        }
    }

    private static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    /// <summary>
    /// SDL keycodes follow the keyboard layout, not the key's position, so Z is wherever the
    /// player's layout has it.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_H => Key.H,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_X => Key.X,
        SDL_Keycode.SDLK_Z => Key.Z,
        _ => null,
    };

    /// <summary>
    /// SDL reports the mouse in window units, while the engine's screen starts from pixels: at a
    /// density of 2, (100, 50) becomes pixel (200, 100).
    /// </summary>
    private Vector2 OnScreen(float x, float y) => engine.Screen.FromPixel(new Vector2(x, y) * window.PixelDensity);
}
