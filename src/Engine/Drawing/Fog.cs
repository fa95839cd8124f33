namespace Engine.Drawing;

public enum FogMode { Linear, Exponential, ExponentialSquared }

/// <summary>The haze that swallows the world with distance from the camera.</summary>
public static class Fog
{
    static Fog() => Clear();

    public static bool IsEnabled { get; set; }

    public static FogMode Mode { get; set; }

    public static Rgba Color { get; set; }

    /// <summary>For the exponential modes.</summary>
    public static float Density { get; set; }

    /// <summary>For the linear mode.</summary>
    public static float StartDistance { get; set; }

    /// <summary>For the linear mode.</summary>
    public static float EndDistance { get; set; }

    internal static void Clear() =>
        (IsEnabled, Mode, Color, Density, StartDistance, EndDistance) = (false, FogMode.Linear, Rgba.White, 0.01f, 0f, 300f);
}
