/*
 * Gathers the models below the object and their distinct materials, then goes through all parts
 * once per material, closing a sub-mesh after each pass. The merged mesh goes on the object's own
 * renderer, and only then are the parts destroyed, deactivated or hidden as the flags ask.
 */
namespace Quorvin.ToolsForOvrel;

/// <summary>Merges the models below its object into one, with a sub-mesh for each material.</summary>
public class MeshCombiner : Component
{
    public string savingPath = "/Main/CombinedMeshes/";
    public bool includeInactiveChildren;
    public bool deactivateCombinedChildren = true;
    public bool deactivateCombinedChildrenMeshRenderers;
    public bool destroyCombinedChildren;
    public ModelRenderer?[] _meshFiltersToSkip = [];

    public void CombineMeshes()
    {
        // The object's own renderer is left out because it receives the result; a second run would
        // otherwise merge the earlier result in again.
        List<ModelRenderer> parts =
            FindAllInChildren<ModelRenderer>(includeInactiveChildren)
                .FindAll(part => part.Owner != Owner && !_meshFiltersToSkip.Contains(part));
        Material[] materials = [.. parts.SelectMany(part => part.SharedMaterials).Distinct()];
        var merger = new MeshMerger();
        foreach (Material material in materials)
        {
            foreach (ModelRenderer part in parts) AddSubMeshes(merger, part, material);
            // Closing once per material keeps sub-mesh order equal to the order of materials,
            // which the renderer is given below.
            merger.EndSubMesh();
        }

        ModelRenderer combined = this.TryAddComponent<ModelRenderer>();
        combined.Mesh = new Mesh(merger.ToGeometry()) { Name = Name };
        if (materials.Length > 0) combined.SharedMaterials = materials;
        parts.ForEach(Retire);
        Log.Info($"<color=#00FF00><b> Mesh Combined Successfully. {materials.Length}  submesh combined.</b></color>");
    }

    /// <summary>Only means something in an editor.</summary>
    public void SaveMeshToAsset() { }

    // Relative to this object, because its own placement is applied again when the result is drawn.
    private void AddSubMeshes(MeshMerger merger, ModelRenderer part, Material material)
    {
        if (part.Mesh?.Geometry is not { } geometry) return;
        Matrix4x4 placement = Matrix4x4.Identity;
        // Multiplies from the part upwards, child before parent. A part at x = 1 under a node
        // scaled by 2 at x = 3 lands at 1 * 2 + 3 = 5.
        for (SceneObject node = part.Owner; node != Owner; node = node.Parent!)
        {
            placement *= Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
                * Matrix4x4.CreateTranslation(node.LocalPosition);
        }

        Material[] own = part.SharedMaterials;
        for (int i = 0; i < geometry.SubMeshCount; i++)
        {
            // Sub-meshes beyond the material list use its last entry: three sub-meshes with two
            // materials take 0, 1, 1.
            if (own[Math.Min(i, own.Length - 1)] == material) merger.Add(geometry, placement, i);
        }
    }

    private void Retire(ModelRenderer part)
    {
        // Destroying a part leaves nothing for the other two flags to act on.
        if (destroyCombinedChildren)
        {
            part.Owner.DestroyNow();
            return;
        }

        if (deactivateCombinedChildren) part.Owner.SetActive(false);
        if (deactivateCombinedChildrenMeshRenderers) part.Enabled = false;
    }
}
