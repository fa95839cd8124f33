using Kordalin.GameSniper;

namespace Kordalin.GameShared;

/// <summary>A shot at the sniper, which always hits.</summary>
public sealed class EnemyBullet : Bullet
{
    private const float AimHeight = 1.5f;

    public void Shoot(Vector3 shootPoint, Player player, float damage) =>
        Fly(shootPoint, player.Owner.Position + AimHeight * Vector3.Up, () =>
        {
            player.OnAttackedByEnemy(damage);

            // The hit may have ended the level, which takes all bullets back.
            if (Owner.IsActive) EnemyBulletPoolsManager.GetInstance().Pool.ReturnElement(this);
        });
}
