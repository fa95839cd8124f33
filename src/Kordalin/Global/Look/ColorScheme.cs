namespace Kordalin.Global;

/// <summary>The look of a place: its sky, its fog and its fog planes.</summary>
public sealed class ColorScheme
{
    public bool saveInEditor;
    public Rgba fogPlaneColor;
    public GradientConfig gradientConfig = new();
    public FogConfig fogConfig = new();

    /// <summary>Captures the open scene's look when <see cref="saveInEditor"/> asks for it.</summary>
    public void Validate()
    {
        if (!saveInEditor) return;
        saveInEditor = false;
        gradientConfig.SaveConfig();
        fogConfig.SaveConfig();
        SaveFogPlaneColor();
    }

    public void SaveFogPlaneColor()
    {
        if (Scenes.Find<FogPlaneColorSchemeDependable>() is { } plane) fogPlaneColor = plane.GetFogPlaneColor();
    }
}
