namespace Engine.Drawing;

/// <summary>While enabled, replaces the background colour of the camera on the same object.</summary>
public sealed class GradientSky : Component
{
    /// <summary>From the bottom of the picture (0) to its top (1).</summary>
    public Gradient Gradient { get; set; } = new(Rgba.Hex(0xDFF3FF), Rgba.Hex(0x58B4F5));
}
