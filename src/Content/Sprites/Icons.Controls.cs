/*
 * Builds the interface's pictures in static initialisers, which run together when the class is
 * first used, not one at a time on demand. Plain white pictures pass a figure to Glyph; the rest
 * call Painter.Icon themselves and layer their parts from back to front. Path data that cannot be
 * parsed throws in Figure.Of, and so makes the whole class unusable, not just one picture.
 */
using static Content.Palette;
using static Content.Sprites.Figure;

namespace Content.Sprites;

/// <summary>The game's small pictures. The white ones go on coloured buttons, and take a tint.</summary>
public static partial class Icons
{
    private const string Speaker = "M14 39H27L46 22V78L27 61H14Z";
    /// <summary>
    /// Points right and reaches from x 38 to 68, so its middle is 53. Turning it about 50 therefore
    /// keeps each chevron 3 units off centre towards the way it points: Left spans 32 to 62.
    /// </summary>
    private const string Chevron = "M38 19L68 50L38 81";
    private const string ArrowUpwards = "M50 12L84 48H63V86H37V48H16Z";

    public static Sprite Play { get; } = Glyph(() => Of("M30 19L82 50L30 81Z").Grown(6f));

    public static Sprite Pause { get; } = Glyph(() => Box(20, 16, 22, 68, 7) + Box(58, 16, 22, 68, 7));

    /// <summary>
    /// Repeats one tooth every 45 degrees. The tooth runs from y 7 to 31 and the disc starts at 17,
    /// so 10 units stick out.
    /// </summary>
    public static Sprite Gear { get; } = Glyph(() => Box(40, 7, 20, 24, 5).Around(8) + Circle(50, 50, 33) - Circle(50, 50, 15));

    public static Sprite SoundOn { get; } = Glyph(() => Of(Speaker).Grown(4f) + Line("M63 38Q70 50 63 62M77 26Q94 50 77 74", 8f));

    public static Sprite SoundOff { get; } = Painter.Icon(p => p
        .Solid(Of(Speaker).Grown(4f), White)
        .Solid(Line("M66 39L88 61M88 39L66 61", 9f), Red, shade: 3f));

    public static Sprite Vibration { get; } = Painter.Icon(p => p
        .Solid(Box(30, 11, 40, 78, 9), White)
        .Fill(Box(36, 20, 28, 50, 3) + Circle(50, 78, 3.5f), Navy)
        .Solid(Line("M18 30L10 40L18 50L10 60L18 70M82 30L90 40L82 50L90 60L82 70", 5f), White, 3.5f, 0f));

    public static Sprite Tick { get; } = Glyph(() => Line("M19 53L40 74L82 27", 21f));

    public static Sprite GreenTick { get; } = Painter.Icon(p => p.Solid(Line("M19 53L40 74L82 27", 21f), Green));

    public static Sprite Cross { get; } = Glyph(() => Line("M24 24L76 76M76 24L24 76", 21f));

    /// <summary>
    /// The bar is symmetrical, so Around needs 4 here: a count of 2 would turn it by 180 degrees,
    /// back onto itself, and leave no crossbar.
    /// </summary>
    public static Sprite Plus { get; } = Glyph(() => Box(38, 12, 24, 76, 8).Around(4));

    public static Sprite Minus { get; } = Glyph(() => Box(12, 38, 76, 24, 8));

    public static Sprite Left { get; } = Glyph(() => Line(Chevron, 22f).Turned(180f));

    public static Sprite Right { get; } = Glyph(() => Line(Chevron, 22f));

    public static Sprite Down { get; } = Glyph(() => Line(Chevron, 22f).Turned(90f));

    public static Sprite ArrowUp { get; } = Glyph(() => Of(ArrowUpwards).Grown(4f));

    public static Sprite ArrowDown { get; } = Glyph(() => Of(ArrowUpwards).Grown(4f).Turned(180f));

