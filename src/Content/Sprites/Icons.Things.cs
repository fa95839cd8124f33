/*
 * Draws pictures of objects as flat coloured layers, where each call covers what lies under it.
 * Initialisers run from top to bottom within a file, so a picture built from another, as Coins is
 * from Coin, must stand below it. Names such as Figure.Star and Palette.Brick are written in full
 * because this class has its own Star and Brick.
 */
using static Content.Palette;
using static Content.Sprites.Figure;

namespace Content.Sprites;

public static partial class Icons
{
    /// <summary>
    /// The dark star lies 3 units below the light one, so that a strip of it shows beneath as a
    /// shadow.
    /// </summary>
    public static Sprite Coin { get; } = Painter.Icon(p => p
        .Solid(Circle(50, 50, 43), Gold, shade: 7f)
        .Fill(Circle(50, 47, 30), Shade(Gold, 0.14f), Shade(Gold, 0.04f))
        .Fill(Figure.Star(50, 51, 20, 10).Grown(2.5f), Shade(Gold, 0.3f))
        .Fill(Figure.Star(50, 48, 20, 10).Grown(2.5f), Gold.Lighter(0.75f), Gold.Lighter(0.35f))
        .Stroke("M17 34A36 36 0 0 1 34 15", Gleam, 4f));

    public static Sprite Coins { get; } = Painter.Icon(p => p.Stamp(Coin, 50, 32, 60).Stamp(Coin, 29, 66, 58).Stamp(Coin, 70, 68, 60));

    /// <summary>
    /// The first shape is the whole outline in a shaded tone; the next two repaint the front and
    /// the top, leaving the left end in that shade.
    /// </summary>
    public static Sprite Brick { get; } = Painter.Icon(p => p
        .Solid("M8 42L62 18L92 34V60L38 84L8 68Z", Shade(Palette.Brick), shade: 0f)
        .Fill("M38 58L92 34V60L38 84Z", Palette.Brick)
        .Fill("M8 42L62 18L92 34L38 58Z", Palette.Brick.Lighter(0.35f))
        .Fill(Oval(35, 45, 7, 4) + Oval(50, 38, 7, 4) + Oval(65, 31, 7, 4), Shade(Palette.Brick, 0.4f)));

    /// <summary>
    /// The notches are cut from the box before it is painted, so the outline follows them. Each
    /// circle is centred 1 unit outside the edge, at x 8 against 9 on the left, and bites 8 units
    /// deep.
    /// </summary>
    public static Sprite Ticket { get; } = Painter.Icon(p => p.At(50, 50, 1f, -14f, _ => p
        .Solid(Box(9, 24, 82, 52, 7) - Circle(8, 50, 9) - Circle(92, 50, 9), Pink)
        .Fill(Of("M32 37L49 48L32 59Z").Grown(2.5f) + Of("M53 37L70 48L53 59Z").Grown(2.5f), White)));

    public static Sprite Lock { get; } = Painter.Icon(p => p
        .Solid(Line("M33 48V31A17 17 0 0 1 67 31V48", 11f), Silver, shade: 0f)
        .Solid(Box(17, 43, 66, 49, 11), Gold)
        .Fill(Circle(50, 61, 8) + Box(46, 62, 8, 17, 3), Ink));

    public static Sprite Heart { get; } = Painter.Icon(p => p
        .Solid("M50 88C22 68 8 54 8 36C8 12 40 6 50 28C60 6 92 12 92 36C92 54 78 68 50 88Z", Red, shade: 8f)
        .Stroke("M19 36Q19 26 29 24", Gleam, 6f));

    public static Sprite Bullet { get; } = Painter.Icon(p => p.At(50, 50, 1f, 35f, PaintCartridge));

    /// <summary>
    /// The middle cartridge is painted last so that it lies over both neighbours; at scale 0.85 the
    /// 32-wide rims measure 27.2 against a spacing of 27.
    /// </summary>
    public static Sprite Ammunition { get; } = Painter.Icon(p => p
        .At(23, 52, 0.85f, 0f, PaintCartridge).At(77, 52, 0.85f, 0f, PaintCartridge).At(50, 52, 0.85f, 0f, PaintCartridge));

    public static Sprite Magazine { get; } = Painter.Icon(p => p
        .Solid("M28 10H54Q66 10 72 17Q66 24 54 24H28Z", Gold, 4f, 3f)
        .Solid("M26 25H62Q62 54 78 74L46 91Q26 64 26 25Z", Steel)
        .Stroke("M38 36Q39 58 50 76M51 36Q52 54 63 70", Shade(Steel, 0.45f), 4f)
        .Solid(Line("M45 89L78 72", 8f), Orange, 3.5f, 2f));

    public static Sprite Gun { get; } = Painter.Icon(p => p
        .Solid(Line("M42 48V60H54Q60 58 60 46", 4f), Steel, 3.5f, 0f)
        .Solid(Of("M23 46H43L34 82H12Z").Grown(2f), Orange)
        .Solid(Box(11, 25, 81, 23, 5) + Box(80, 19, 7, 9, 2) + Box(16, 20, 9, 9, 2), Silver)
        .Stroke("M22 31V39M29 31V39M36 31V39", Gunmetal, 3f));

    public static Sprite Damage { get; } = Painter.Icon(p => p
        .Solid(Figure.Star(50, 50, 44, 26, 8).Turned(10f), Red, shade: 3f)
        .Fill(Figure.Star(50, 50, 27, 15, 8).Turned(10f), Yellow.Lighter(0.5f), Yellow));

    /// <summary>Stands before a part's level.</summary>
    public static Sprite Level { get; } = Painter.Icon(p => p.Solid(Text("LV", 50, 52, 62), Gold, shade: 4f));

