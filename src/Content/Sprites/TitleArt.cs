/*
 * Paints the title's wordmark, emblem and skyline, and builds icon textures at a requested size.
 * The pictures are layered from back to front, so the order of the calls decides what covers what.
 * The emblem and the larger icons share PaintGun, which draws in units of a 100 square that At
 * scales and tilts; the skyline is two passes of PaintTowers.
 */
using static Content.Palette;
using static Content.Sprites.Figure;

namespace Content.Sprites;

/// <summary>The pictures of the loading screen, and the program's icon.</summary>
public static class TitleArt
{
    private const float SkylineHeight = 640f;
    private const float IconSide = 100f;
    private const int SmallestDetailedIcon = 48;

    /// <summary>The sides, in pixels, that task bars, window lists and file browsers pick the icon from.</summary>
    public static IReadOnlyList<int> IconSides { get; } = [16, 24, 32, 48, 64, 128, 256];

    public static Sprite Wordmark { get; } = Painter.Sprite(1040f, 260f, p =>
    {
        Figure letters = Text(Game.Title.ToUpperInvariant(), 520f, 120f, 176f);
        // Half of each 32 wide stroke falls outside the letters, a rim of 16. The lowered copies
        // go down first and show only beneath the face, which gives the letters depth.
        p.Stroke(letters.Moved(0f, 14f), Ink, 32f).Stroke(letters, Ink, 32f).Fill(letters.Moved(0f, 12f), Shade(Orange));
        p.Fill(letters, Yellow.Lighter(0.6f), Rgba.Lerp(Yellow, Orange, 0.45f));
    });

    /// <summary>A gun of many parts, firing, over a badge.</summary>
    public static Sprite Emblem { get; } = Painter.Sprite(1040f, 760f, p => p
        .Solid(Circle(520, 380, 330), Orange, 12f, 22f)
        .Solid(Circle(520, 374, 276), Cream, 8f, 0f)
        .Fill(Figure.Ring(520, 374, 214, 160) + Circle(520, 374, 100), Sand)
        .At(490f, 380f, 7.3f, -16f, PaintGun));

    public static Sprite Skyline { get; } = Painter.Sprite(Display.Width, SkylineHeight, p =>
    {
        PaintTowers(p, Rgba.Lerp(Navy, Panel, 0.45f), -40f, 150f, [560, 630, 540, 500, 520, 560, 620, 570]);
        // The nearer row comes second and covers the farther one; both start left of the canvas,
        // so its edge cuts through a tower.
        PaintTowers(p, Rgba.Lerp(Navy, Ink, 0.25f), -70f, 205f, [520, 470, 445, 455, 475, 530]);
    });

    /// <summary>The emblem's gun on a tile, painted afresh for each size, so that the small ones stay sharp.</summary>
    public static PaintedTexture Icon(int side) => Painter.Texture(IconSide, IconSide, p =>
    {
        // Density turns the 100 units into the asked pixels: a side of 48 gives 0.48. Either gun
        // below comes out at the same scale, 0.64 or 64 units of 100.
        p.Solid(Box(5, 5, 90, 90, 22), Panel, 3f, 6f).Solid(Circle(50, 47, 33), Orange, 2.5f, 4f).Fill(Circle(50, 46, 27), Cream);

        // Smaller, the gun of many parts blurs into a smudge, and a plain one reads better.
        if (side >= SmallestDetailedIcon) p.At(49f, 50f, 0.64f, -16f, PaintGun);
        else p.Stamp(Icons.Gun, 50f, 48f, 64f, -16f);
    }, repeats: false, density: side / IconSide);

    private static void PaintGun(Painter p)
    {
        // In gun units, so they grow with the gun: the emblem's 7.3 makes the outline about 9.5
        // pixels. The constant Line hides the imported method, hence Figure.Line below.
        const float Line = 1.3f, Lip = 1.8f;
        // The flash goes first, so that the muzzle covers its near side; the receiver comes late,
        // over the ends of the parts that join it.
        p.Solid(Figure.Star(112, 45, 14, 6.5f, 7), Yellow, Line, 0f).Fill(Figure.Star(111, 45, 7.5f, 3.5f, 7), White)
            .Solid(Of("M-8 40H16V52H8L-4 62H-8Z").Grown(1.5f), Red, Line, Lip)
            .Solid(Of("M22 54H33L28 78H17Z").Grown(1.5f), Gunmetal, Line, Lip)
            .Solid(Figure.Line("M31 63H38Q42 62 42 55", 2f), Steel, Line, 0f)
            .Solid(Of("M46 54H58Q58 68 66 78L56 84Q46 72 46 54Z").Grown(1f), Green, Line, Lip)
            .Stroke("M49.5 63H55.5M51.5 69L57 67.5M54.5 75L59.5 72.5", Shade(Green, 0.4f), 1.3f)
            .Solid(Box(82, 42, 14, 6), Steel, Line, Lip)
            .Solid(Box(92, 39.5f, 9, 11, 2), Gunmetal, Line, Lip)
            .Solid(Box(30, 29, 5, 9) + Box(44, 29, 5, 9), Steel, Line, 0f)
            .Solid(Box(54, 20.5f, 7, 11, 3), Cyan, Line, Lip)
            .Solid(Box(23, 22.5f, 25, 7.5f, 2) + "M45 22.5L50 19H58V33H50L45 30Z", Purple, Line, Lip)
            .Solid(Box(58, 37.5f, 28, 16, 3), Blue, Line, Lip)
            .Stroke("M67 42L65 48M73 42L71 48M79 42L77 48", Navy, 2.2f)
            .Solid(Box(14, 36, 46, 20, 3.5f), Gunmetal, Line, Lip)
            .Fill(Box(38, 41, 16, 5, 1.5f), Ink)
            .Fill(Box(19, 41, 14, 2.5f, 1.2f) + Circle(20.5f, 49.5f, 1.4f) + Circle(54, 50.5f, 1.4f), Silver);
    }

    private static void PaintTowers(Painter p, Rgba color, float left, float width, float[] heights)
    {
        for (int i = 0; i < heights.Length; i++)
        {
            float x = left + i * width, top = SkylineHeight - heights[i];
            // The body is 640 tall from 20 below the top, so it runs off the canvas and its blend
            // is cut before full ink. The cap is 24 high and overlaps it by 4, which closes the
            // joint.
            p.Fill(Box(x, top + 20f, width - 8f, SkylineHeight), color, Ink).Fill(Box(x + width * 0.2f, top, width * 0.3f, 24f, 4f), color);
            for (int window = 0; window < 6; window++)
            {
                // Lights one or two panes a tower, in a fixed pattern: 0 and 5 on the first, 3 on
                // the second, 1 on the third.
                bool isLit = (window + i * 2) % 5 == 0;
                // Three columns by two rows: window 4 is the middle pane of the lower row.
                Figure pane = Box(x + width * (0.14f + 0.25f * (window % 3)), top + 44f + window / 3 * 40f, width * 0.16f, 22f, 4f);
                p.Fill(pane, isLit ? Yellow with { A = 0.55f } : White with { A = 0.08f });
            }
        }
    }
}
