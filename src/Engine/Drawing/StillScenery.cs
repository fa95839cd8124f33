namespace Engine.Drawing;

/// <summary>Turns many models that never move, hide or change colour into a few.</summary>
public static class StillScenery
{
    /// <summary>
    /// Replaces the opaque models below a root with one for each material, layer and patch of ground, so that what is out of
    /// view can still be culled. The objects and their other components stay. The meshes are merged when first drawn.
    /// </summary>
    public static void Merge(SceneObject root, float patchSize = 40f)
    {
        if (!Matrix4x4.Invert(root.WorldMatrix, out Matrix4x4 toRoot)) return;
        ModelRenderer[] models = [.. ModelsBelow(root).Where(CanMerge)];
        foreach (var group in models.GroupBy(model => (model.SharedMaterial, model.Owner.Layer, Patch: PatchOf(model.Owner, patchSize))))
        {
            (Mesh Mesh, Matrix4x4 Placement)[] pieces = [.. group.Select(model => (model.Mesh!, model.Owner.WorldMatrix * toRoot))];
            SceneObject merged = root.AddChild("Merged scenery");
            merged.Layer = group.Key.Layer;
            merged.Add(new ModelRenderer { Mesh = new Mesh(() => Join(pieces)), SharedMaterial = group.Key.SharedMaterial });
        }
        foreach (ModelRenderer model in models) model.Enabled = false;
    }

    private static IEnumerable<ModelRenderer> ModelsBelow(SceneObject parent) =>
        parent.GetAll<ModelRenderer>().Concat(parent.Children.Where(child => child.IsActive).SelectMany(ModelsBelow));

    private static bool CanMerge(ModelRenderer model) =>
        model is { Enabled: true, Mesh: not null, SharedMaterials: [{ Blending: Blending.Opaque }] }
        && model.DrawnMaterial == model.SharedMaterial;

    private static Int2 PatchOf(SceneObject placed, float size) =>
        new(Maths.RoundToInt(placed.Position.X / size), Maths.RoundToInt(placed.Position.Z / size));

    private static Geometry Join((Mesh Mesh, Matrix4x4 Placement)[] pieces)
    {
        var merger = new MeshMerger();
        foreach ((Mesh mesh, Matrix4x4 placement) in pieces) merger.Add(mesh.Geometry, placement);
        return merger.ToGeometry();
    }
}
