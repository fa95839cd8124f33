using System.Runtime.InteropServices;
using Content.Sprites;
using Raylib_cs;
using NativeImage = Raylib_cs.Image;

namespace Desktop.Windowing;

/// <summary>Gives the window the game's painted icon, in the sizes that task bars and window lists pick from.</summary>
internal static unsafe class WindowIcon
{
    public static void Set()
    {
        IReadOnlyList<int> sides = TitleArt.IconSides;
        GCHandle[] pinned = [.. sides.Select(side => GCHandle.Alloc(TitleArt.Icon(side).PaintStraight(), GCHandleType.Pinned))];
        try
        {
            NativeImage[] images = [.. sides.Select((side, i) => new NativeImage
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
}
