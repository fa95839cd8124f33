// A colour changed through its hue, saturation or brightness comes back opaque.
public static partial class Extensions
{
    /// <summary>
    /// Returns a copy with the other channels kept; the alpha is stored as given, without a clamp
    /// here.
    /// </summary>
    public static Rgba NewSetAlpha01(this Rgba color, float aplha) => color with { A = aplha };

    /// <summary>
    /// Converts the whole colour for one component, so a caller that needs several does better to
    /// call ToHsv once.
    /// </summary>
    public static float GetHue01(this Rgba color) => color.ToHsv().Hue;

    public static float GetSaturation1(this Rgba color) => color.ToHsv().Saturation;

    public static float GetBrightness01(this Rgba color) => color.ToHsv().Value;

    /// <summary>
    /// Converts to HSV, replaces one component and converts back; the caller must use the returned
    /// colour.
    /// </summary>
    public static Rgba UpdateHue01(this Rgba color, float value) => new HSVColor(color).SetHue01(value).ToColor();

    public static Rgba UpdateSaturation01(this Rgba color, float value) => new HSVColor(color).SetSaturation01(value).ToColor();

    public static Rgba UpdateBrightness01(this Rgba color, float value) => new HSVColor(color).SetBrightness01(value).ToColor();

    /// <summary>
    /// Here the value is an amount of change, where UpdateHue01 takes the new hue itself.
    /// </summary>
    public static Rgba IncreaseHue01(this Rgba color, float value) => new HSVColor(color).IncreaseHue01(value).ToColor();

    public static Rgba IncreaseSaturation01(this Rgba color, float value) => new HSVColor(color).IncreaseSaturation01(value).ToColor();

    public static Rgba IncreaseBrightness01(this Rgba color, float value) => new HSVColor(color).IncreaseBrightness01(value).ToColor();
}
