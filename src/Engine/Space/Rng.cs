namespace Engine;

/// <summary>The game's one source of chance, seeded by the host.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static Random source = new(0);

    /// <summary>0..1, both ends included.</summary>
    public static float Value => source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector3 OnUnitSphere
    {
        get
        {
            float y = Range(-1f, 1f), angle = Value * MathF.Tau, radius = MathF.Sqrt(1f - y * y);
            return new(radius * MathF.Cos(angle), y, radius * MathF.Sin(angle));
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector2 InsideUnitCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The top is excluded; equal ends give the bottom.</summary>
    public static int Range(int min, int max) => max >= min ? source.Next(min, max) : source.Next(max, min) + 1;
}
