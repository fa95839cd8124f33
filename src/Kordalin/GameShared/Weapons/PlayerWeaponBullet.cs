namespace Kordalin.GameShared;

/// <summary>Whatever fires the player's bullets and takes them back.</summary>
public interface IPlayerWeaponBulletShootable
{
    bool CanBulletShootMoreAfterHit();

    /// <returns>Whether the bullet is in flight again.</returns>
    bool TryShootFurther(PlayerWeaponBullet bullet, Vector3 shootDirection);

    void ReturnBullet(PlayerWeaponBullet bullet);
}

/// <summary>A bullet of the player's, which hands its damage to the chosen target on arrival.</summary>
public sealed class PlayerWeaponBullet : Bullet
{
    private const float LeastPiercingDamage = 0.01f;

    public required ParticleEmitter fireTrail;

    /// <summary>What the bullet still carries.</summary>
    public float Damage { get; private set; }

    public void Shoot(IPlayerWeaponBulletShootable weapon, Vector3 from, float damage, IShootable shootable, Vector3 hitPoint)
    {
        Damage = damage;
        int hash = shootable.ShootableHash;
        Fly(from, hitPoint, () =>
        {
            if (shootable.Exists() && shootable.ShootableHash == hash) Hit(weapon, shootable, (hitPoint - from).Normalized);
            else weapon.ReturnBullet(this);
        });
    }

    public void ShootWithFire(IPlayerWeaponBulletShootable weapon, Vector3 from, float damage, IShootable shootable, Vector3 hitPoint)
    {
        Shoot(weapon, from, damage, shootable, hitPoint);
        fireTrail.Play();
    }

    public void ShootIdle(IPlayerWeaponBulletShootable weapon, Vector3 from, Vector3 hitPoint) =>
        Fly(from, hitPoint, () => weapon.ReturnBullet(this));

    public override void OnRetrievedFromPool()
    {
        base.OnRetrievedFromPool();
        fireTrail.Clear();
        fireTrail.Stop();
    }

    public override void OnReturnedToPool()
    {
        base.OnReturnedToPool();
        fireTrail.Clear();
    }

    private void Hit(IPlayerWeaponBulletShootable weapon, IShootable shootable, Vector3 direction)
    {
        Damage -= shootable.OnInteractedWithBullet(this);

        // The hit may have ended the level, which takes all bullets back.
        if (!Owner.IsActive) return;
        bool goesOn = Damage > LeastPiercingDamage && weapon.CanBulletShootMoreAfterHit() && weapon.TryShootFurther(this, direction);
        if (!goesOn) weapon.ReturnBullet(this);
    }
}
