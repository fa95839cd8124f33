namespace Kordalin.GameShared;

/// <summary>What every mode does with its enemies: takes them from the pools, splits them, and gives them back.</summary>
/// <typeparam name="T">The mode's spawn record.</typeparam>
public abstract class IEnemiesController<T> : Component
    where T : EnemySpawnData
{
    private const float ChildHpShare = 0.5f;

    public required EnemiesPoolController enemiesPoolController;

    /// <summary>The living, in the order of their spawning.</summary>
    public readonly List<Enemy> enemies = [];

    protected GameSharedSettings.EnemySettings enemySharedSettings = null!;

    private readonly List<Enemy> enemiesThatShouldBeReturnedToPoolAfterDeathAnimation = [];

    public enum RemoveEnemyFlag { with_return_to_pool, without_return_to_pool }

    public List<Enemy> GetEnemies() => enemies;

    public void ClearEnemies()
    {
        enemies.ForEach(UnsubscribeFromDeath);
        foreach (Enemy enemy in enemies.Concat(enemiesThatShouldBeReturnedToPoolAfterDeathAnimation))
        {
            enemy.onEnemyDeathAnimationFinishedWithoutSplit -= OnEnemyDeathAnimationFinished;
        }
        enemies.Clear();
        enemiesThatShouldBeReturnedToPoolAfterDeathAnimation.Clear();
        enemiesPoolController.ReturnAllEnemiesToPool();
    }

    /// <summary>Kills those now alive one by one over the time, nearest to the player first.</summary>
    public void RunExplodeEnemiesAroundPlayerCoroutine(float time)
    {
        Vector3 center = GameGlobalReferencesManager.FindPlayerPivot()!.Position;
        List<(Enemy, int)> doomed =
        [
            .. enemies
                .OrderBy(enemy => Vector3.Distance(enemy.GetPosition(), center))
                .Select(enemy => (enemy, enemy.GetEnemyShootable().ShootableHash)),
        ];
        StartRoutine(Explode(doomed, time));
    }

    protected override void OnCreate() => enemySharedSettings = ScriptableManager.GetScriptableObject<GameSharedSettings>().enemySettings;

    protected abstract void SpawnEnemy(T spawnData);

    protected abstract void SpawnEnemyAfterSplit(T spawnData, Vector3 splitPoint);

    /// <summary>The enemy has already left the list. Not called for one that splits.</summary>
    protected abstract void OnEnemyKilled(Enemy enemy);

    protected abstract T CalculateSpawnDataAfterSplit(Enemy enemyForSplit, EnemySpawnData calculatedSpawnedData);

    /// <summary>A listed and announced enemy that the caller still has to initialise.</summary>
    protected Enemy SpawnEnemyUtil(EnemyType enemyType)
    {
        Enemy enemy = enemiesPoolController.RetrieveEnemy(enemyType);
        enemies.Add(enemy);
        enemy.onEnemyDeadWithAvailableSplits += SplitEnemy;
        enemy.onEnemyDeadWithoutAvailableSplits += OnEnemyDeadWithoutSplits;
        enemy.onEnemyDeathAnimationFinishedWithoutSplit += OnEnemyDeathAnimationFinished;
        GameEvents.EnemySpawned.Call(enemy);
        return enemy;
    }

    protected void RemoveEnemy(Enemy enemy, RemoveEnemyFlag flag)
    {
        int index = enemies.IndexOf(enemy);
        if (index >= 0) RemoveEnemyAt(index, flag);
    }

    protected void RemoveEnemyAt(int index, RemoveEnemyFlag flag)
    {
        Enemy enemy = enemies[index];
        UnsubscribeFromDeath(enemy);
        enemies.RemoveAt(index);
        if (flag == RemoveEnemyFlag.with_return_to_pool) ReturnEnemyToPool(enemy);
        else enemiesThatShouldBeReturnedToPoolAfterDeathAnimation.Add(enemy);
    }

    protected void ReturnEnemyToPool(Enemy enemy)
    {
        enemy.onEnemyDeathAnimationFinishedWithoutSplit -= OnEnemyDeathAnimationFinished;
        enemiesPoolController.ReturnEnemy(enemy);
    }

    /// <summary>The left child stands ahead of its parent, the right one behind.</summary>
    protected EnemySpawnData CalculateEnemySharedSpawnDataAfterSplitUtil(Enemy parent, bool atLeft)
    {
        float scale = enemySharedSettings.scaleMultipliersOnSplitsCount.GetElementWithClampedIndex(parent.SplitsCountAfterDeath);
        Vector3 toLeft = enemySharedSettings.verticalSplitOffset * parent.Owner.Forward
            - enemySharedSettings.horizontalSplitOffset * parent.Owner.Right;
        Vector3 point = parent.GetPosition() + (atLeft ? scale : -scale) * toLeft;
        return new(parent.EnemyType, Maths.CeilToInt(parent.GetMaxHp() * ChildHpShare), parent.SplitsCountAfterDeath - 1, point);
    }

    private static IEnumerator<Wait> Explode(List<(Enemy Enemy, int Hash)> doomed, float time)
    {
        // Each kill is due at its share of the time from the start, so that a frame longer than the gap between two kills takes
        // all that are due, and a crowd is gone within the time at any frame rate.
        float start = Clock.Time;
        for (int i = 0; i < doomed.Count; i++)
        {
            while (Clock.Time - start < time * i / doomed.Count) yield return Wait.Frame;

            // With another hash, the copy has been through the pool and is somebody else.
            (Enemy enemy, int hash) = doomed[i];
            if (enemy.GetEnemyShootable().ShootableHash == hash) enemy.ApplyFullDamage();
        }

        if (doomed.Count > 0) yield return Wait.Seconds(start + time - Clock.Time);
    }

    private void UnsubscribeFromDeath(Enemy enemy)
    {
        enemy.onEnemyDeadWithAvailableSplits -= SplitEnemy;
        enemy.onEnemyDeadWithoutAvailableSplits -= OnEnemyDeadWithoutSplits;
    }

    private void OnEnemyDeadWithoutSplits(Enemy enemy)
    {
        RemoveEnemy(enemy, RemoveEnemyFlag.without_return_to_pool);
        OnEnemyKilled(enemy);
    }

    private void OnEnemyDeathAnimationFinished(Enemy enemy)
    {
        enemiesThatShouldBeReturnedToPoolAfterDeathAnimation.Remove(enemy);
        ReturnEnemyToPool(enemy);
    }

    private void SplitEnemy(Enemy enemy)
    {
        Vector3 splitPoint = enemy.GetPosition();
        T left = CalculateSpawnDataAfterSplit(enemy, CalculateEnemySharedSpawnDataAfterSplitUtil(enemy, atLeft: true));
        T right = CalculateSpawnDataAfterSplit(enemy, CalculateEnemySharedSpawnDataAfterSplitUtil(enemy, atLeft: false));
        RemoveEnemy(enemy, RemoveEnemyFlag.with_return_to_pool);
        SpawnEnemyAfterSplit(left, splitPoint);
        SpawnEnemyAfterSplit(right, splitPoint);
    }
}
