namespace Tumbletop.Engine;

/// <summary>A key by its physical position, named as on a US keyboard, or a mouse button.</summary>
public enum Key
{
    None,
    MouseLeft,
    MouseRight,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6,
    Left, Right, Up, Down,
    Space, Enter, Escape, Tab, LeftShift, F1,
}
