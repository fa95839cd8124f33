namespace Engine.Drawing;

/// <summary>A picture for interface images and sprite renderers.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture => texture;

    /// <summary>The natural size in canvas pixels.</summary>
    public Vector2 Size { get; init; } = new(texture.Width, texture.Height);

    /// <summary>Left, bottom, right and top margins, in the units of <see cref="Size"/>, that nine-slicing does not stretch.</summary>
    public Vector4 Border { get; init; }
}
