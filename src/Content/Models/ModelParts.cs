namespace Content.Models;

/// <summary>Puts meshes on objects.</summary>
public static class ModelParts
{
    /// <summary>Shows a mesh in its own vertex colours.</summary>
    public static Material Painted { get; } = Material.TwoTone(Rgba.White);

    public static ModelRenderer AddModel(this SceneObject holder, Mesh mesh, Material? material = null) =>
        holder.Add(new ModelRenderer { Mesh = mesh, SharedMaterial = material ?? Painted });
}
