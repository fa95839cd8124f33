using System.Globalization;

/// <summary>Small operations on numbers, vectors, colours, collections, texts and scene objects.</summary>
public static partial class Extensions
{
    private const int Thousand = 1_000;
    private const int Million = 1_000_000;
    private const int Billion = 1_000_000_000;

    /// <summary>1234 reads "1.2K", 12345678 reads "12.35M".</summary>
    public static string GetAbbreviation(this int number)
    {
        string pattern = Math.Abs((long)number) switch
        {
            < Thousand => "0",
            < Million => "0,.#K",
            < Billion => "0,,.##M",
            _ => "0,,,.###B",
        };
        return number.ToString(pattern, CultureInfo.InvariantCulture);
    }

    /// <summary>Thousands are cut rather than rounded: 1999 reads "1.9K".</summary>
    public static string GetAbbreviationRoundToFloor(this int number) =>
        (Math.Abs((long)number) is >= Thousand and < Million ? number / 100 * 100 : number).GetAbbreviation();

    public static int ToInt(this float value) => (int)value;

    /// <summary>Not clamped.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public static float Remap(this int value, float from1, float to1, float from2, float to2) =>
        ((float)value).Remap(from1, to1, from2, to2);

    public static bool IsInRange(this float value, float from, float to) => from <= value && value <= to;

    public static bool IsInRange(this float value, Vector2 range) => value.IsInRange(range.X, range.Y);

    /// <summary>A step towards the target the short way round a range whose ends meet.</summary>
    public static float LerpFast(this float value, Vector2 range, float target, float lerp)
    {
        float span = range.Y - range.X, distance = MathF.Abs(value - target);
        if (distance <= span / 2f) return Maths.Lerp(value, target, lerp);

        float step = (span - distance) * Maths.Clamp01(lerp);
        if (value < target) return value - step < range.X ? value - step + span : value - step;
        return value + step > range.Y ? value + step - span : value + step;
    }

    /// <summary>Wraps an index into 0..size - 1; a size of 0 leaves it as it is.</summary>
    public static int CalculateCircleIndex(this int index, int collectionSize)
    {
        if (collectionSize == 0) return index;
        int remainder = index % collectionSize;
        return remainder < 0 ? remainder + collectionSize : remainder;
    }

    /// <summary>Only angles above 180 are shifted: 270 gives -90, and -270 stays.</summary>
    public static float GetWrappedAngle(this float currentRotation)
    {
        float angle = currentRotation % 360f;
        return angle > 180f ? angle - 360f : angle;
    }
}
