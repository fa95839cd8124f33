/*
 * Carries an announced colour scheme into the open scene. The base class ties one handler to
 * GlobalEvents.ColorSchemeChanged from creation to destruction, and the subclasses copy the part
 * they need to the fog, a fog plane's material or the camera. They keep no copy of the scheme, so
 * the scene itself holds the current look.
 */
namespace Kordalin.Global;

/// <summary>Applies its share of every colour scheme that is announced while it exists.</summary>
public abstract class ColorSchemeListener : Base
{
    protected abstract void OnColorSchemeChanged(ColorScheme scheme);

    protected override void OnCreate() => GlobalEvents.ColorSchemeChanged += OnColorSchemeChanged;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Without this the event would go on calling an object that has been destroyed.
        GlobalEvents.ColorSchemeChanged -= OnColorSchemeChanged;
    }
}

/// <summary>Sets the scene's fog.</summary>
public sealed class FogManager : ColorSchemeListener
{
    /// <summary>
    /// The two lists pair up by position, so a new value must go in the same place in both. Density
    /// and the two distances are plain floats, and swapping them would still compile.
    /// </summary>
    public void SetFogConfig(FogConfig config) => (Fog.IsEnabled, Fog.Mode, Fog.Color, Fog.Density, Fog.StartDistance, Fog.EndDistance) =
        (config.isEnabled, config.mode, config.color, config.density, config.startDistance, config.endDistance);

    protected override void OnColorSchemeChanged(ColorScheme scheme) => SetFogConfig(scheme.fogConfig);
}

/// <summary>Colours one fog plane.</summary>
public sealed class FogPlaneColorSchemeDependable : ColorSchemeListener
{
    public Rgba GetFogPlaneColor() => Require<Renderer>().Material.Color;

    public void SetFogConfig(ColorScheme scheme) => Require<Renderer>().Material.Color = scheme.fogPlaneColor;

    protected override void OnColorSchemeChanged(ColorScheme scheme) => SetFogConfig(scheme);
}

/// <summary>Colours every fog plane that shares this one's material.</summary>
public sealed class SolidFogPlaneColorSchemeDependable : ColorSchemeListener
{
    public void SetSchemeConfig(ColorScheme scheme) => Require<Renderer>().SharedMaterial.Color = scheme.fogPlaneColor;

    protected override void OnColorSchemeChanged(ColorScheme scheme) => SetSchemeConfig(scheme);
}

/// <summary>Sets the sky of the camera on the same object.</summary>
public sealed class CameraBackground : ColorSchemeListener
{
    public required GradientSky backgroundGradient;

    public void SetBackgroundGradientConfig(GradientConfig config)
    {
        // The gradient and the camera colour are written even when the sky is disabled, so nothing
        // of the previous scheme stays behind.
        backgroundGradient.Enabled = config.isEnabled;
        backgroundGradient.Gradient = config.gradient;
        Require<Camera>().BackgroundColor = config.cameraBackgroundColor;
    }

    protected override void OnColorSchemeChanged(ColorScheme scheme) => SetBackgroundGradientConfig(scheme.gradientConfig);
}
