/*
 * Paints each picture from back to front, so every later Solid or Fill covers what it overlaps,
 * and reordering the calls changes which parts show.
 */
using static Content.Palette;
using static Content.Sprites.Figure;

namespace Content.Sprites;

public static partial class Icons
{
    public static Sprite Grenade { get; } = Painter.Icon(p => p
        .Solid(Circle(27, 22, 12) - Circle(27, 22, 7), Gold, 3f, 0f)
        .Solid(Box(37, 13, 22, 22, 4), Silver)
        .Solid(Oval(48, 61, 28, 31), Green, shade: 7f)
        .Stroke("M24 51H72M24 70H72M39 34Q31 61 39 88M57 34Q65 61 57 88", Shade(Green, 0.5f), 3.5f)
        .Solid(Line("M44 14H60Q80 26 84 58", 8f), Orange, 3.5f, 2f));

    /// <summary>
    /// Drawn upright from y 0 to 104, taller than the canvas, then turned by 45 degrees about the
    /// middle, which leaves the nose, 50 units out, only about 35 units across and up. Without the
    /// turn the flame's tip would leave the picture.
    /// </summary>
    public static Sprite Rocket { get; } = Painter.Icon(p => p.At(50, 50, 1f, 45f, _ => p
        .Solid("M40 76Q40 92 50 104Q60 92 60 76Z", Yellow, 3.5f, 0f)
        .Solid("M38 50L22 80H78L62 50Z", Red)
        .Solid("M50 0Q70 22 64 76H36Q30 22 50 0Z", White)
        .Fill("M50 0Q59 10 63 27H37Q41 10 50 0Z", Red)
        .Solid(Circle(50, 44, 7), Cyan, 3f, 0f)));

    public static Sprite Drone { get; } = Painter.Icon(p => p
        .Solid(Line("M22 30V48H78V30", 7f), Steel, 3.5f, 0f)
        .Solid(Oval(23, 27, 18, 5) + Oval(77, 27, 18, 5), Orange, 3.5f, 2f)
        .Solid(Box(42, 62, 16, 24, 4), Steel)
        .Solid(Oval(50, 53, 24, 18), White)
        .Solid(Circle(50, 53, 8), Cyan, 3f, 0f));

    public static Sprite Flame { get; } = Painter.Icon(p => p
        .Solid("M50 6Q56 26 68 32Q72 28 73 22Q92 46 84 70Q76 93 50 93Q22 93 15 68Q11 48 28 30Q29 40 35 43Q34 20 50 6Z", Orange, shade: 6f)
        .Solid(Figure.Text("x2", 50, 65, 38), Yellow, 3.5f, 0f));
}
