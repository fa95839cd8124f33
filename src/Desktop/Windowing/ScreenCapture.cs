using Raylib_cs;
using SkiaSharp;

namespace Desktop.Windowing;

/// <summary>Reads back what has been drawn and not yet shown.</summary>
internal static unsafe class ScreenCapture
{
    private const int QuickCompression = 3;

    public static byte[] ReadPng(Int2 size)
    {
        // The picture on the screen is never multisampled: the renderer has averaged the samples already.
        Rlgl.DisableFramebuffer();
        byte* pixels = Rlgl.ReadScreenPixels(size.X, size.Y);
        try
        {
            using var picture = new SKPixmap(new SKImageInfo(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)pixels);
            using SKData png = picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))
                ?? throw new IOException("The screenshot could not be encoded.");
            return png.ToArray();
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }
}
