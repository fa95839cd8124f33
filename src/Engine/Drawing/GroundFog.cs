namespace Engine.Drawing;

/// <summary>Makes the world sink softly into a level plane: things take the colour of this object's renderer as they near its height.</summary>
public sealed class GroundFog : Component
{
    /// <summary>How far above the plane the fog thins out to nothing.</summary>
    public float Thickness { get; set; } = 20f;

    internal static RunList<GroundFog> Running { get; } = new();

    internal Rgba Color => Get<Renderer>()?.DrawnMaterial.Color ?? Fog.Color;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
