/*
 * Turns wave settings into spawn records and hands each record to a spawned enemy.
 * CalculateSpawnData plans an enemy of a wave, and SpawnEnemy initializes it from that plan. When
 * an enemy splits, CalculateSpawnDataAfterSplit builds the record from the dying enemy's own
 * movement state, and SpawnEnemyAfterSplit adds the place of the split.
 */
namespace Kordalin.GameMachineGun;

/// <summary>Runs the enemies that gather and rush the machine gunner.</summary>
public sealed class EnemiesController() : StationaryEnemiesController<EnemySpawnDataMachineGunMode>(MachineGunMode.Instance)
{
    private static EnemiesController s_instance = null!;

    public static EnemiesController GetInstance() => s_instance;

    // The gathering point is drawn first, then the hit points, then the spawn point.
    public override EnemySpawnDataMachineGunMode CalculateSpawnData(EnemySpawnWave wave)
    {
        Vector3 centerPoint = CalculateCenterPoint(wave);
        int hp = CalculateRandomHp();
        var shared = new EnemySpawnData(wave.enemyType, hp, wave.enemySplitsCountAfterDeath, wave.CalculateNextSpawnPoint());
        // Only a wave with its own centre point sends its enemies there first, though a point is
        // calculated either way.
        return new(shared, wave.centerPoint is not null, centerPoint);
    }

    protected override void SpawnEnemy(EnemySpawnDataMachineGunMode data) => SpawnEnemyUtil(data.enemyType).InitializeForGameMachineGun(data);

    protected override void SpawnEnemyAfterSplit(EnemySpawnDataMachineGunMode data, Vector3 splitPoint) =>
        SpawnEnemyUtil(data.enemyType).InitializeForGameMachineGunAfterSplit(data, splitPoint);

    /// <summary>
    /// Splits carry on where their parent stopped: if it died on the way they still head for the
    /// same centre point, and if it had arrived they skip that step.
    /// </summary>
    protected override EnemySpawnDataMachineGunMode CalculateSpawnDataAfterSplit(Enemy enemy, EnemySpawnData shared) =>
        new(shared, !enemy.state_MachineGunMode_MoveToCenter.IsFinishMovingToCenterPoint, enemy.state_MachineGunMode_MoveToCenter.CenterPoint);

    protected override void OnCreate()
    {
        base.OnCreate();
        s_instance = this;
    }
}
