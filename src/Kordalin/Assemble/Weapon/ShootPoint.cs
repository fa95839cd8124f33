namespace Kordalin.Assemble;

/// <summary>A muzzle of an assembled gun, and how it fires.</summary>
public sealed record ShootPoint(
    SceneObject point, float fireRateInSeconds, int bulletsPerShoot, float angleBetweenBullets, Sound2DConfig? shootSoundConfig);
