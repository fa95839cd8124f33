/*
 * Holds one scheme's backdrop, which SaveConfig captures from the open scene and CameraBackground
 * applies.
 */
namespace Kordalin.Global;

/// <summary>What a camera shows behind the world.</summary>
public sealed class GradientConfig
{
    public bool isEnabled;
    public Rgba cameraBackgroundColor;
    public Gradient gradient = new(Rgba.White, Rgba.White);

    public void SaveConfig()
    {
        // When a lookup finds nothing, the fields it would fill keep their old values.
        if (Scenes.Find<GradientSky>() is { } sky) (gradient, isEnabled) = (sky.Gradient, sky.Enabled);
        if (Scenes.Find<Camera>() is { } camera) cameraBackgroundColor = camera.BackgroundColor;
    }
}
