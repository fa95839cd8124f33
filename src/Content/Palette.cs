/*
 * Holds the shared colours by name, and derives two kinds of colour from them: an accent picked by
 * level and a shaded variant of a given colour. Callers that need a different opacity take a copy
 * with another A, so the shared values stay as they are.
 */
namespace Content;

/// <summary>The colours that models, sprites and screens share.</summary>
public static class Palette
{
    // Saturated: buttons, enemies, accents and whatever reacts.
    public static readonly Rgba Red = Rgba.Hex(0xF5473F);
    public static readonly Rgba Orange = Rgba.Hex(0xFF8A24);
    public static readonly Rgba Yellow = Rgba.Hex(0xFFC61F);
    public static readonly Rgba Lime = Rgba.Hex(0xA8E632);
    public static readonly Rgba Green = Rgba.Hex(0x4FCF3A);
    public static readonly Rgba Teal = Rgba.Hex(0x1FCDB0);
    public static readonly Rgba Cyan = Rgba.Hex(0x4FDDFF);
    public static readonly Rgba Blue = Rgba.Hex(0x2E9BFF);
    public static readonly Rgba Purple = Rgba.Hex(0x9A5CF5);
    public static readonly Rgba Pink = Rgba.Hex(0xFF63AE);

    // The interface.
    public static readonly Rgba White = Rgba.White;
    public static readonly Rgba Ink = Rgba.Hex(0x1B2145);
    public static readonly Rgba Navy = Rgba.Hex(0x28387A);
    public static readonly Rgba Panel = Rgba.Hex(0x4569D4);
    public static readonly Rgba Cream = Rgba.Hex(0xFFF3D9);
    public static readonly Rgba Grey = Rgba.Hex(0x9AA3B8);

    // Stuffs.
    public static readonly Rgba Rubber = Rgba.Hex(0x272B36);
    public static readonly Rgba Gunmetal = Rgba.Hex(0x4A546B);
    public static readonly Rgba Steel = Rgba.Hex(0x8391A8);
    public static readonly Rgba Silver = Rgba.Hex(0xD3DCE8);
    public static readonly Rgba Gold = Rgba.Hex(0xFFC933);
    public static readonly Rgba Brass = Rgba.Hex(0xE0A23C);
    public static readonly Rgba Wood = Rgba.Hex(0xCC8F52);
    public static readonly Rgba DarkWood = Rgba.Hex(0x85522F);
    public static readonly Rgba Brick = Rgba.Hex(0xE0683F);
    public static readonly Rgba Skin = Rgba.Hex(0xFFC79C);
    public static readonly Rgba Glass = Rgba.Hex(0xAEE6FA);

    // The calm, pale world.
    public static readonly Rgba Sky = Rgba.Hex(0x6DBBFA);
    public static readonly Rgba Horizon = Rgba.Hex(0xDDF0FF);
    public static readonly Rgba Concrete = Rgba.Hex(0xDADDE6);
    public static readonly Rgba Asphalt = Rgba.Hex(0x8C93A6);
    public static readonly Rgba Sand = Rgba.Hex(0xF0DFB8);
    public static readonly Rgba Grass = Rgba.Hex(0x9CD67E);
    public static readonly Rgba Leaf = Rgba.Hex(0x55B560);

    /// <summary>
    /// Indexed by level, so the order is what players see: level 0 is Silver, 7 is Gold and 8 is
    /// Silver again. A negative level would index out of range. Static fields are set in textual
    /// order, so this array must stay below the colours it lists.
    /// </summary>
    private static readonly Rgba[] Accents = [Silver, Green, Blue, Purple, Pink, Red, Orange, Gold];

    /// <summary>The accent of an upgrade level counted from 0; it wraps after eight.</summary>
    public static Rgba Accent(int level) => Accents[level % Accents.Length];

    /// <summary>A colour in shadow. It turns towards orange or violet and gains saturation, as plain darkening looks muddy.</summary>
    public static Rgba Shade(Rgba color, float amount = 0.22f)
    {
        (float hue, float saturation, float value) = color.ToHsv();
        // A near grey has no meaningful hue, so it is given a blue one before saturation is added.
        if (saturation < 0.05f) hue = 0.62f;
        // Hue runs from 0 to 1. Warm colours turn down and the others up, in proportion to the
        // amount: at 0.22 a warm hue moves by -0.0286. Reds close to 0 therefore reach FromHsv
        // slightly negative.
        float turn = hue is < 0.2f or > 0.75f ? -0.13f : 0.08f;
        // At the default amount saturation gains 0.132 and value falls to 78 percent. An amount
        // above 1 would make the value negative. Alpha is carried over from the input.
        return Rgba.FromHsv(hue + turn * amount, Maths.Clamp01(saturation + amount * 0.6f), value * (1f - amount)) with { A = color.A };
    }
}
