/*
 * Translates SDL key codes in one switch; a code that no arm names gives null, so callers must
 * allow for it.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Quillon.Desktop.Windowing;

/// <summary>The engine's names for SDL's keys.</summary>
static class KeyMap
{
    /// <summary>
    /// Letters go by distance: SDLK_C lies 2 past SDLK_A and gives Key.A + 2, so Key must keep A to
    /// Z consecutive.
    /// </summary>
    public static Key? Find(SDL_Keycode code) =>
        code switch
        {
            >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
            SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_SPACE => Key.Space,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            _ => null,
        };
}
