using SkiaSharp;

namespace Engine.Interface;

/// <summary>The one typeface. Its measures are in ems: fractions of the font size.</summary>
internal static class Typeface
{
    public const float CapHeight = 0.714f;
    public const float LineHeight = 1.2f;
    public const float OutlineWidth = 0.085f;

    /// <summary>The outline is this much heavier below a letter, which lifts it off the background.</summary>
    public const float OutlineDrop = 0.045f;

    private const float MeasuringSize = 256f;

    private static readonly SKTypeface Face = SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream("Typeface.ttf"));
    private static readonly SKFont Measurer = OpenFont(MeasuringSize);
    private static readonly Dictionary<char, float> Advances = [];

    public static SKFont OpenFont(float size) => new(Face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    public static float Advance(char character)
    {
        if (Advances.TryGetValue(character, out float advance)) return advance;
        return Advances[character] = Measurer.MeasureText(character.ToString()) / MeasuringSize;
    }
}
