namespace Engine.Drawing;

/// <summary>An image. Texture coordinate (0, 0) is its bottom left corner.</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width => width;

    public int Height => height;

    /// <summary>Whether coordinates outside 0..1 tile the image rather than stretch its edge.</summary>
    public bool Repeats { get; init; }
}

/// <summary>Writes a picture's premultiplied RGBA bytes, top row first, into pixels that start out as zeros.</summary>
public delegate void PixelPainter(Span<byte> pixels);

/// <summary>
/// A texture that is painted only when a renderer needs it, so a headless run never pays for it. The renderer paints it into
/// memory of its own, since a large picture on the managed heap would set off a full collection.
/// </summary>
public sealed class PaintedTexture(int width, int height, PixelPainter paint) : Texture(width, height)
{
    public static PaintedTexture White { get; } = new(1, 1, static pixels => pixels.Fill(255)) { Name = "White" };

    public int ByteCount => Width * Height * 4;

    /// <summary>Paints into pixels of <see cref="ByteCount"/> bytes, all zero.</summary>
    public void PaintInto(Span<byte> pixels)
    {
        if (pixels.Length != ByteCount) throw new ArgumentException($"{Name} is {ByteCount} bytes, not {pixels.Length}.", nameof(pixels));
        paint(pixels);
    }

    /// <summary>A managed copy, for pictures that are small or made once.</summary>
    public byte[] Paint()
    {
        byte[] pixels = new byte[ByteCount];
        PaintInto(pixels);
        return pixels;
    }

    /// <summary>A managed copy with whole colours, not multiplied by their cover, as window systems and icon files want them.</summary>
    public byte[] PaintStraight()
    {
        byte[] pixels = Paint();
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int alpha = pixels[i + 3];
            if (alpha is 0 or 255) continue;
            for (int channel = 0; channel < 3; channel++) pixels[i + channel] = (byte)Math.Min(255, pixels[i + channel] * 255 / alpha);
        }
        return pixels;
    }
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
        return new PaintedTexture(Width, Height, into => pixels?.CopyTo(into)) { Name = Name };
    }
}
