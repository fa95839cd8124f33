/*
 * Extends the shared spawn record with a gathering point and a flag that says whether to go there.
 * The four shared values are copied into a new base record, so changing the passed one later has
 * no effect here.
 */
namespace Kordalin.GameMachineGun;

/// <summary>Adds where a machine-gun enemy gathers before it rushes.</summary>
public sealed class EnemySpawnDataMachineGunMode(EnemySpawnData shared, bool isMoveToCenter, Vector3 centerPoint)
    : EnemySpawnData(shared.enemyType, shared.hp, shared.splitsCountAfterDeath, shared.spawnPoint)
{
    public bool isMoveToCenter = isMoveToCenter;
    public Vector3 centerPoint = centerPoint;

    /// <summary>
    /// Wraps loose values in a temporary shared record, so both constructors fill the fields by the
    /// same path.
    /// </summary>
    public EnemySpawnDataMachineGunMode(
        EnemyType enemyType, int hp, int splitsCountAfterDeath, Vector3 spawnPoint, bool isMoveToCenter, Vector3 centerPoint)
        : this(new EnemySpawnData(enemyType, hp, splitsCountAfterDeath, spawnPoint), isMoveToCenter, centerPoint)
    {
    }
}
