/*
 * Runs the level's waves in order, each in its own routine, so several can spawn at once. A
 * routine takes the wave at the index, moves the index on, and spawns between a start and a finish
 * event. EnemiesWaveCleared is raised when no routine is spawning and no enemy is left, which is
 * checked at every kill and after an empty wave. Subclasses supply the spawn data.
 */
namespace Kordalin.GameShared;

/// <summary>Spawns a stationary level's waves, steps its enemies, and reports when the field is clear.</summary>
public abstract class StationaryEnemiesController<T>(StationaryMode mode) : IEnemiesController<T>, IEnemyWaves
    where T : EnemySpawnData
{
    private const float ReviveBlastTime = 0.5f;

    private int enemySpawnWaveIndex;
    private int spawnEnemiesCoroutineCount;

    public bool HasMoreWaves() => enemySpawnWaveIndex < mode.Layout.GetEnemiesWavesCount();

    public EnemySpawnWave GetNextEnemiesSpawnWave() => mode.Layout.GetEnemySpawnWaveAt(enemySpawnWaveIndex);

    /// <summary>
    /// Check HasMoreWaves first, because the routine reads the wave at the current index.
    /// </summary>
    public void SpawnNextEnemiesWave() => StartRoutine(SpawnEnemyCoroutine());

    public bool IsEnemyWaveSpawnRunning() => spawnEnemiesCoroutineCount != 0;

    public abstract T CalculateSpawnData(EnemySpawnWave wave);

    protected override void OnEnemyKilled(Enemy enemy) => ReportIfCleared();

    /// <summary>A draw from the hit points of the level in play.</summary>
    protected int CalculateRandomHp() => mode.State.EnemyHp.CalculateRandomHp();

    protected Vector3 CalculateCenterPoint(EnemySpawnWave wave)
    {
        // The draws shift x and z separately and leave the height alone. A wave without a centre
        // point gathers around the world's origin.
        float range = mode.EnemySettings.moveToCenterRandomRange;
        return (wave.centerPoint?.Position ?? Vector3.Zero) + new Vector3(range.GetRandom(), 0f, range.GetRandom());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mode.Events.AfterGenerationPreReset += OnResetController;
        mode.Events.ExitGameState += OnResetController;
        mode.Events.EnterGameState += OnEnterGameState;
        mode.Events.ExitGameState += OnExitGameState;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mode.Events.AfterGenerationPreReset -= OnResetController;
        mode.Events.ExitGameState -= OnResetController;
        mode.Events.EnterGameState -= OnEnterGameState;
        mode.Events.ExitGameState -= OnExitGameState;
    }

    protected override void OnUpdate()
    {
        // Goes by index, because a foreach would throw if a step changed the list.
        for (int i = 0; i < enemies.Count; i++) enemies[i].MoveTik();
    }

    protected override void OnPhysicsStep()
    {
        for (int i = 0; i < enemies.Count; i++) enemies[i].MoveTikPhysical();
    }

    /// <summary>
    /// The revive event is common to the modes, so it is heard only while this one is in play.
    /// </summary>
    private void OnEnterGameState() => GameEvents.ReviveAccepted_PrepareEnemies += OnReviveAccepted;

    private void OnExitGameState() => GameEvents.ReviveAccepted_PrepareEnemies -= OnReviveAccepted;

    private void OnReviveAccepted() => RunExplodeEnemiesAroundPlayerCoroutine(ReviveBlastTime);

    private void OnResetController()
    {
        // Stopped before the field is cleared, so no routine spawns into the new level.
        StopAllRoutines();
        ClearEnemies();
        // A stopped routine never reaches its own decrement, so the count is zeroed here.
        enemySpawnWaveIndex = spawnEnemiesCoroutineCount = 0;
    }

    private void ReportIfCleared()
    {
        if (!IsEnemyWaveSpawnRunning() && enemies.Count == 0) mode.EnemiesWaveCleared.Call();
    }

    private IEnumerator<Wait> SpawnEnemyCoroutine()
    {
        EnemySpawnWave wave = GetNextEnemiesSpawnWave();
        // Moved on before the start event, so its handlers already see the following wave as the
        // next one.
        enemySpawnWaveIndex++;
        OnStartSpawnEnemiesWave();

        int count = wave.CalculateEnemiesSpawnCount();
        for (int i = 0; i < count; i++)
        {
            // The first enemy comes at once: three enemies take two delays.
            if (i > 0) yield return Wait.Seconds(wave.CalculateNextSpawnDelay());
            while (ReviveManager.GetInstance().IsWaitingForReviveOrSkipResponse) yield return Wait.Frame;
            SpawnEnemy(CalculateSpawnData(wave));
        }

        // No death will report the clear of an empty wave. Of several in a row, only the last to have started does.
        bool isLastStartedAndEmpty = count <= 0 && mode.Layout.GetEnemySpawnWaveAt(enemySpawnWaveIndex - 1) == wave;
        // Remembered before the finish event, whose handlers may start another wave.
        int nextWave = enemySpawnWaveIndex;
        OnFinishSpawnEnemiesWave();
        // A wave that has just spawned an enemy needs no report here, since that enemy's death
        // will bring it.
        if (!isLastStartedAndEmpty || enemies.Count > 0) yield break;

        yield return Wait.Frame;
        // If the index was 2 and is now 3, a newer wave has started and the report is left to it.
        if (enemySpawnWaveIndex == nextWave) ReportIfCleared();
    }

    // The count tells a wave that is still spawning from a clear field, so it changes before each event is raised.
    private void OnStartSpawnEnemiesWave()
    {
        spawnEnemiesCoroutineCount++;
        mode.StartSpawnEnemiesWave.Call();
    }

    private void OnFinishSpawnEnemiesWave()
    {
        spawnEnemiesCoroutineCount--;
        mode.FinishSpawnEnemiesWave.Call();
    }
}
