/*
 * Converts a colour once into three floats and builds a new one from them only when ToColor is
 * called. Changes to a single component end in Set, which returns this same instance, so a chained
 * call alters the object it started from and not a copy.
 */
namespace Quorvin.Utils;

/// <summary>An opaque colour as hue, saturation and brightness, with chainable changes. Steps clamp to 0..1; setters do not.</summary>
public sealed class HSVColor
{
    private float hue;
    private float saturation;
    private float brightness;

    public HSVColor() { }

    public HSVColor(Rgba color) => SetColor(color);

    public HSVColor SetColor(Rgba color)
    {
        (hue, saturation, brightness) = color.ToHsv();
        return this;
    }

    public Rgba ToColor() => Rgba.FromHsv(hue, saturation, brightness);

    public float GetHue01() => hue;

    public float GetSaturation01() => saturation;

    public float GetBrightness01() => brightness;

    public HSVColor SetHue01(float value) => Set(out hue, value);

    public HSVColor SetSaturation01(float value) => Set(out saturation, value);

    public HSVColor SetBrightness01(float value) => Set(out brightness, value);

    /// <summary>
    /// Hue stops at the ends and does not wrap: 0.9 raised by 0.3 gives 1, not 0.2.
    /// </summary>
    public HSVColor IncreaseHue01(float value) => SetHue01(Maths.Clamp01(hue + value));

    public HSVColor IncreaseSaturation01(float value) => SetSaturation01(Maths.Clamp01(saturation + value));

    public HSVColor IncreaseBrightness01(float value) => SetBrightness01(Maths.Clamp01(brightness + value));

    public HSVColor DecreaseHue01(float value) => IncreaseHue01(-value);

    public HSVColor DecreaseSaturation01(float value) => IncreaseSaturation01(-value);

    public HSVColor DecreaseBrightness01(float value) => IncreaseBrightness01(-value);

    /// <summary>
    /// The out argument is the field itself, so the assignment stores straight into it; callers
    /// work out the new value from the old one before this runs.
    /// </summary>
    private HSVColor Set(out float component, float value)
    {
        component = value;
        return this;
    }
}
