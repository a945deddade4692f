/*
 * Names keys by number, so that a binding can hold a key as a plain int and InputElement can cast
 * it back to get its name.
 */
namespace Pilko.Engine;

/// <summary>A key of the keyboard. The numbers are virtual-key codes, and stored remaps rely on them.</summary>
public enum Key
{
    Backspace = 8, Tab = 9, Enter = 13, CapsLock = 20, Escape = 27, Space = 32,
    /// <summary>
    /// Names without a number count on from the one before: PageUp is 33, so DownArrow is 40.
    /// Inserting a name mid-run shifts the rest.
    /// </summary>
    PageUp = 33, PageDown, End, Home, LeftArrow, UpArrow, RightArrow, DownArrow,
    Insert = 45, Delete,
    Digit0 = 48, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A = 65, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Keypad0 = 96, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadTimes = 106, KeypadPlus, KeypadMinus = 109, KeypadPoint, KeypadDivide,
    F1 = 112, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    LeftShift = 160, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    Semicolon = 186, EqualsSign, Comma, Minus, Period, Slash, Backquote,
    LeftBracket = 219, Backslash, RightBracket, Quote,
}
