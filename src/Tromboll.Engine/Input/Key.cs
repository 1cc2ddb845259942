namespace Tromboll.Engine.Input;

/// <summary>A key by its place on the keyboard, named as on a US layout, so that WASD is the same cluster everywhere.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Up, Down, Left, Right,
    Enter, Space, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown, Minus, Equals,
    LeftShift, RightShift, LeftCtrl, RightCtrl, LeftAlt, RightAlt,
}
