using System.Runtime.InteropServices;
using Content.Sprites;
using Raylib_cs;
using NativeImage = Raylib_cs.Image;

namespace Desktop.Windowing;

/// <summary>Gives the window the game's painted icon, in the sizes that task bars and window lists pick from.</summary>
internal static unsafe class WindowIcon
{
    private static readonly int[] Sides = [16, 24, 32, 48, 64, 128, 256];

    public static void Set()
    {
        GCHandle[] pinned = [.. Sides.Select(side => GCHandle.Alloc(Straight(TitleArt.Icon(side).Paint()), GCHandleType.Pinned))];
        try
        {
            NativeImage[] images = [.. Sides.Select((side, i) => new NativeImage
            {
                Data = (void*)pinned[i].AddrOfPinnedObject(),
                Width = side,
                Height = side,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            })];

            // The windowing layer takes its own copy.
            fixed (NativeImage* first = images) Raylib.SetWindowIcons(first, images.Length);
        }
        finally
        {
            foreach (GCHandle pin in pinned) pin.Free();
        }
    }

    // Painting gives colours multiplied by their cover; the windowing systems want them whole.
    private static byte[] Straight(byte[] pixels)
    {
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int alpha = pixels[i + 3];
            if (alpha is 0 or 255) continue;
            for (int channel = 0; channel < 3; channel++) pixels[i + channel] = (byte)Math.Min(255, pixels[i + channel] * 255 / alpha);
        }
        return pixels;
    }
}
