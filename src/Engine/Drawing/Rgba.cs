/*
 * Holds a colour and mixes, scales and converts it channel by channel. Darker and Lighter go
 * through Lerp, which clamps the factor and leaves the sum to LerpUnclamped; the channels
 * themselves are not clamped. ToHsv drops the alpha, and FromHsv gives an alpha of 1.
 */
namespace Engine.Drawing;

/// <summary>A colour of four floats in 0..1, not premultiplied.</summary>
public record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static Rgba White => new(1f, 1f, 1f);

    public static Rgba Black => new(0f, 0f, 0f);

    public static Rgba Clear => default;

    public static Rgba Red => new(1f, 0f, 0f);

    public static Rgba Green => new(0f, 1f, 0f);

    public static Rgba Blue => new(0f, 0f, 1f);

    public static Rgba Yellow => new(1f, 1f, 0f);

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Rgba Hex(uint rgb, float alpha = 1f) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Rgba Lerp(Rgba a, Rgba b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    public static Rgba LerpUnclamped(Rgba a, Rgba b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Hue, saturation and value, each in 0..1.</summary>
    public static Rgba FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5f), Channel(3f), Channel(1f));

        float Channel(float offset)
        {
            // Sixths of a turn round the colour wheel. At hue 0 red gets sector 5 and min(5, -1),
            // clamped to 0, so it keeps the full value; green (3) and blue (1) both reach 1 and
            // lose value * saturation.
            float sector = Maths.Repeat(offset + hue * 6f, 6f);
            return value - value * saturation * Maths.Clamp01(MathF.Min(sector, 4f - sector));
        }
    }

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B)), spread = max - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here avoids dividing by a zero spread.
        if (spread <= 0f) return (0f, 0f, max);
        float sector = max == R ? (G - B) / spread : max == G ? 2f + (B - R) / spread : 4f + (R - G) / spread;
        // Red's sector can be negative: magenta gives -1, and -1/6 wraps to 5/6.
        return (Maths.Repeat(sector / 6f, 1f), spread / max, max);
    }

    /// <summary>
    /// Black takes this colour's alpha, so that only the colour moves and not the opacity.
    /// </summary>
    public readonly Rgba Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public readonly Rgba Lighter(float amount) => Lerp(this, White with { A = A }, amount);
}
