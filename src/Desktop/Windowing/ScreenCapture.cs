using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Desktop.Windowing;

/// <summary>Reads back what has been drawn and not yet shown.</summary>
internal static unsafe class ScreenCapture
{
    private const int QuickCompression = 3;
    private const uint ReadFramebuffer = 0x8CA8;
    private const int ColorBuffer = 0x4000;

    public static byte[] ReadPng(Int2 size)
    {
        byte* pixels = ReadSmoothed(size);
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

    // Read directly, software OpenGL gives one sample of each pixel; a copy averages them, as the screen does.
    private static byte* ReadSmoothed(Int2 size)
    {
        RenderTexture2D copy = Raylib.LoadRenderTexture(size.X, size.Y);
        Rlgl.DisableScissorTest();
        Rlgl.EnableFramebuffer(copy.Id);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Blit(0, 0, size.X, size.Y, 0, 0, size.X, size.Y, ColorBuffer);
        Rlgl.EnableFramebuffer(copy.Id);
        byte* pixels = Rlgl.ReadScreenPixels(size.X, size.Y);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(copy);
        return pixels;
    }

    // The package's own binding of this function lacks its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void Blit(int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, int buffers);
}
