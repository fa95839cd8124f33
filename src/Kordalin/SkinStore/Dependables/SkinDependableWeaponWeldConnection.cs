/*
 * Follows the skin while the enclosing CellElement is out of its pool, and picks the weld texture
 * by the gun family set in skinType.
 */
namespace Kordalin.Skin;

/// <summary>Textures a weld of a gun part.</summary>
public sealed class SkinDependableWeaponWeldConnection : ISkinDependable
{
    public WeaponSkinType skinType;

    private Renderer mainRenderer = null!;

    protected override void OnCreate()
    {
        mainRenderer = Require<Renderer>();
        // The pool events belong to the part that holds the weld, so a CellElement must exist
        // among its parents.
        TrackWhileOutOfPool(FindInParents<CellElement>()!);
    }

    protected override void InstantiateNewSelection(int skinHash) =>
        mainRenderer.Material.MainTexture = SkinOf(skinHash).weldConnectionRendererTexture.GetTexture(skinType);
}
