/*
 * Holds one OpenGL texture, which comes about in one of two ways: a PaintedTexture is painted in
 * native memory and uploaded, and anything else becomes a render target to draw into. Whether
 * target is null records which way was taken, and decides Framebuffer, the minifying filter and
 * how Dispose frees the texture. Rows run top first in memory but bottom first on the card, so
 * Upload and ReadPixels both flip them.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>A texture on the graphics card: a painted picture, or the target of a camera.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly RenderTexture2D? target;

    public GpuTexture(Texture texture)
    {
        if (texture is PaintedTexture painted)
        {
            Id = Upload(painted);
        }
        else
        {
            target = Raylib.LoadRenderTexture(texture.Width, texture.Height);
            Id = target.Value.Texture.Id;
            // A new framebuffer's contents are undefined, so it is bound and cleared to
            // transparent. Afterwards the window's framebuffer is bound, not whichever was bound
            // before.
            Rlgl.EnableFramebuffer(Framebuffer);
            Rlgl.ClearColor(0, 0, 0, 0);
            Rlgl.ClearScreenBuffers();
            Rlgl.DisableFramebuffer();
        }

        int wrap = texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, texture.IsCrisp ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR);
        // Only smooth painted textures get mipmaps, in Upload; a render target has none, and a
        // mipmap filter would leave it incomplete.
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER,
            texture.IsCrisp ? Rlgl.TEXTURE_FILTER_NEAREST : target is null ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }

    public uint Framebuffer => target?.Id ?? 0;

    /// <summary>Top row first.</summary>
    public byte[] ReadPixels(int width, int height)
    {
        int rowBytes = width * 4;
        byte[] topDown = new byte[rowBytes * height];
        // The library allocates this copy, so its own MemFree must release it. The size passed in
        // must be the texture's own.
        byte* bottomUp = (byte*)Rlgl.ReadTexturePixels(Id, width, height, Format);
        for (int row = 0; row < height; row++)
        {
            new ReadOnlySpan<byte>(bottomUp + (height - 1 - row) * rowBytes, rowBytes).CopyTo(topDown.AsSpan(row * rowBytes));
        }
        Raylib.MemFree(bottomUp);
        return topDown;
    }

    public void Dispose()
    {
        if (target is { } owned) Raylib.UnloadRenderTexture(owned);
        else Rlgl.UnloadTexture(Id);
    }

    // Painted outside the managed heap, where a large picture would set off a full collection, and sent row by row, since the card
    // counts rows from the bottom.
    private static uint Upload(PaintedTexture texture)
    {
        int rowBytes = texture.Width * 4;
        uint id = Rlgl.LoadTexture(null, texture.Width, texture.Height, Format, 1);
        byte* pixels = (byte*)NativeMemory.AllocZeroed((nuint)texture.ByteCount);
        try
        {
            var picture = new Span<byte>(pixels, texture.ByteCount);
            try
            {
                texture.PaintInto(picture);
            }
            catch (Exception error)
            {
                // What could not be painted shows through.
                Log.Exception(error, texture.Name);
                picture.Clear();
            }

            for (int row = 0; row < texture.Height; row++)
            {
                // With a height of 4, painted row 0 goes to the card's row 3.
                Rlgl.UpdateTexture(id, 0, texture.Height - 1 - row, texture.Width, 1, Format, pixels + row * rowBytes);
            }
        }
        finally
        {
            NativeMemory.Free(pixels);
        }

        if (texture.IsCrisp) return id;
        int levels;
        Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
        return id;
    }
}
