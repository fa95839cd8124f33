namespace Kordalin.Global;

/// <summary>Exchanges two sets of texture coordinates in its model's own copy of the mesh.</summary>
public sealed class SwapUVHelper : Base
{
    private const int Slots = 3;

    public int fromSlotIndex;
    public int toSlotIndex;

    /// <summary>Null for a slot that does not exist, empty for one that is not in use.</summary>
    public static Vector2[]? GetUv(Mesh mesh, int slotIndex) =>
        slotIndex is >= 0 and < Slots ? mesh.Geometry.UvSets.ElementAtOrDefault(slotIndex) ?? [] : null;

    public static void SetUv(Mesh mesh, int slotIndex, Vector2[] uvs)
    {
        if (slotIndex is < 0 or >= Slots) return;
        int count = Math.Max(mesh.Geometry.UvSets.Length, slotIndex + 1);
        mesh.Geometry = mesh.Geometry with
        {
            UvSets = [
            .. Enumerable.Range(0, count).Select(slot => slot == slotIndex ? uvs : GetUv(mesh, slot) ?? [])]
        };
    }

    protected override void OnCreate()
    {
        Mesh mesh = Require<ModelRenderer>().OwnMesh;
        if (GetUv(mesh, fromSlotIndex) is not { } from || GetUv(mesh, toSlotIndex) is not { } to) return;
        SetUv(mesh, fromSlotIndex, to);
        SetUv(mesh, toSlotIndex, from);
    }
}
