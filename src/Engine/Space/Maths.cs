namespace Engine;

/// <summary>Scalar helpers. Angles are degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts an empty range.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Where the value lies between the ends, clamped to 0..1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    public static float SmoothStep(float a, float b, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(a, b, t * t * (3f - 2f * t));
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    /// <summary>Wraps into 0..length, the top excluded.</summary>
    public static float Repeat(float value, float length)
    {
        if (length <= 0f) return 0f;
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shortest turn between two angles, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);
}
