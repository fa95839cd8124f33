namespace Content.Models;

/// <summary>Hangs models on scene objects.</summary>
public static class Modelling
{
    /// <summary>Shows a mesh in its own vertex colours. Sharing it lets still scenery merge.</summary>
    public static Material Painted { get; } = Material.TwoTone(Rgba.White);

    extension(SceneObject parent)
    {
        /// <summary>A child that shows a mesh. Keep a mesh that is used many times in a static field, so that it is built once.</summary>
        public ModelRenderer AddModel(
            string name, Mesh mesh, Vector3 position = default, Vector3 euler = default, Material? material = null) =>
            parent.AddChild(name, position, euler).Show(mesh, material);

        public ModelRenderer AddModel(
            string name, Action<MeshBuilder> build, Vector3 position = default, Vector3 euler = default, Material? material = null) =>
            parent.AddModel(name, Meshes.Make(build), position, euler, material);

        /// <summary>Shows a mesh on the object itself.</summary>
        public ModelRenderer Show(Mesh mesh, Material? material = null) =>
            parent.Add(new ModelRenderer { Mesh = mesh, SharedMaterial = material ?? Painted });

        public BlobShadow AddShadow(float radius, Vector3 position = default) =>
            parent.AddChild("Shadow", position).Add(new BlobShadow { Radius = radius });
    }
}
