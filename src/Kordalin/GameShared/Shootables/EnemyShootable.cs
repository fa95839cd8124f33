namespace Kordalin.GameShared;

/// <summary>Passes bullets on to the enemy on the same object.</summary>
public class EnemyShootable : IShootable
{
    public required SceneObject hitPoint;

    protected Enemy enemy = null!;

    public override ShootableType GetShootableType() => ShootableType.enemy;

    public override Vector3 GetHitPoint() => hitPoint.Position;

    public override float OnInteractedWithBullet(PlayerWeaponBullet bullet) => enemy.ApplyDamage(bullet.Damage);

    protected override void OnCreate() => enemy = Require<Enemy>();
}
