/*
 * Blackens the materials of a locked preview and restores them before the preview is destroyed.
 * The list of saved colours links the two steps and also serves as the record that the silhouette
 * is on.
 */
namespace Kordalin.ShootingRange;

/// <summary>Draws an unearned gun as a silhouette.</summary>
public sealed class AssebmledWeaponPreviewLockedListener : AssebmledWeaponPreviewListener
{
    // The parts are pooled, so each must get back exactly the colours that it came with.
    private readonly List<(Material Material, Rgba Color, Rgba Shadow)> startOverrideColors = [];

    public bool isLocked => startOverrideColors.Count > 0;

    protected override void OnWeaponPreviewLocked()
    {
        // A missing preview holder gives an empty list, and nothing is painted.
        foreach (Renderer renderer in weaponPreview.FindCreatedPreviewHolder()?.FindAllInChildren<Renderer>() ?? [])
        {
            Material material = renderer.Material;
            // Has to be saved before the next statement overwrites both colours with black.
            startOverrideColors.Add((material, material.OverrideColor, material.OverrideShadowColor));
            (material.OverrideColor, material.OverrideShadowColor, material.OverrideBlend) = (Rgba.Black, Rgba.Black, 1f);
        }
    }

    protected override void OnWeaponPreviewUnlocked() { }

    protected override void OnBeforePreviewDestroy()
    {
        foreach ((Material material, Rgba color, Rgba shadow) in startOverrideColors)
        {
            (material.OverrideColor, material.OverrideShadowColor, material.OverrideBlend) = (color, shadow, 0f);
        }

        // Turns isLocked off, and keeps a later destroy from writing old colours into materials
        // that have since gone back to the pool.
        startOverrideColors.Clear();
    }
}
