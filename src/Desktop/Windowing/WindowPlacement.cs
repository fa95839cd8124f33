using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>
/// Keeps the window's place and size in the preferences, so that the next run opens where this one was. A place that has
/// settled for a moment is kept, so that dragging the window does not write the save in every frame.
/// </summary>
internal sealed class WindowPlacement
{
    private const string XKey = "window.x";
    private const string YKey = "window.y";
    private const string WidthKey = "window.width";
    private const string HeightKey = "window.height";
    private const int SettlingFrames = 30;

    // How much of the window's top a monitor must show, in pixels, for the player to take hold of it.
    private const float GraspWidth = 64f;
    private const float GraspHeight = 16f;

    private (Int2 Corner, Int2 Size) seen;
    private int unchangedFrames;

    /// <summary>The kept place and size, if there are any and some monitor still shows enough of it.</summary>
    public static (Int2 Corner, Int2 Size)? Kept(IReadOnlyList<Rect> monitors, Int2 smallest)
    {
        if (!Preferences.HasKey(XKey) || !Preferences.HasKey(YKey) || !Preferences.HasKey(WidthKey) || !Preferences.HasKey(HeightKey))
        {
            return null;
        }
        var corner = new Int2(Preferences.GetInt(XKey), Preferences.GetInt(YKey));
        var size = new Int2(Preferences.GetInt(WidthKey), Preferences.GetInt(HeightKey));
        if (size.X < smallest.X || size.Y < smallest.Y) return null;
        return IsShown(new Rect(corner.X, corner.Y, size.X, size.Y), monitors) ? (corner, size) : null;
    }

    /// <summary>
    /// Whether some monitor shows enough of the window's top edge to take hold of it, and is as tall as the window: a window
    /// whose monitor has gone, or that lies off every screen, or that no screen now holds, opens afresh.
    /// </summary>
    public static bool IsShown(Rect window, IReadOnlyList<Rect> monitors)
    {
        var strip = window with { Height = MathF.Min(window.Height, GraspHeight) };
        return monitors.Any(monitor => strip.Intersect(monitor) is var shown && window.Height <= monitor.Height
            && shown.Width >= MathF.Min(GraspWidth, strip.Width) && shown.Height >= strip.Height);
    }

    /// <summary>Notes where the window is now, and keeps it once it has stayed there a moment, or at once if asked.</summary>
    public void Note(Int2 corner, Int2 size, bool keepsAtOnce = false)
    {
        if ((corner, size) != seen) (seen, unchangedFrames) = ((corner, size), 0);
        else unchangedFrames++;
        if (unchangedFrames < SettlingFrames && !keepsAtOnce) return;
        Preferences.SetInt(XKey, corner.X);
        Preferences.SetInt(YKey, corner.Y);
        Preferences.SetInt(WidthKey, size.X);
        Preferences.SetInt(HeightKey, size.Y);
    }

    /// <summary>The areas of the monitors, in the desktop's coordinates.</summary>
    public static Rect[] Monitors() => [.. Enumerable.Range(0, Raylib.GetMonitorCount()).Select(monitor =>
    {
        Vector2 corner = Raylib.GetMonitorPosition(monitor);
        return new Rect(corner.X, corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
    })];
}
