namespace Engine.Drawing;

/// <summary>An image. Texture coordinate (0, 0) is its bottom left corner.</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width => width;

    public int Height => height;

    /// <summary>Whether coordinates outside 0..1 tile the image rather than stretch its edge.</summary>
    public bool Repeats { get; init; }
}

/// <summary>A texture that is painted only when a renderer needs it, so a headless run never pays for it.</summary>
/// <param name="paint">Gives premultiplied RGBA bytes, top row first.</param>
public sealed class PaintedTexture(int width, int height, Func<byte[]> paint) : Texture(width, height)
{
    public static PaintedTexture White { get; } = new(1, 1, () => [255, 255, 255, 255]) { Name = "White" };

    public byte[] Paint() => paint();
}

/// <summary>A texture that a camera draws into.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Set by a host that draws. It gives a texture's present pixels in the form that a painted one has.</summary>
    public static Func<CameraTexture, byte[]>? PixelReader { get; set; }

    /// <summary>A lasting copy of what was last drawn here; see-through where no host draws.</summary>
    public PaintedTexture Snapshot()
    {
        byte[]? pixels = PixelReader?.Invoke(this);
        return new PaintedTexture(Width, Height, () => pixels ?? new byte[Width * Height * 4]) { Name = Name };
    }
}
