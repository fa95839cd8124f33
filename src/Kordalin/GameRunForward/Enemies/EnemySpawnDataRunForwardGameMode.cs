namespace Kordalin.GameRunForward;

/// <summary>An enemy planned at a distance along a path.</summary>
public sealed class EnemySpawnDataRunForwardGameMode : EnemySpawnData
{
    public float distanceFromStart;

    /// <summary>Where the enemy faces and walks.</summary>
    public Vector3 forward;

    public EnemySpawnDataRunForwardGameMode(EnemySpawnData data, float distanceFromStart, Vector3 forward)
        : this(data.enemyType, data.hp, data.splitsCountAfterDeath, distanceFromStart, data.spawnPoint, forward)
    {
    }

    public EnemySpawnDataRunForwardGameMode(
        EnemyType enemyType, int hp, int splits, float distanceFromStart, Vector3 spawnPoint, Vector3 forward)
        : base(enemyType, hp, splits, spawnPoint) => (this.distanceFromStart, this.forward) = (distanceFromStart, forward);
}
