namespace Kordalin.GameMachineGun;

/// <summary>Runs the enemies that gather and rush the machine gunner.</summary>
public sealed class EnemiesController() : StationaryEnemiesController<EnemySpawnDataMachineGunMode>(MachineGunMode.Instance)
{
    private static EnemiesController s_instance = null!;

    public static EnemiesController GetInstance() => s_instance;

    public override EnemySpawnDataMachineGunMode CalculateSpawnData(EnemySpawnWave wave) =>
        new(CalculateSharedSpawnData(wave), wave.centerPoint is not null, CalculateCenterPoint(wave));

    protected override void SpawnEnemy(EnemySpawnDataMachineGunMode data) => SpawnEnemyUtil(data.enemyType).InitializeForGameMachineGun(data);

    protected override void SpawnEnemyAfterSplit(EnemySpawnDataMachineGunMode data, Vector3 splitPoint) =>
        SpawnEnemyUtil(data.enemyType).InitializeForGameMachineGunAfterSplit(data, splitPoint);

    protected override EnemySpawnDataMachineGunMode CalculateSpawnDataAfterSplit(Enemy enemy, EnemySpawnData shared) =>
        new(shared, !enemy.state_MachineGunMode_MoveToCenter.IsFinishMovingToCenterPoint, enemy.state_MachineGunMode_MoveToCenter.CenterPoint);

    protected override void OnCreate()
    {
        base.OnCreate();
        s_instance = this;
    }
}
