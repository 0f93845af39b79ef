namespace Grellhaven.Engine;

/// <summary>The keys that a game can ask about.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Escape, Tab, Space, Return, Left, Right, Up, Down,

    /// <summary>The mouse's right button; the left one is a finger.</summary>
    RightButton,
}
