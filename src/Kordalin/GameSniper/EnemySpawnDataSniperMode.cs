/*
 * Carries what is needed to spawn one sniper enemy: the shared values, copied into the base, and
 * the route it takes.
 */
namespace Kordalin.GameSniper;

/// <summary>Adds where a sniper's enemy gathers, and which way it walks from there.</summary>
public sealed class EnemySpawnDataSniperMode(EnemySpawnData shared, bool isMoveToCenter, Vector3 centerPoint, Vector3 directionToPlayer)
    : EnemySpawnData(shared.enemyType, shared.hp, shared.splitsCountAfterDeath, shared.spawnPoint)
{
    public bool isMoveToCenter = isMoveToCenter;
    public Vector3 centerPoint = centerPoint;
    /// <summary>
    /// For an enemy of a wave, EnemiesController sets Y to zero and does not normalise, so the
    /// length need not be 1.
    /// </summary>
    public Vector3 directionToPlayer = directionToPlayer;

    public EnemySpawnDataSniperMode(
        EnemyType enemyType,
        int hp,
        int splitsCountAfterDeath,
        Vector3 spawnPoint,
        bool isMoveToCenter,
        Vector3 centerPoint,
        Vector3 directionToPlayer)
        : this(new EnemySpawnData(enemyType, hp, splitsCountAfterDeath, spawnPoint), isMoveToCenter, centerPoint, directionToPlayer)
    {
    }
}
