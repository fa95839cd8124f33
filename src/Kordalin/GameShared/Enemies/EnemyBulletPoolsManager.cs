/*
 * Builds the shared bullet pool from its prefab in OnCreate, so nobody can take or return a bullet
 * earlier.
 */
namespace Kordalin.GameShared;

/// <summary>The pool of the enemies' bullets.</summary>
public sealed class EnemyBulletPoolsManager : BaseSingleton<EnemyBulletPoolsManager>
{
    public required EnemyBullet bulletPrefab;

    public PrefabsPool<EnemyBullet> Pool { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Pool = new(bulletPrefab);
    }
}
