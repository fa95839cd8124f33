namespace Engine;

/// <summary>Chance for looks alone. It is kept apart from <see cref="Rng"/>, so that no effect changes how a run plays out.</summary>
public static class CosmeticRng
{
    private static readonly Random Source = new(1);

    /// <summary>0..1, the top excluded.</summary>
    public static float Value => Source.NextSingle();

    public static Vector3 OnUnitSphere => InCone(180f);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A direction at most so many degrees away from +y.</summary>
    public static Vector3 InCone(float degrees)
    {
        float y = Range(MathF.Cos(degrees * Maths.DegToRad), 1f), radius = MathF.Sqrt(MathF.Max(1f - y * y, 0f));
        (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
        return new(radius * cos, y, radius * sin);
    }
}
