/*
 * Builds painting actions for square tiles that span 0 to 100 on both axes. A factory only
 * captures its colours; nothing is drawn until a painter runs the action it returns. The action
 * lays the ground first, then its marks: Strew scatters them, Lattice sets them in staggered rows,
 * and Slants and Checks run loops of their own. Whatever crosses one edge of the tile must be
 * drawn at the opposite edge too, or a seam shows.
 */
using static Content.Palette;

namespace Content.Sprites;

/// <summary>The patterns of the skins, each painted on a square of 100 that repeats without a seam.</summary>
public static class SkinPatterns
{
    public const float Side = 100f;

    private const float Check = Side / 6f;
    private const string Track = "M-22 -6H-6L4 4H14";
    private const string Blot = "M-18 -4C-16 -16 -4 -8 2 -13C12 -19 24 -8 16 0C10 6 16 14 4 13C-4 12 -4 5 -12 8C-18 9 -20 2 -18 -4Z";
    private const string Stripe = "M-3 -30C9 -16 -1 -4 7 8C10 16 5 24 2 32C1 18 -8 14 -6 2C-4 -10 -9 -16 -3 -30Z";
    private const string Flame = "M-30 8C-14 14 6 12 32 -6C18 -2 12 -2 4 -2C10 -6 14 -10 16 -15C2 -6 -20 -14 -30 8Z";
    private const string Bolt = "M4 -17L-10 3H-1L-5 17L10 -4H1Z";

    // Far enough apart, also across the edges, to look strewn.
    private static readonly Vector2[] Spots = [new(12, 14), new(58, 6), new(36, 42), new(84, 36), new(10, 68), new(62, 72), new(36, 90)];

    public static Action<Painter> Plain(Rgba color) => p => Ground(p, color);

    public static Action<Painter> Camouflage(Rgba ground, Rgba dark, Rgba light) => p =>
    {
        // Ground is evaluated as an argument, before Strew's body runs, so the base colour is down
        // before the first blot.
        Strew(Ground(p, ground), Blot, dark, turn: 67f);
        Strew(p, Figure.Of(Blot).Scaled(0.7f, 0.6f, 0f, 0f).Moved(14f, 18f), light, turn: 23f);
    };

    public static Action<Painter> Stripes(Rgba ground, Rgba stripe) => p => Strew(Ground(p, ground), Stripe, stripe, turn: 3f);

    public static Action<Painter> Rosettes(Rgba ground, Rgba ring) => p =>
    {
        Strew(Ground(p, ground), Figure.Circle(0f, 0f, 7f), ground.Darker(0.25f));
        // The box cuts a gap in the ring, and the turn points it another way at each spot. The
        // disc's radius of 7 reaches under the ring's inner edge at 6, so no ground shows between
        // them.
        Strew(p, Figure.Ring(0f, 0f, 11f, 6f) - Figure.Box(0f, -2f, 12f, 5f), ring, turn: 100f);
    };

    public static Action<Painter> Flames(Rgba ground, Rgba outer, Rgba inner) => p =>
    {
        Strew(Ground(p, ground), Flame, outer);
        Strew(p, Figure.Of(Flame).Scaled(0.55f, 0.45f, -16f, 4f), inner);
    };

    public static Action<Painter> Stars(Rgba ground, Rgba star) => p =>
    {
        Strew(Ground(p, ground), Figure.Star(0f, 0f, 9f, 3.8f), star, turn: 31f);
        Strew(p, Figure.Circle(20f, 10f, 2f), White, turn: 50f);
    };

    public static Action<Painter> Bolts(Rgba ground, Rgba bolt) => p => Strew(Ground(p, ground), Bolt, bolt, turn: 6f);

    public static Action<Painter> Dots(Rgba ground, Rgba dot) => p => Lattice(Ground(p, ground), Figure.Circle(0f, 0f, 5f), dot, 25f);

    public static Action<Painter> Diamonds(Rgba ground, Rgba facet) =>
        p => Lattice(Ground(p, ground), "M0 -10L10 0L0 10L-10 0Z", facet, 25f);

    public static Action<Painter> Scales(Rgba ground, Rgba edge) =>
        p => Lattice(Ground(p, ground), Figure.Line("M-12.5 0A12.5 12.5 0 0 0 12.5 0", 3f), edge, 25f);

    public static Action<Painter> Slants(Rgba ground, Rgba band) => p =>
    {
        Ground(p, ground);
        // The bands run at 45 degrees, a third of a side apart, so a shift by one tile, across or
        // down, lands on another band.
        for (float x = -Side; x <= Side * 1.5f; x += Side / 3f) p.Fill(Figure.Line("M0 -10L120 110", 12f).Moved(x, 0f), band);
    };

    public static Action<Painter> Checks(Rgba ground, Rgba check) => p =>
    {
        Ground(p, ground);
        // Three checks in each of six rows, with odd rows one check to the right: i = 4 is row 1,
        // column 3. Six is even, so the alternation carries on into the next tile.
        for (int i = 0; i < 18; i++) p.Fill(Figure.Box((i % 3 * 2 + i / 3 % 2) * Check, i / 3 * Check, Check, Check), check);
    };

    public static Action<Painter> Circuit(Rgba ground, Rgba trace) => p => Lattice(
        Ground(p, ground), Figure.Line(Track, 3f) + Figure.Ring(18f, 4f, 5.5f, 2.5f) + Figure.Circle(-22f, -6f, 3.5f), trace, 50f);

    private static Painter Ground(Painter p, Rgba color) => p.Fill(Figure.Box(-Side, -Side, 3f * Side, 3f * Side), color);

    // Each mark is drawn in the neighbouring squares too, so what leaves by one edge comes back by the other.
    private static void Strew(Painter p, Figure mark, Rgba color, float turn = 0f)
    {
        foreach (var (index, spot) in Spots.Index())
        {
            // Turned about the origin, then moved: a mark drawn off the origin therefore swings
            // round its spot.
            Figure placed = mark.Turned(turn * index, 0f, 0f).Moved(spot.X, spot.Y);
            // The nine shifts run from (-100, -100) to (100, 100), with i = 4 the mark itself.
            for (int i = 0; i < 9; i++) p.Fill(placed.Moved((i % 3 - 1) * Side, (i / 3 - 1) * Side), color);
        }
    }

    // Rows lie half a step apart, and every other one is shifted by half a step.
    private static void Lattice(Painter p, Figure mark, Rgba color, float step)
    {
        for (int row = -1; row * step / 2f <= Side; row++)
        {
            // In row -1 the remainder is -1, so a step of 25 starts at x = -12.5. The step must
            // divide the side evenly, or the rows would not meet across tiles.
            for (float x = row % 2 * step / 2f; x <= Side + step; x += step) p.Fill(mark.Moved(x, row * step / 2f), color);
        }
    }
}
