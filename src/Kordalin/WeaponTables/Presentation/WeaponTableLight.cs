/*
 * Scales an object up to shownScale when its table is selected unlocked, and back to hiddenScale
 * when the table is left, through the hooks and sequences of WeaponTableListener.
 */
namespace Kordalin.WeaponTables;

/// <summary>The beam over the selected table, when that is unlocked.</summary>
public sealed class WeaponTableLight : WeaponTableListener
{
    private const float ShowDelay = 0.375f;

    public Vector3 hiddenScale;
    public Vector3 shownScale = Vector3.One;

    protected override void OnTableShown()
    {
        SetScale(hiddenScale);
        Deactivate();
    }

    protected override void OnTableSelectedLocked() => Deactivate();

    protected override void OnTableSelectedUnlocked()
    {
        // A finished hide leaves the object inactive, so it is switched on before it grows.
        Activate();
        AnimateShowLight();
    }

    protected override void OnTableUnselected() => AnimateHideLight();

    private void AnimateShowLight() => AnimateShow(ShowDelay, Scale(shownScale, PopTime));

    private void AnimateHideLight() => AnimateHide(Scale(hiddenScale, PopTime));
}
