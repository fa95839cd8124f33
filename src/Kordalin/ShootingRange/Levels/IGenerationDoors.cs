/*
 * Ties the doors to the range state: from creation to destruction, entering that state runs
 * ResetDoors, while subclasses supply the reset and the closing and opening animation.
 */
namespace Kordalin.ShootingRange;

/// <summary>Hides the range while its level is exchanged.</summary>
public abstract class IGenerationDoors : Base
{
    public abstract void ResetDoors();

    public abstract void AnimateDoorsCloseOpen(float animationDuration, float delay, Action? onClosed, Action? onOpened);

    protected override void OnCreate() => ShootingRangeEvents.EnterShootingRangeState += ResetDoors;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ShootingRangeEvents.EnterShootingRangeState -= ResetDoors;
    }
}
