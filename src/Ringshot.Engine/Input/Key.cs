/*
 * Numbers the keys for InputState, whose 64-bit masks need values below 64.
 */
namespace Ringshot.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Minus, Space, Enter, Escape, Tab, Backspace, Delete,
    Left, Right, Up, Down, Home, End,
    Shift, Control,
}
