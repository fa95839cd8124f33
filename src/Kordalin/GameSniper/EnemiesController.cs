namespace Kordalin.GameSniper;

/// <summary>Runs the enemies that walk into range of the sniper and shoot.</summary>
public sealed class EnemiesController() : StationaryEnemiesController<EnemySpawnDataSniperMode>(SniperMode.Instance)
{
    private static EnemiesController s_instance = null!;

    public static EnemiesController GetInstance() => s_instance;

    // The spawn point is drawn first, then the gathering point, then the hit points. The direction is not normalised, so a
    // wave needs a gathering point for its enemies to walk at the set speed.
    public override EnemySpawnDataSniperMode CalculateSpawnData(EnemySpawnWave wave)
    {
        Vector3 spawnPoint = wave.CalculateNextSpawnPoint();
        Vector3 centerPoint = CalculateCenterPoint(wave);
        var shared = new EnemySpawnData(wave.enemyType, CalculateRandomHp(), wave.enemySplitsCountAfterDeath, spawnPoint);
        Vector3 direction = wave.centerPoint?.Forward ?? PlayerManager.GetInstance().player.GetPosition() - spawnPoint;
        return new(shared, wave.centerPoint is not null, centerPoint, direction with { Y = 0f });
    }

    protected override void SpawnEnemy(EnemySpawnDataSniperMode data) => SpawnEnemyUtil(data.enemyType).InitializeForGameSniper(data);

    protected override void SpawnEnemyAfterSplit(EnemySpawnDataSniperMode data, Vector3 splitPoint) =>
        SpawnEnemyUtil(data.enemyType).InitializeForGameSniperAfterSplit(data, splitPoint);

    protected override EnemySpawnDataSniperMode CalculateSpawnDataAfterSplit(Enemy enemy, EnemySpawnData shared) =>
        new(
            shared,
            !enemy.state_SniperMode_MoveToCenter.IsFinishMovingToCenterPoint,
            enemy.state_SniperMode_MoveToCenter.CenterPoint,
            enemy.state_SniperMode_MoveToPlayer.MoveDirection);

    protected override void OnCreate()
    {
        base.OnCreate();
        s_instance = this;
    }
}