    public static Sprite ArrowRight { get; } = Glyph(() => Of(ArrowUpwards).Grown(4f).Turned(90f));

    public static Sprite Back { get; } = Glyph(() => Of(ArrowUpwards).Grown(4f).Turned(-90f));

    /// <summary>
    /// The arc flags 1 1 take the long way round clockwise, leaving a gap of about 76 degrees,
    /// where the arrowhead's long side meets the arc's end at (70, 30).
    /// </summary>
    public static Sprite Replay { get; } = Glyph(() => Line("M78 66A30 30 0 1 1 70 30", 16f) + Of("M86 14V45H55Z").Grown(3f));

    public static Sprite Skip { get; } = Glyph(() => Of("M14 25L48 50L14 75Z").Grown(4f) + Of("M52 25L86 50L52 75Z").Grown(4f));

    public static Sprite Trash { get; } = Painter.Icon(p => p
        .Solid(Of("M26 36H74L69 87H31Z").Grown(4f), White)
        .Solid(Box(14, 19, 72, 13, 6) + Box(37, 9, 26, 16, 6), White, shade: 3f)
        .Stroke("M37 47L39 76M50 47V76M63 47L61 76", Navy, 5f));

    public static Sprite Scissors { get; } = Painter.Icon(p => p
        .Solid("M24 8Q20 26 34 44L58 72L66 62Z", White, shade: 0f)
        .Solid("M76 8Q80 26 66 44L42 72L34 62Z", White, shade: 0f)
        .Solid(Ring(29, 76, 16, 8) + Ring(71, 76, 16, 8), Orange, 4f, 3f)
        .Fill(Circle(50, 52, 3.5f), Ink));

    /// <summary>A screen with a play mark: what follows is an advertisement.</summary>
    public static Sprite Advertisement { get; } = Painter.Icon(p => p
        .Solid(Box(7, 17, 86, 66, 16), White)
        .Fill(Of("M41 35L65 48.5L41 62Z").Grown(4f), Shade(Blue)));

    public static Sprite Exclamation { get; } = Painter.Icon(p => p
        .Solid(Circle(50, 50, 43), Red)
        .Fill(Of("M45 25H55L53 52H47Z").Grown(4f) + Circle(50, 71, 7.5f), White));

    public static Sprite Question { get; } = Glyph(() => Text("?", 50, 50, 104).Grown(1f));

    /// <summary>Where the fingertip of <see cref="Hand"/> lies, as a pivot.</summary>
    public static Vector2 Fingertip => new(0.4f, 0.92f);

    public static Sprite Hand { get; } = Painter.Icon(p => PaintHand(p, press: 0f));

    /// <summary>The same hand pressing down: the finger bends a little, and a ring goes out round its tip.</summary>
    public static Sprite HandPressing { get; } = Painter.Icon(p => PaintHand(p.Solid(Ring(40, 14, 16, 11f), White, 3f, 0f), press: 6f));

    /// <summary>
    /// The fingers, thumb and palm are joined before painting, so one outline runs round the whole
    /// hand, and the ink strokes put back the gaps between fingers. The forefinger's round end
    /// reaches 8 units above its start: to y 7 at press 0, close to Fingertip, and to y 13 at press
    /// 6, inside the ring of HandPressing. Move these together.
    /// </summary>
    private static Painter PaintHand(Painter p, float press) => p
        .Solid(
            Line($"M40 {15 + press}V60", 16f) + Line("M54 42V60M67 46V62M79 52V64", 14f) + Line("M19 56L38 76", 15f)
                + Of("M32 54H86V66Q86 78 76 86H42Q32 76 32 66Z"),
            White,
            4f)
        .Stroke("M47.5 40V54M60.5 44V55M73.5 49V57", Ink, 2.5f)
        .Solid(Box(39, 83, 40, 12, 4), Blue, 3.5f, 3f);

    private static Sprite Glyph(Func<Figure> figure) => Painter.Icon(p => p.Solid(figure(), White));
}
