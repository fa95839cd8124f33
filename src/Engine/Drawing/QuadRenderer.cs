namespace Engine.Drawing;

/// <summary>
/// Draws flat, unlit quads in the world. Its material's colour tints them, and gives their blending, fog and depth test.
/// </summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>The default material.</summary>
    public static Material Blended { get; } = Material.UnlitTransparent(Rgba.White);

    /// <summary>Shows through whatever stands before it, clear of fog.</summary>
    public static Material OnTop { get; } = new() { Blending = Blending.Transparent, IsLit = false, IsFogged = false, TestsDepth = false };

    protected override Material DefaultMaterial => Blended;

    /// <summary>Adds this frame's quads, in world space. Called once for each camera that sees the object's layer.</summary>
    public abstract void AddQuads(QuadList quads, Camera camera);
}
