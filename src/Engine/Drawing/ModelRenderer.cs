namespace Engine.Drawing;

/// <summary>Draws a mesh at its object's pose.</summary>
public class ModelRenderer : Renderer
{
    private Mesh? mesh;
    private Material[] furtherMaterials = [];
    [NotCopied] private bool ownsMesh;

    /// <summary>The mesh that is drawn, which other renderers may share.</summary>
    public Mesh? Mesh
    {
        get => mesh;
        set => (mesh, ownsMesh) = (value, false);
    }

    /// <summary>A mesh whose geometry can be replaced without touching other renderers; made on first access.</summary>
    public Mesh OwnMesh
    {
        get
        {
            Mesh source = mesh ?? throw new InvalidOperationException($"{this} has no mesh.");
            if (ownsMesh) return source;
            ownsMesh = true;
            return mesh = new Mesh(source.Geometry) { Name = source.Name };
        }
    }

    /// <summary>One for each sub-mesh; the first is <see cref="Renderer.SharedMaterial"/>.</summary>
    public Material[] SharedMaterials
    {
        get => [SharedMaterial, .. furtherMaterials];
        set => (SharedMaterial, furtherMaterials) = value.Length > 0 ? (value[0], value[1..]) : (DefaultMaterial, []);
    }

    public override Bounds Bounds => mesh?.Bounds.Transformed(Owner.WorldMatrix) ?? base.Bounds;

    public Material DrawnMaterialOf(int subMesh) =>
        subMesh > 0 && subMesh <= furtherMaterials.Length ? furtherMaterials[subMesh - 1] : DrawnMaterial;

    /// <summary>Runs before a camera draws this renderer: the place to bring a changing mesh up to date.</summary>
    protected internal virtual void PrepareToDraw() { }
}
