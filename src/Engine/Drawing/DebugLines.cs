namespace Engine.Drawing;

/// <summary>Lines that show a developer what the code is thinking. They are dropped unless a host switches them on.</summary>
public static class DebugLines
{
    private const float HalfWidthPixels = 2f;

    private static readonly List<(Vector3 From, Vector3 To, Rgba Color, float Until)> Lines = [];

    public static bool IsEnabled { get; set; }

    public static int Count => Lines.Count;

    /// <summary>Shows a line in this frame, and for some seconds more if asked.</summary>
    public static void Add(Vector3 from, Vector3 to, Rgba color, float seconds = 0f)
    {
        if (IsEnabled) Lines.Add((from, to, color, Clock.UnscaledTime + seconds));
    }

    internal static void Expire() => Lines.RemoveAll(static line => line.Until <= Clock.UnscaledTime);

    internal static void Clear() => Lines.Clear();

    internal static void AddQuads(QuadList quads, Camera camera)
    {
        foreach ((Vector3 from, Vector3 to, Rgba color, _) in Lines)
        {
            Vector3 side = Vector3.Cross(to - from, from - camera.Owner.Position).Normalized;
            Vector3 atFrom = side * HalfWidthAt(from, camera), atTo = side * HalfWidthAt(to, camera);
            quads.Add(
                PaintedTexture.White,
                new(from - atFrom, default, color),
                new(from + atFrom, default, color),
                new(to + atTo, default, color),
                new(to - atTo, default, color));
        }
    }

    private static float HalfWidthAt(Vector3 point, Camera camera) =>
        Vector3.Distance(point, camera.ScreenToWorld(camera.WorldToScreen(point) + Vector3.Right * HalfWidthPixels));
}
