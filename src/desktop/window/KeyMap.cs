using SDL;
using static SDL.SDL_Scancode;

namespace Gritwheel.Desktop.Window;

/// <summary>Names keys by their place, so that the riding keys lie side by side on every keyboard layout.</summary>
static class KeyMap
{
    /// <summary>
    /// The sums need Key's letters and digits to be numbered in a row, as SDL's are: the place of C
    /// is A + 2 on both sides. The zero keys lie outside the ranges and give null.
    /// </summary>
    public static Key? Find(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Digit1 + (place - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        _ => null,
    };

    /// <summary>
    /// Goes by the letter the layout gives the key, not its place, with either Ctrl or the Windows
    /// or Command key held.
    /// </summary>
    public static bool IsPaste(in SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
}
