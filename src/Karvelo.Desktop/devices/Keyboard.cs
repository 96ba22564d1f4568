/*
 * Sends key strokes and typed text to the engine along two separate paths. Strokes are looked up
 * by the key's place on the board, and unlisted places are dropped. Text arrives already composed
 * and goes on one character at a time, so a letter key may lead to both a key event and a typed
 * one.
 */
using static SDL.SDL_Scancode;

namespace Karvelo.Desktop;

/// <summary>Turns the keyboard's events into the engine's.</summary>
internal static class Keyboard
{
    public static void Handle(in SDL_KeyboardEvent stroke)
    {
        if (KeyAt(stroke.scancode) is { } key)
        {
            // Repeat is tested first because SDL marks a repeated stroke as down too, and a held
            // key would otherwise count as pressed again.
            Input.Send(stroke.repeat ? InputEvent.KeyRepeat(key)
                : stroke.down ? InputEvent.KeyDown(key)
                : InputEvent.KeyUp(key));
        }
    }

    public static void Type(string? text)
    {
        // Null text sends nothing. A character beyond 16 bits, such as an emoji, goes out as two
        // halves in order.
        foreach (char character in text ?? "")
        {
            Input.Send(InputEvent.Typed(character));
        }
    }

    /// <summary>
    /// Scancodes name places and not letters, so W, A, S and D keep their shape under the hand on
    /// other layouts.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_C => Key.C,
        SDL_SCANCODE_V => Key.V,
        SDL_SCANCODE_X => Key.X,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL or SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI => Key.Control,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        _ => null,
    };
}
