#pragma warning disable CS1591 // key names say which key they are

namespace Pomelune.Engine;

/// <summary>
/// Keyboard keys the engine reports, named as printed on the key (D0–D9 are the digit row,
/// Keypad0–Keypad9 the number pad). Letters and digits are contiguous. <see cref="None"/> is no key.
/// </summary>
public enum Key
{
    None,
    Escape, Enter, Backspace, Delete, Tab, Space,
    Left, Right, Up, Down, Home, End, PageUp, PageDown,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, LeftSuper, RightSuper,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
}
