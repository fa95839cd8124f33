namespace Kordalin.Skin;

/// <summary>Textures a gun part, and shows the skin's floater, an emblem that lies just off its surface.</summary>
public sealed class SkinDependableWeaponPart : ISkinDependable
{
    public required Renderer mainRenderer;
    public required ModelRenderer floaterRenderer;

    // The renderer's own mesh has its first coordinate set overwritten, so the sets are read from the shared one.
    [NotCopied] private Mesh? sharedFloater;

    protected override void OnCreate() => TrackWhileOutOfPool(Require<CellElement>());

    protected override void InstantiateNewSelection(int skinHash)
    {
        DefaultSettings skin = SkinOf(skinHash);
        mainRenderer.Material.MainTexture = skin.mainRendererTexture;
        bool hasFloater = skin.floaterUvChannelIndex != DefaultSettings.NoFloater;
        floaterRenderer.Owner.SetActive(hasFloater);
        if (!hasFloater) return;

        sharedFloater ??= floaterRenderer.Mesh!;
        Geometry shared = sharedFloater.Geometry;
        floaterRenderer.OwnMesh.Geometry = shared with { UvSets = [shared.UvSets[skin.floaterUvChannelIndex]] };
    }
}
