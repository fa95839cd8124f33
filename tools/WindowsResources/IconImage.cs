using System.Runtime.InteropServices;
using SkiaSharp;

namespace WindowsResources;

/// <summary>
/// A square picture of an icon, in straight RGBA with the top row first. The largest is kept as PNG, in a tenth of the room; the
/// others as bitmaps with a transparency mask, which every reader of icons understands.
/// </summary>
internal sealed record IconImage(int Side, byte[] Pixels)
{
    private const int BitmapHeaderBytes = 40;
    private const int SmallestPngSide = 256;

    public byte[] Encode()
    {
        if (Side is < 1 or > 256) throw new InvalidOperationException($"An icon is 1 to 256 pixels wide, not {Side}.");
        return Side >= SmallestPngSide ? Png() : Bitmap();
    }

    /// <summary>Writes the description of the picture that an icon group or an icon file lists, all but where to find it.</summary>
    public void WriteEntry(BinaryWriter writer, int bytes)
    {
        // A side of 256 is written as 0.
        writer.Write((byte)(Side % 256));
        writer.Write((byte)(Side % 256));
        writer.Write((byte)0);
        writer.Write((byte)0);
        writer.Write((ushort)1);
        writer.Write((ushort)32);
        writer.Write(bytes);
    }

    private byte[] Png()
    {
        GCHandle pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var picture = new SKPixmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul), pin.AddrOfPinnedObject());
            using SKData png = picture.Encode(SKPngEncoderOptions.Default) ?? throw new IOException("The icon could not be encoded.");
            return png.ToArray();
        }
        finally
        {
            pin.Free();
        }
    }

    // Rows run from the bottom, in blue, green, red and alpha; the mask that follows marks the clear pixels, a bit each. The
    // header gives twice the height, for the picture and its mask.
    private byte[] Bitmap()
    {
        int maskRow = (Side + 31) / 32 * 4;
        using var image = new MemoryStream();
        using var writer = new BinaryWriter(image);
        writer.Write(BitmapHeaderBytes);
        writer.Write(Side);
        writer.Write(Side * 2);
        writer.Write((ushort)1);
        writer.Write((ushort)32);
        writer.Write(0);
        writer.Write((Side * 4 + maskRow) * Side);
        writer.Write(0);
        writer.Write(0);
        writer.Write(0);
        writer.Write(0);
        for (int y = Side - 1; y >= 0; y--)
        {
            for (int x = 0; x < Side; x++)
            {
                int at = (y * Side + x) * 4;
                writer.Write([Pixels[at + 2], Pixels[at + 1], Pixels[at], Pixels[at + 3]]);
            }
        }
        for (int y = Side - 1; y >= 0; y--)
        {
            byte[] row = new byte[maskRow];
            for (int x = 0; x < Side; x++)
            {
                if (Pixels[(y * Side + x) * 4 + 3] == 0) row[x / 8] |= (byte)(0x80 >> (x % 8));
            }
            writer.Write(row);
        }
        writer.Flush();
        return image.ToArray();
    }
}
