/*
 * Turns raylib's polled state into reports for the engine's pointer, keyboard and frame loop.
 * BeforePoll must run ahead of each poll so that the tap catcher can look for short clicks, and
 * Report after it. Report collects the pressed keys first, because both the full-screen shortcut
 * and the key reports draw on that list.
 */
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>Hands the window's mouse, keys and focus to the engine.</summary>
internal sealed class WindowInput
{
    private static readonly (Key Key, KeyboardKey Native)[] Keys = [.. Enum.GetValues<Key>().Select(key => (key, NativeKeyOf(key)))];

    private readonly TapCatcher taps = new();
    private readonly List<KeyboardKey> pressedKeys = [];
    private bool isFullScreenAsked;
    private bool wasDown;
    private bool hadFocus = true;
    private bool wasMinimized;

    public void BeforePoll() => taps.BeforePoll();

    public void Report(Letterbox picture)
    {
        ReportMouse(picture.ToCanvas(Raylib.GetMousePosition()));
        TakePressedKeys();
        if (App.IsDevelopment) ReportKeys();
        // The flag differs from the window's state here, so flipping it yields the new state, and
        // only changes are reported.
        if (Raylib.IsWindowFocused() != hadFocus) FrameLoop.ReportFocus(hadFocus = !hadFocus);
        if (Raylib.IsWindowMinimized() != wasMinimized) FrameLoop.ReportPause(wasMinimized = !wasMinimized);
    }

    /// <summary>Whether F11, or Alt with Enter, was pressed since the last call.</summary>
    public bool TakeFullScreenAsk()
    {
        bool isAsked = isFullScreenAsked;
        isFullScreenAsked = false;
        return isAsked;
    }

    // The queue also holds keys that are already up again, as when a key is struck and let go between two polls.
    private void TakePressedKeys()
    {
        pressedKeys.Clear();
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null) pressedKeys.Add(pressed);

        bool isAltHeld = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        for (int i = 0; i < pressedKeys.Count; i++)
        {
            // Alt counts if it is down now or came earlier in this batch: Alt then Enter, both
            // already let go, still asks, but Enter before a tapped Alt doesn't.
            isAltHeld |= pressedKeys[i] is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            isFullScreenAsked |= pressedKeys[i] == KeyboardKey.F11 || (isAltHeld && pressedKeys[i] is KeyboardKey.Enter or KeyboardKey.KpEnter);
        }
    }

    private void ReportKeys()
    {
        // Presses go first, so a key struck and let go between polls is reported down, then up by
        // the loop below.
        foreach (KeyboardKey pressed in pressedKeys)
        {
            foreach ((Key key, KeyboardKey native) in Keys)
            {
                if (native == pressed) Keyboard.Report(key, true);
            }
        }
        foreach ((Key key, KeyboardKey native) in Keys) Keyboard.Report(key, Raylib.IsKeyDown(native));
    }

    /// <summary>
    /// Digits map by offset, so Digit3 gives Zero + 3. Other keys need a namesake in KeyboardKey,
    /// or Parse throws while the class initializes.
    /// </summary>
    private static KeyboardKey NativeKeyOf(Key key) =>
        key is >= Key.Digit0 and <= Key.Digit9 ? KeyboardKey.Zero + (key - Key.Digit0) : Enum.Parse<KeyboardKey>(key.ToString());

    private void ReportMouse(Vector2 position)
    {
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        // A tap that left no trace in the polled state becomes a press, followed by the release on
        // the next line. A button already seen down is excluded, lest its release count as a new
        // press.
        if (taps.TakePress() && !wasDown && !isDown) Pointer.Report(position, true);
        Pointer.Report(position, isDown);
        wasDown = isDown;
    }
}
