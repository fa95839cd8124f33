namespace Content.Models;

/// <summary>Makes meshes that are built on first use.</summary>
public static class Meshes
{
    /// <summary>A white square of side 1 that faces -z.</summary>
    public static Mesh Quad { get; } = Make(m => m.Quad(default, Vector2.One));

    /// <summary>A white square of side 1 that faces up.</summary>
    public static Mesh Ground { get; } = Make(m => m.Quad(default, Vector2.One, new(90f, 0f, 0f)));

    public static Mesh Make(Action<MeshBuilder> build) => new(() =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToGeometry();
    });
}
