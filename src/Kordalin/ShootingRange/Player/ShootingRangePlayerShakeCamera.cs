/*
 * Shakes a pivot when the current gun fires. At each start of play it moves its onFire handler
 * from the previous gun to the current one and picks the pivot entry for that gun's type, which
 * Shake then uses.
 */
namespace Kordalin.ShootingRange;

/// <summary>Shakes the view at every shot.</summary>
public sealed class ShootingRangePlayerShakeCamera : Base
{
    public required List<CameraShakePivotOnWeaponType> pivots;

    private CameraShakePivotOnWeaponType? currentWeaponShakeCamera;
    private IPlayerWeapon? currentWeapon;

    protected override void OnCreate() => ShootingRangeEvents.StartPlayShootingRange += FollowCurrentWeapon;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ShootingRangeEvents.StartPlayShootingRange -= FollowCurrentWeapon;
    }

    private void FollowCurrentWeapon()
    {
        // Without this, starting twice with the same gun would call Shake twice a shot.
        currentWeapon?.onFire -= Shake;
        IShootingRangeWeapon adapter = ShootingRangePlayerManager.GetInstance().GetPlayer().GetShootingRangeWeapon();
        currentWeapon = adapter.GetWeapon();
        // Null when the list has no entry for the type, in which case shots do not shake the view.
        currentWeaponShakeCamera = pivots.Find(entry => entry.weaponType == adapter.GetShootingRangeWeaponType());
        currentWeapon?.onFire += Shake;
    }

    private void Shake()
    {
        // Shots that come during a shake are dropped, so rapid fire does not stack shakes on one
        // pivot.
        if (currentWeaponShakeCamera is not { } shake || shake.pivot.IsAnySequenceRunning()) return;
        shake.pivot.SetLocalPosition(Vector3.Zero);
        shake.pivot.Sequence(shake.pivot.ShakePosition(shake.fireShakeSettings));
    }

    /// <summary>What shakes, and how, for one kind of gun.</summary>
    public sealed record CameraShakePivotOnWeaponType(ShootingRangeWeaponType weaponType, Base pivot, ShakeSettings fireShakeSettings);
}
