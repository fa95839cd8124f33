/*
 * Holds a body's firing values as set and hands them out through the overrides of the shared part
 * type, so that a caller can ask any part without knowing its kind. The stored rate is an
 * interval, and the rate per second is derived from it on each read. Validate keeps the bullet
 * count usable.
 */
namespace Kordalin.Assemble;

/// <summary>A part that shoots.</summary>
public sealed class AssembledWeaponPartBody : AssembledWeaponPart
{
    public bool canBulletShootMoreAfterHit;
    public float damage;

    /// <summary>Seconds between two shots.</summary>
    public float fireRate;

    public int additionalBulletsCountInMagazine;
    public int bulletsPerShoot = 1;

    /// <summary>Degrees between the bullets of one shot.</summary>
    public float bulletsShootAngle;

    public required SceneObject shootPoint;
    public required SceneObject boosterMagazinePivot;
    public Sound2DConfig? shootSoundConfig;

    /// <summary>
    /// Counts shots rather than single bullets, since bulletsPerShoot plays no part: an interval of
    /// 0.25 gives 4.
    /// </summary>
    public float bulletsPerSecond => 1f / fireRate;

    /// <summary>
    /// Once Validate has run, this means two or more bullets in one shot.
    /// </summary>
    public bool IsShotgun => bulletsPerShoot != 1;

    public override AssembledWeaponPartType GetPartType() => AssembledWeaponPartType.body;

    public override int Shared_GetBulletsCountInMagazine() => additionalBulletsCountInMagazine;

    public override float Body_GetBulletsPerSecond() => bulletsPerSecond;

    public override float Shared_GetDamage() => damage;

    public override SceneObject Body_GetShootPoint() => shootPoint;

    public override SceneObject Body_GetBoosterMagazinePivot() => boosterMagazinePivot;

    public override int Body_GetBulletsPerShoot() => bulletsPerShoot;

    public override float Body_GetAngleBetweenBullets() => bulletsShootAngle;

    public override bool Shared_CanBulletShootMoreAfterHit() => canBulletShootMoreAfterHit;

    public float Body_GetFireRate() => fireRate;

    public Sound2DConfig? Body_GetShootSound() => shootSoundConfig;

    /// <summary>
    /// Raises zero or a negative count to 1 and leaves larger counts alone.
    /// </summary>
    public void Validate() => bulletsPerShoot = Math.Max(bulletsPerShoot, 1);

    public void Editor_SetFireRate(float value)
    {
        fireRate = value;
        Validate();
    }

    public void Editor_SetDamage(float value) => damage = value;
}
