namespace Engine.Drawing;

/// <summary>Where the portrait canvas lies in a window of some size: as large as fits, centred between bars.</summary>
public readonly record struct Letterbox(Int2 WindowSize)
{
    /// <summary>In whole window pixels, from the bottom left.</summary>
    public Rect Area
    {
        get
        {
            float scale = MathF.Min((float)WindowSize.X / Display.Width, (float)WindowSize.Y / Display.Height);
            Vector2 size = Vector2.Max(Vector2.One, Vector2.Round(Display.Size * scale));
            return new(MathF.Floor((WindowSize.X - size.X) / 2f), MathF.Floor((WindowSize.Y - size.Y) / 2f), size.X, size.Y);
        }
    }

    /// <summary>A window point counts from the top left, as a mouse does.</summary>
    public Vector2 ToCanvas(Vector2 windowPoint) => (Flipped(windowPoint) - Area.Min) / Area.Size * Display.Size;

    public Vector2 ToWindow(Vector2 canvasPoint) => Flipped(Area.Min + canvasPoint / Display.Size * Area.Size);

    private Vector2 Flipped(Vector2 point) => new(point.X, WindowSize.Y - point.Y);
}
