/*
 * Names the keys that input events and queries share; None comes first and so is the default
 * value.
 */
namespace Quorvex.Engine.Controls;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Escape, Enter, Space, Tab, Backspace, Delete, Home, End, Left, Right, Up, Down, Shift, Control,
}
