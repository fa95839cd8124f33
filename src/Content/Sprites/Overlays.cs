using static Content.Palette;
using static Content.Sprites.Figure;

namespace Content.Sprites;

/// <summary>White marks and soft lights, to be tinted by whatever shows them.</summary>
public static class Overlays
{
    public static Sprite Disc { get; } = Painter.Icon(p => p.Fill(Circle(50, 50, 49), White));

    public static Sprite Ring { get; } = Painter.Icon(p => p.Fill(Figure.Ring(50, 50, 49, 39), White));

    public static Sprite Glow { get; } = Painter.Icon(p => p
        .Radial(Square, 50f, (0f, White), (0.45f, Faint(0.5f)), (0.75f, Faint(0.12f)), (1f, Faint(0f))));

    public static Sprite Rays { get; } = Painter.Sprite(
        100f,
        100f,
        p => p.Inside(Of("M50 49L43.5 0H56.5Z").Around(12), _ => p.Radial(Square, 50f, (0.15f, White), (1f, Faint(0f)))),
        density: 6f);

    /// <summary>Clear in the middle and solid in the corners; stretch it over the screen.</summary>
    public static Sprite Vignette { get; } = Painter.Icon(p => p.Radial(Square, 70f, (0.4f, Faint(0f)), (0.7f, Faint(0.45f)), (1f, White)));

    /// <summary>Solid at the top and clear at the bottom.</summary>
    public static Sprite Fade { get; } = Painter.Sprite(4f, 256f, p => p.Fill(Box(0, 0, 4, 256), White, Faint(0f)));

    public static Sprite Sparkle { get; } = Painter.Icon(p => p.Fill("M50 2Q55 45 98 50Q55 55 50 98Q45 55 2 50Q45 45 50 2Z", White));

    public static Sprite Crosshair { get; } = Painter.Icon(p => p
        .Solid(Figure.Ring(50, 50, 34, 28) + Box(46.5f, 5, 7, 26, 3).Around(4) + Circle(50, 50, 4.5f), White, 2.5f, 0f));

    /// <summary>Four corners that frame a target.</summary>
    public static Sprite Brackets { get; } = Painter.Icon(p => p.Solid(Line("M8 30V8H30", 6f).Around(4), White, 2.5f, 0f));

    private static Figure Square => Box(0, 0, 100, 100);

    private static Rgba Faint(float alpha) => White with { A = alpha };
}
