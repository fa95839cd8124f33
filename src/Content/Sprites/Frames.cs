using static Content.Sprites.Figure;

namespace Content.Sprites;

/// <summary>The nine-sliced faces of buttons, panels and bars. Each is painted once for a colour and then shared.</summary>
public static class Frames
{
    /// <summary>The height of the darker lip under a raised face, in canvas pixels.</summary>
    public const float Lip = 14f;

    private const float Outline = 6f;
    private const float Density = 1.5f;

    private static readonly Dictionary<(string Kind, Rgba Color, float Radius), Sprite> Painted = [];

    /// <summary>A plain white rounded rectangle, for tinting.</summary>
    public static Sprite Rounded(float radius) =>
        Sliced(nameof(Rounded), Rgba.White, radius, 0f, (p, side) => p.Fill(Inset(side, radius, 0f), Rgba.White));

    /// <summary>A white rounded line round nothing, for marking a selection.</summary>
    public static Sprite Border(float radius) =>
        Sliced(nameof(Border), Rgba.White, radius, 0f, (p, side) => p.Stroke(Inset(side, radius, Outline), Rgba.White, Outline * 2f - 1f));

    /// <summary>The face of a button: outlined, lit from above, and standing on a lip.</summary>
    public static Sprite Raised(Rgba color, float radius = 36f) => Sliced(nameof(Raised), color, radius, Lip, (p, side) =>
    {
        Figure face = PaintPlinth(p, side, radius, color);
        p.Inside(face, _ => p.Fill(face.Moved(0f, 6f), color.Lighter(0.2f), color));
    });

    /// <summary>A flat, outlined slab with a light top edge and a lip.</summary>
    public static Sprite Panel(Rgba color, float radius = 52f) => Sliced(nameof(Panel), color, radius, Lip, (p, side) =>
    {
        Figure face = PaintPlinth(p, side, radius, color);
        p.Inside(face, _ => p.Fill(face.Moved(0f, 6f), color));
    });

    /// <summary>A hollow sunk into a panel.</summary>
    public static Sprite Well(Rgba color, float radius = 32f) => Sliced(nameof(Well), color, radius, 8f, (p, side) =>
    {
        Figure hollow = Inset(side, radius, 0f);
        p.Fill(hollow, Palette.Shade(color, 0.3f)).Inside(hollow, _ => p.Fill(hollow.Moved(0f, 7f), color));
    });

    /// <summary>The shaded white filling of a bar, for tinting.</summary>
    public static Sprite Filling(float radius) => Sliced(nameof(Filling), Rgba.White, radius, 0f, (p, side) =>
    {
        Figure bar = Inset(side, radius, 0f);
        p.Fill(bar, Rgba.White.Darker(0.2f)).Inside(bar, _ => p.Fill(bar.Moved(0f, -radius * 0.45f), Rgba.White));
    });

    /// <summary>The face of a round button. It scales instead of slicing.</summary>
    public static Sprite Round(Rgba color) => Shared(nameof(Round), color, 0f, () => Painter.Icon(p => p
        .Fill(Circle(50, 50, 49.5f), Palette.Ink)
        .Solid(Circle(50, 50, 45), color, 0f, 8f)
        .Stroke("M22 24A38 38 0 0 1 78 24", Rgba.White with { A = 0.35f }, 3.5f)));

    /// <summary>A banner with folded tails, 170 high, that stretches sideways.</summary>
    public static Sprite Ribbon(Rgba color) => Shared(nameof(Ribbon), color, 0f, () => Painter.Sprite(300f, 170f, p =>
    {
        Figure tail = "M8 44H112V162H8L38 103Z", fold = "M66 134H112V162Z";
        p.Solid(tail + tail.Scaled(-1f, 1f, 150f), Palette.Shade(color), Outline, 10f)
            .Fill(fold + fold.Scaled(-1f, 1f, 150f), Palette.Shade(color, 0.6f))
            .Solid(Box(62, 8, 176, 128, 16), color, Outline, 12f);
    }, new(130f, 0f, 130f, 0f), Density));

    private static Figure PaintPlinth(Painter p, float side, float radius, Rgba color)
    {
        Figure face = Box(Outline, Outline, side - Outline * 2f, side - Outline * 2f - Lip, radius - Outline);
        p.Fill(Inset(side, radius, 0f), Palette.Ink)
            .Fill(Inset(side, radius, Outline), Palette.Shade(color, 0.27f))
            .Fill(face, color.Lighter(0.5f));
        return face;
    }

    private static Figure Inset(float side, float radius, float margin) =>
        Box(margin, margin, side - margin * 2f, side - margin * 2f, MathF.Max(0f, radius - margin));

    private static Sprite Sliced(string kind, Rgba color, float radius, float extra, Action<Painter, float> paint)
    {
        const float Middle = 16f;
        float margin = MathF.Ceiling(radius + extra), side = margin * 2f + Middle;
        return Shared(kind, color, radius, () => Painter.Sprite(side, side, p => paint(p, side), new(margin), Density));
    }

    private static Sprite Shared(string kind, Rgba color, float radius, Func<Sprite> make) =>
        Painted.TryGetValue((kind, color, radius), out Sprite? sprite) ? sprite : Painted[(kind, color, radius)] = make();
}
