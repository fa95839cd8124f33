/*
 * Keeps key states as bits of 64-bit masks: Report gathers changes at any time, and BeginFrame
 * publishes them once per frame, so that presses and releases come from comparing two frames.
 */
namespace Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Escape, Tab, Left, Right, Up, Down,
}

/// <summary>Keys serve development only: in an ordinary run none reaches the game.</summary>
public static class Keyboard
{
    private static ulong reported;
    private static ulong tapped;
    private static ulong current;
    private static ulong previous;

    public static bool IsDown(Key key) => (current & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (current & ~previous & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (previous & ~current & Bit(key)) != 0;

    public static void Report(Key key, bool isDown)
    {
        if (!App.IsDevelopment) return;
        reported = isDown ? reported | Bit(key) : reported & ~Bit(key);
        tapped |= reported;
    }

    /// <summary>
    /// A key pressed and let go between two frames has left reported but is still in tapped, so it
    /// counts as down for one frame.
    /// </summary>
    internal static void BeginFrame() => (previous, current, tapped) = (current, reported | tapped, 0);

    internal static void Clear() => reported = tapped = current = previous = 0;

    private static ulong Bit(Key key) => 1UL << (int)key;
}
