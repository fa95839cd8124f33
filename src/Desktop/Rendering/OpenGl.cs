using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The few OpenGL calls that the window library does not wrap. The library loads every entry point into variables that it
/// exports, so they are read from there once a window is open, and a missing one reads as null.
/// </summary>
internal static unsafe class OpenGl
{
    public const int Framebuffer = 0x8D40;
    public const int Renderbuffer = 0x8D41;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int ColorBuffer = 0x4000;
    public const int FramebufferComplete = 0x8CD5;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int Rgba8 = 0x8058;
    public const int Depth24 = 0x81A6;

    private const int RendererName = 0x1F01;
    private const int ElementArrayBuffer = 0x8893;
    private const int DrawIndirectBuffer = 0x8F3F;
    private const int Triangles = 0x0004;
    private const int UnsignedShort = 0x1403;
    private const int MaxSamplesName = 0x8D57;

    private static readonly nint Library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);

    // Called for each copy of a model, so where they are kept is looked up only once.
    private static readonly nint BindBufferEntry = Variable("glBindBuffer");
    private static readonly nint DrawManyEntry = Variable("glMultiDrawElementsIndirect");

    /// <summary>What draws the pictures, as the driver names it; empty if it does not say.</summary>
    public static string Renderer
    {
        get
        {
            var getString = (delegate* unmanaged<int, byte*>)EntryPoint("glGetString");
            byte* name = getString is null ? null : getString(RendererName);
            return name is null ? "" : Marshal.PtrToStringUTF8((nint)name) ?? "";
        }
    }

    /// <summary>The most samples that a multisampled buffer can have.</summary>
    public static int MaxSamples
    {
        get
        {
            var getIntegers = (delegate* unmanaged<int, int*, void>)EntryPoint("glGetIntegerv");
            int samples = 0;
            if (getIntegers is not null) getIntegers(MaxSamplesName, &samples);
            return samples;
        }
    }

    /// <summary>Whether <see cref="DrawMany"/> can be called.</summary>
    public static bool CanDrawMany => Read(DrawManyEntry) is not null;

    /// <summary>Makes a buffer the bound vertex array's indices.</summary>
    public static void BindIndices(uint buffer) => ((delegate* unmanaged<int, uint, void>)Read(BindBufferEntry))(ElementArrayBuffer, buffer);

    /// <summary>
    /// Draws triangles of 16-bit indices from the bound index buffer, as a run of <see cref="IndirectDraw"/> in another buffer
    /// says: in one call, each with its own indices and copy.
    /// </summary>
    /// <param name="draws">The buffer of the draws.</param>
    /// <param name="first">The first draw of the run.</param>
    /// <param name="count">How many draws.</param>
    public static void DrawMany(uint draws, int first, int count)
    {
        ((delegate* unmanaged<int, uint, void>)Read(BindBufferEntry))(DrawIndirectBuffer, draws);
        ((delegate* unmanaged<int, int, nint, int, int, void>)Read(DrawManyEntry))(Triangles, UnsignedShort, first * sizeof(IndirectDraw), count, 0);
    }

    /// <summary>Hands the driver what has been drawn so far, without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)EntryPoint("glFlush"))();

    public static uint GenerateRenderbuffer()
    {
        uint id = 0;
        ((delegate* unmanaged<int, uint*, void>)EntryPoint("glGenRenderbuffers"))(1, &id);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) => ((delegate* unmanaged<int, uint*, void>)EntryPoint("glDeleteRenderbuffers"))(1, &id);

    public static void DeleteFramebuffer(uint id) => ((delegate* unmanaged<int, uint*, void>)EntryPoint("glDeleteFramebuffers"))(1, &id);

    /// <summary>Gives a renderbuffer its storage, and attaches it to the bound framebuffer.</summary>
    public static void AttachMultisampled(uint renderbuffer, int attachment, int format, int samples, Int2 size)
    {
        ((delegate* unmanaged<int, uint, void>)EntryPoint("glBindRenderbuffer"))(Renderbuffer, renderbuffer);
        ((delegate* unmanaged<int, int, int, int, int, void>)EntryPoint("glRenderbufferStorageMultisample"))(
            Renderbuffer, samples, format, size.X, size.Y);
        ((delegate* unmanaged<int, int, int, uint, void>)EntryPoint("glFramebufferRenderbuffer"))(
            Framebuffer, attachment, Renderbuffer, renderbuffer);
        ((delegate* unmanaged<int, uint, void>)EntryPoint("glBindRenderbuffer"))(Renderbuffer, 0);
    }

    /// <summary>Of the bound framebuffer.</summary>
    public static bool IsFramebufferComplete() =>
        ((delegate* unmanaged<int, int>)EntryPoint("glCheckFramebufferStatus"))(Framebuffer) == FramebufferComplete;

    /// <summary>Copies the read framebuffer into the drawn one, pixel for pixel; from a multisampled one this averages the samples.</summary>
    public static void Copy(Int2 size)
    {
        Rlgl.DisableScissorTest();
        Blit(0, 0, size.X, size.Y, 0, 0, size.X, size.Y, ColorBuffer);
    }

    // The package's own binding of this function lacks its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void Blit(int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, int buffers);

    private static void* EntryPoint(string name) => Read(Variable(name));

    private static nint Variable(string name) => NativeLibrary.TryGetExport(Library, "glad_" + name, out nint variable) ? variable : 0;

    private static void* Read(nint variable) => variable == 0 ? null : *(void**)variable;
}

/// <summary>One draw of <see cref="OpenGl.DrawMany"/>, laid out as the driver reads it.</summary>
/// <param name="Count">How many indices.</param>
/// <param name="Copies">How many copies.</param>
/// <param name="FirstIndex">The first index.</param>
/// <param name="BaseVertex">What is added to each index.</param>
/// <param name="FirstCopy">The first copy's per-copy attributes, counted from where they are attached.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct IndirectDraw(uint Count, uint Copies, uint FirstIndex, int BaseVertex, uint FirstCopy);
