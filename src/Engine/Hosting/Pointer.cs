namespace Engine;

/// <summary>The one finger. The host reports it at any time; a press and its release always reach the game in different frames.</summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool IsDown)> Changes = [];
    private static (Vector2 Position, bool IsDown) latest;
    private static (Vector2 Position, bool IsDown) current;
    private static (Vector2 Position, bool IsDown) previous;
    private static bool isPressWithheld;
    private static bool isLiftedForTheHost;

    /// <summary>In canvas pixels.</summary>
    public static Vector2 Position => current.Position;

    public static Vector2 Delta => current.Position - previous.Position;

    public static bool IsDown => current.IsDown;

    public static bool WasPressed => current.IsDown && !previous.IsDown;

    public static bool WasReleased => !current.IsDown && previous.IsDown;

    /// <summary>The finger as it really is, even while a modal canvas keeps it from the game.</summary>
    internal static (Vector2 Position, bool IsDown) Unfiltered { get; private set; }

    public static void Report(Vector2 position, bool isDown)
    {
        // A finger that was let go for the host stays up until the host lets it go too. Otherwise a button held through a
        // lost focus would come back as a new press wherever the pointer had got to, and its release would click there.
        if (isLiftedForTheHost && isDown) isDown = false;
        else if (!isDown) isLiftedForTheHost = false;

        if (isDown != latest.IsDown) Changes.Enqueue((position, isDown));
        latest = (position, isDown);
    }

    /// <summary>Lifts the finger, as when the window loses the focus; it presses again only after the host has reported it up.</summary>
    internal static void Release()
    {
        if (!latest.IsDown) return;
        Report(latest.Position, false);
        isLiftedForTheHost = true;
    }

    internal static void BeginFrame(bool isWithheld)
    {
        previous = current;
        Unfiltered = Changes.TryDequeue(out var change) ? change : latest;
        // A press that was withheld stays so until the finger lifts.
        isPressWithheld = Unfiltered.IsDown && (isWithheld || isPressWithheld);
        current = (isWithheld ? current.Position : Unfiltered.Position, Unfiltered.IsDown && !isPressWithheld);
    }

    internal static void Clear()
    {
        Changes.Clear();
        Unfiltered = latest = current = previous = default;
        isPressWithheld = isLiftedForTheHost = false;
    }
}
