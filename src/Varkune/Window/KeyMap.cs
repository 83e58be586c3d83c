/*
 * Translates SDL's key positions into the game's keys for WindowEvents, which ignores a key that
 * yields null.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Varkune;

/// <summary>Keys go by their place on the keyboard, so that the hands lie the same way on any layout.</summary>
static class KeyMap
{
    /// <summary>
    /// Scancodes are named after the US layout: on a French keyboard the key printed Z lies where W
    /// is here, and gives Key.W. Return and keypad Enter give the same key, so the world cannot
    /// tell them apart.
    /// </summary>
    public static Key? KeyAt(SDL_Scancode code) =>
        code switch
        {
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_W => Key.W,
            SDL_SCANCODE_A => Key.A,
            SDL_SCANCODE_S => Key.S,
            SDL_SCANCODE_D => Key.D,
            SDL_SCANCODE_U => Key.U,
            SDL_SCANCODE_I => Key.I,
            SDL_SCANCODE_O => Key.O,
            SDL_SCANCODE_J => Key.J,
            SDL_SCANCODE_K => Key.K,
            SDL_SCANCODE_L => Key.L,
            SDL_SCANCODE_6 => Key.Digit6,
            SDL_SCANCODE_F1 => Key.F1,
            _ => null,
        };
}
