/*
 * Translates SDL key codes for WindowInput, folding left and right modifiers, and both Enter keys,
 * into one.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Wexo.Desktop;

/// <summary>SDL's keys as the engine's.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Letters and function keys map by offset, so Key must keep each run unbroken and in order:
    /// SDLK_C is 2 past SDLK_A and gives Key.A + 2. Unlisted codes give None, which WindowInput
    /// drops.
    /// </summary>
    public static Key From(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_GRAVE => Key.BackQuote,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => Key.None,
    };
}
