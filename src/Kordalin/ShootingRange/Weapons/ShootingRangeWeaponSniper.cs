/*
 * Splits the work between two components: the PlayerWeapon is fetched and moved, while the
 * PlayerSniperWeapon handles the scope and says how enemies are detected.
 */
using Kordalin.GameSniper;

namespace Kordalin.ShootingRange;

/// <summary>A gun that fires only while its scope is up.</summary>
public sealed class ShootingRangeWeaponSniper : ShootingRangeGun
{
    public required PlayerSniperWeapon sniperWeapon;

    public override ShootingRangeWeaponType GetShootingRangeWeaponType() => ShootingRangeWeaponType.WithScope;

    public override void FetchWeaponFromAssemble(SceneObject playerPivot)
    {
        weapon.FetchWeaponFromAssemble(playerPivot, EnemyDetectionType.NotDefined, null);
        // Set after the fetch, which passes NotDefined; the other way round, the fetch would be
        // given NotDefined last.
        weapon.SetEnemyDetectionType(sniperWeapon.GetEnemyDetectionType());
    }

    public override void SwitchOnScope() => sniperWeapon.SwitchOnScope();

    public override void SwitchOffScope() => sniperWeapon.SwitchOffScope();
}
