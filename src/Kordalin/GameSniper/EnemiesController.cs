namespace Kordalin.GameSniper;

/// <summary>Runs the enemies that walk into range of the sniper and shoot.</summary>
public sealed class EnemiesController() : StationaryEnemiesController<EnemySpawnDataSniperMode>(SniperMode.Instance)
{
    private static EnemiesController s_instance = null!;

    public static EnemiesController GetInstance() => s_instance;

    // The direction is not normalised, so a wave needs a gathering point for its enemies to walk at the set speed.
    public override EnemySpawnDataSniperMode CalculateSpawnData(EnemySpawnWave wave)
    {
        EnemySpawnData shared = CalculateSharedSpawnData(wave);
        Vector3 direction = wave.centerPoint?.Forward ?? PlayerManager.GetInstance().player.GetPosition() - shared.spawnPoint;
        return new(shared, wave.centerPoint is not null, CalculateCenterPoint(wave), direction with { Y = 0f });
    }

    public override void SpawnEnemy(EnemySpawnDataSniperMode data) => SpawnEnemyUtil(data).InitializeForGameSniper(data);

    public override void SpawnEnemyAfterSplit(EnemySpawnDataSniperMode data, Vector3 splitPoint) =>
        SpawnEnemyUtil(data).InitializeForGameSniperAfterSplit(data, splitPoint);

    public override EnemySpawnDataSniperMode CalculateSpawnDataAfterSplit(Enemy enemy, EnemySpawnData shared) =>
        new(shared, !enemy.IsFinishMovingToCenterPoint, enemy.CenterPoint, enemy.MoveDirection);

    protected override void OnCreate()
    {
        base.OnCreate();
        s_instance = this;
    }
}
