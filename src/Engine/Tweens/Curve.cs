namespace Engine.Tweens;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>A float that varies smoothly through keys, and is level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys) : Asset
{
    private readonly CurveKey[] keys = keys.Length > 0
        ? [.. keys.OrderBy(key => key.Time)]
        : throw new ArgumentException("A curve needs a key.", nameof(keys));

    public static Curve Linear { get; } = Lines((0f, 0f), (1f, 1f));

    public static Curve EaseInOut { get; } = Smooth((0f, 0f), (1f, 1f));

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>Straight lines between points given in time order.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A rounded line through points given in time order, level at its ends, peaks and troughs.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        float before = Slope(points, i - 1, i), after = Slope(points, i, i + 1);
        float slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
        return new CurveKey(point.Time, point.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time) return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Between(CurveKey a, CurveKey b, float time)
    {
        float span = b.Time - a.Time, t = (time - a.Time) / span, rest = 1f - t;
        return Maths.SmoothStep(a.Value, b.Value, t) + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0f
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
