/*
 * Holds one scheme's fog values, which SaveConfig copies from the live Fog and
 * FogManager.SetFogConfig writes back to it.
 */
namespace Kordalin.Global;

/// <summary>A place's fog.</summary>
public sealed class FogConfig
{
    public bool isEnabled;
    public FogMode mode;
    public float startDistance;
    public float endDistance;
    public float density;
    public Rgba color;

    public void SaveConfig() => (isEnabled, mode, startDistance, endDistance, density, color) =
        (Fog.IsEnabled, Fog.Mode, Fog.StartDistance, Fog.EndDistance, Fog.Density, Fog.Color);
}
