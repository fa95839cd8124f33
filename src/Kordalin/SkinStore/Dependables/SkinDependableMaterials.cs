/*
 * Follows the skin from its start and writes to one shared material, so a single change reaches
 * every renderer that uses it.
 */
namespace Kordalin.Skin;

/// <summary>Textures the material that all floaters share.</summary>
public sealed class SkinDependableMaterials : ISkinDependable
{
    public required Material sharedFloaterMaterial;

    public Material MainFloaterMaterial => sharedFloaterMaterial;

    protected override void OnStart() => StartTrackSkinChanges();

    protected override void InstantiateNewSelection(int skinHash)
    {
        DefaultSettings skin = SkinOf(skinHash);
        // A skin without a floater leaves the previous texture in place, since weapon parts switch
        // their floaters off for such a skin.
        if (skin.floaterUvChannelIndex != DefaultSettings.NoFloater) sharedFloaterMaterial.MainTexture = skin.floaterTexture;
    }
}
