namespace Halvorn.Platform;

/// <summary>The keys that the developer tools use; the game itself is played by pointer alone.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Space, Enter, Escape, Backspace, Backquote, Minus,
    LeftShift, F1, F2, F3,
}
