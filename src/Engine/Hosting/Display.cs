namespace Engine;

/// <summary>The portrait picture. "Screen pixels" are these, whatever the window's size; the origin is bottom left.</summary>
public static class Display
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0f, 0f, Width, Height);
}
