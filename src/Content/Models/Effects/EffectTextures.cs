/*
 * Draws the shapes that the particle styles and the trails share, each created once with the class
 * on a canvas 100 units square. They are white or nearly so, which leaves the colour to the style
 * or trail that uses them, while alpha carries the soft edges.
 */
using Content.Sprites;

namespace Content.Models.Effects;

/// <summary>White shapes for particles and trails to tint.</summary>
public static class EffectTextures
{
    /// <summary>
    /// Stays above the textures that read it, since static members are initialised in the order
    /// written.
    /// </summary>
    private static readonly Rgba Faded = Rgba.White with { A = 0f };

    /// <summary>A lumpy cloud with a shaded underside.</summary>
    public static Texture Puff { get; } = Paint(p =>
    {
        Figure cloud = Figure.Circle(50f, 50f, 32f) + Figure.Circle(50f, 25f, 21f).Around(6);
        // The white copy is shifted up and left but clipped to the cloud, so the grey-blue is left
        // showing along the lower right.
        p.Fill(cloud, Rgba.Hex(0xD5DBEC)).Inside(cloud, _ => p.Fill(cloud.Moved(-4f, -10f), Rgba.White));
    });

    public static Texture Glow { get; } = Paint(p =>
        p.Radial(Figure.Circle(50f, 50f, 49f), 49f, (0f, Rgba.White), (0.45f, Rgba.White with { A = 0.45f }), (1f, Faded)));

    public static Texture Ring { get; } = Paint(p =>
        p.Radial(Figure.Circle(50f, 50f, 48f), 48f, (0.7f, Faded), (0.92f, Rgba.White), (1f, Rgba.White)));

    public static Texture Twinkle { get; } = Paint(p => p.Fill("M50 2 Q55 45 98 50 Q55 55 50 98 Q45 55 2 50 Q45 45 50 2 Z", Rgba.White));

    public static Texture Blast { get; } = Paint(p => p.Fill(Figure.Star(50f, 50f, 48f, 21f, points: 7), Rgba.White));

    /// <summary>Its thick end is at the top.</summary>
    public static Texture Streak { get; } = Paint(p => p.Fill("M50 2 Q96 10 88 30 L50 98 L12 30 Q4 10 50 2 Z", Rgba.White));

    public static Texture Shard { get; } = Paint(p =>
        p.Fill("M12 92 L42 4 L90 70 Z", Rgba.White with { A = 0.75f }).Stroke("M12 92 L42 4 L90 70 Z", Rgba.White, 5f));

    /// <summary>Soft along its top and bottom edges.</summary>
    public static Texture Beam { get; } = Paint(p => p.Blur(Figure.Box(-50f, 22f, 200f, 56f), Rgba.White, 8f));

    private static PaintedTexture Paint(Action<Painter> paint) => Painter.Texture(100f, 100f, paint, repeats: false, density: 1.28f);
}
