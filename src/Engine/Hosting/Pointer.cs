namespace Engine;

/// <summary>The one finger. The host reports it at any time; a press and its release always reach the game in different frames.</summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool IsDown)> Changes = [];
    private static (Vector2 Position, bool IsDown) latest;
    private static (Vector2 Position, bool IsDown) current;
    private static (Vector2 Position, bool IsDown) previous;
    private static bool isPressWithheld;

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
        if (isDown != latest.IsDown) Changes.Enqueue((position, isDown));
        latest = (position, isDown);
    }

    internal static void Release() => Report(latest.Position, false);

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
        isPressWithheld = false;
    }
}
