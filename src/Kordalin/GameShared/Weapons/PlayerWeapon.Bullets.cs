/*
 * Sends bullets from the pool towards a target, an empty point or, after a hit, the next target
 * behind. First shots have the damage multiplier applied, and Launch chooses between a plain and a
 * flaming flight.
 */
namespace Kordalin.GameShared;

public sealed partial class PlayerWeapon
{
    private const float FlamingAboveMultiplier = 1.05f;
    private const float PiercingReach = 30f;

    public void Shoot(Vector3 fromPoint, float damage, IShootable shootable, Vector3 hitPoint) =>
        ShootWithDamageMultiplier(bulletPool.RetrieveElement(), fromPoint, damage, shootable, hitPoint);

    public void ShootWithDamageMultiplier(
        PlayerWeaponBullet bullet, Vector3 fromPoint, float damage, IShootable shootable, Vector3 hitPoint) =>
        Launch(bullet, fromPoint, damageMultiplier * damage, shootable, hitPoint);

    public void ShootIdle(Vector3 fromPoint, Vector3 toPoint) => bulletPool.RetrieveElement().ShootIdle(this, fromPoint, toPoint);

    public bool CanBulletShootMoreAfterHit() => AssembledWeapon.CanBulletShootMoreAfterHit();

    public bool TryShootFurther(PlayerWeaponBullet bullet, Vector3 shootDirection)
    {
        Vector3 from = bullet.GetPosition();
        (IShootable? next, Vector3 hitPoint) = TryGetDetectedShootableBetweenPoints(from, from + PiercingReach * shootDirection);
        // On false the bullet is neither launched nor returned, which leaves its fate to the
        // caller.
        if (next is null) return false;
        // Skips the multiplication of a first shot: 10 at a multiplier of 1.5 left as 15, and
        // would otherwise grow to 22.5.
        Launch(bullet, from, bullet.Damage, next, hitPoint);
        return true;
    }

    public void ReturnBullet(PlayerWeaponBullet bullet) => bulletPool.ReturnElement(bullet);

    private void Launch(PlayerWeaponBullet bullet, Vector3 from, float damage, IShootable shootable, Vector3 hitPoint)
    {
        // At exactly 1.05 the bullet stays plain.
        if (damageMultiplier > FlamingAboveMultiplier) bullet.ShootWithFire(this, from, damage, shootable, hitPoint);
        else bullet.Shoot(this, from, damage, shootable, hitPoint);
    }
}
