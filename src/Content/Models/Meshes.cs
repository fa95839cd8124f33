namespace Content.Models;

/// <summary>Makes meshes that are built on first use.</summary>
public static class Meshes
{
    /// <summary>A white square of side 1 that faces -z.</summary>
    public static Mesh Quad { get; } = Make(m => m.Quad(default, Vector2.One));

    /// <summary>A white square of side 1 that faces up.</summary>
    public static Mesh Ground { get; } = Make(m => m.Quad(default, Vector2.One, new(90f, 0f, 0f)));

    /// <param name="patchSize">For long scenery, which is then drawn in patches of about this size; see <see cref="Mesh.PatchSize"/>.</param>
    public static Mesh Make(Action<MeshBuilder> build, float? patchSize = null) => new(() =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToGeometry();
    })
    {
        PatchSize = patchSize,
    };
}