    public static Sprite FireRate { get; } = Painter.Icon(p => p.Solid(Of("M60 9L21 56H45L38 91L79 41H54Z").Grown(2f), Yellow));

    /// <summary>
    /// The ticks start 11 units from the shared centre at (50, 49) and end 29 from it, just inside
    /// the glass of radius 30.
    /// </summary>
    public static Sprite Scope { get; } = Painter.Icon(p => p
        .Solid(Circle(50, 50, 43), Steel)
        .Solid(Circle(50, 49, 30), Cyan, 3f)
        .Stroke("M50 20V38M50 60V78M21 49H39M61 49H79", Ink, 4f)
        .Fill(Circle(50, 49, 5), Red));

    public static Sprite Skull { get; } = Painter.Icon(p => p
        .Solid(Oval(50, 43, 39, 35) + Box(29, 60, 42, 31, 9), White)
        .Fill(Oval(34, 47, 11, 12) + Oval(66, 47, 11, 12) + Of("M50 58L56 69H44Z"), Ink)
        .Stroke("M43 80V90M57 80V90", Ink, 4f));

    public static Sprite Star { get; } = Painter.Icon(p => p.Solid(Figure.Star(50, 53, 40, 21).Grown(5f), Gold, shade: 7f));

    public static Sprite Trophy { get; } = Painter.Icon(p => p
        .Solid(Line("M28 21H12Q10 46 34 50M72 21H88Q90 46 66 50", 6f), Gold, 4f, 0f)
        .Solid("M25 10H75V32Q75 56 56 62V78H44V62Q25 56 25 32Z", Gold)
        .Solid(Box(28, 77, 44, 15, 4), Wood, shade: 3f)
        .Fill(Figure.Star(50, 33, 14, 7), White));

    public static Sprite Target { get; } = Painter.Icon(p => p
        .Solid(Circle(50, 50, 43), Red)
        .Fill(Ring(50, 49, 32, 21) + Circle(50, 49, 10), White));

    public static Sprite House { get; } = Painter.Icon(p => p
        .Solid("M21 46L50 20L79 46V89H21Z", Cream)
        .Solid(Line("M13 49L50 15L87 49", 13f), Red)
        .Solid("M41 89V68A9 9 0 0 1 59 68V89Z", Wood, 3f, 0f));

    /// <summary>
    /// The silver band spans y 37 to 55 and comes last to hide the join between the handle, which
    /// ends at 38, and the bristles, which start at 52.
    /// </summary>
    public static Sprite Brush { get; } = Painter.Icon(p => p.At(50, 50, 1f, 40f, _ => p
        .Solid("M43 4Q50 -4 57 4L56 38H44Z", Wood, shade: 0f)
        .Solid("M29 52H71V88Q64 96 57 88Q50 98 43 88Q36 96 29 88Z", Pink)
        .Solid(Box(27, 37, 46, 18, 5), Silver, shade: 3f)));

    public static Sprite Gift { get; } = Painter.Icon(p => p
        .Solid(Line("M50 30C30 2 14 30 50 30C70 2 86 30 50 30", 7f), Yellow, 4f, 2f)
        .Solid(Box(18, 48, 64, 43, 6), Pink)
        .Solid(Box(11, 32, 78, 19, 5), Pink, 4f, 3f)
        .Solid(Box(43, 32, 14, 59), Yellow, 2.5f));

    public static Sprite Timer { get; } = Painter.Icon(p => p
        .Solid(Box(38, 7, 24, 10, 4) + Box(45, 12, 10, 12), Silver, 4f, 2f)
        .Solid(Circle(50, 57, 36), Blue)
        .Fill(Circle(50, 56, 26), White)
        .Stroke("M50 39V56L62 64", Ink, 6f));

    public static Sprite Flag { get; } = Painter.Icon(p =>
    {
        Figure cloth = Box(24, 15, 64, 45, 2);
        p.Solid(cloth, White, shade: 0f);
        // Walks 4 columns by 3 rows of 16 by 15 tiles, which exactly fill the 64 by 45 cloth. A
        // tile is navy when column plus row is odd: i = 4 is column 0, row 1, so it is painted at
        // (24, 30), while i = 5 gives 2 and stays white.
        for (int i = 0; i < 12; i++)
        {
            if ((i % 4 + i / 4) % 2 == 1) p.Fill(Box(24 + i % 4 * 16, 15 + i / 4 * 15, 16, 15), Navy);
        }
        p.Solid(Line("M18 13V88", 9f), Wood, 4f, 0f);
    });

    public static Sprite Shield { get; } = Painter.Icon(p => p
        .Solid("M50 8Q66 20 86 20Q88 72 50 92Q12 72 14 20Q34 20 50 8Z", Blue)
        .Fill("M50 20Q62 28 75 29Q74 64 50 79Z", White with { A = 0.45f }));

    /// <summary>
    /// Computed on each read, so the initialisers above can use it; as an initialised property at
    /// this place it would still be unset when they run.
    /// </summary>
    private static Rgba Gleam => White with { A = 0.8f };

    /// <summary>
    /// Drawn upright about x 50 so that At can place, scale and turn it for Bullet and Ammunition.
    /// The slug and the case come before the rim, which covers the case's foot.
    /// </summary>
    private static void PaintCartridge(Painter p) => p
        .Solid("M38 38Q38 16 50 6Q62 16 62 38Z", Orange, shade: 0f)
        .Solid(Box(36, 38, 28, 48, 2), Gold, shade: 0f)
        .Solid(Box(34, 84, 32, 8, 2), Brass, 4f, 0f)
        .Stroke("M44 47V73", Gleam, 4f);
}
