namespace Gritwheel.Engine;

public enum Key
{
    /// <summary>The phone's back key.</summary>
    Escape,
    Enter,
    Space,
    Left,
    Right,
    Up,
    Down,
    Tab,
    Backspace,

    /// <summary>The desktop's shortcut for pasting.</summary>
    Paste,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
