/*
 * Turns a preview's creation and destruction events into hooks for subclasses, choosing the locked
 * or the unlocked hook when the preview is created.
 */
namespace Kordalin.ShootingRange;

/// <summary>Dresses the preview on its object as that is built and destroyed.</summary>
public abstract class AssebmledWeaponPreviewListener : Base
{
    protected AssembledWeaponPreview weaponPreview => Require<AssembledWeaponPreview>();

    /// <summary>
    /// A subclass that overrides this has to call it, or none of its hooks will run.
    /// </summary>
    protected override void OnCreate()
    {
        weaponPreview.onPreviewCreated += OnPreviewCreated;
        weaponPreview.onBeforePreviewDestroy += OnBeforePreviewDestroy;
    }

    /// <summary>
    /// The lock is read here once; a gun unlocked later keeps its dress until its preview is
    /// created again, unless the subclass checks for itself.
    /// </summary>
    protected virtual void OnPreviewCreated()
    {
        if (weaponPreview.IsWeaponUnlocked()) OnWeaponPreviewUnlocked();
        else OnWeaponPreviewLocked();
    }

    protected abstract void OnWeaponPreviewLocked();

    protected abstract void OnWeaponPreviewUnlocked();

    protected abstract void OnBeforePreviewDestroy();
}
