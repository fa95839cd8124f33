/*
 * Turns the current path's spawn plan into live enemies and removes them as the player advances.
 * After generation the plan is sorted by distance, and a routine places each record once the
 * player comes within the spawn offset. When the game starts, two more routines cull and move what
 * has been placed. These routines and the range queries share the plan, its index and the
 * inherited enemies list. OnCreate has to run before the mode's events arrive, since a reset reads
 * the settings it loads.
 */
namespace Kordalin.GameRunForward;

/// <summary>Places a path's enemies as the player nears them, walks them, and takes back those left behind.</summary>
public abstract class RunForwardModeAbstractEnemiesController : IEnemiesController<EnemySpawnDataRunForwardGameMode>
{
    private const float ReviveExplosionSeconds = 0.5f;

    /// <summary>
    /// Records before this index have been dealt with: placed, or passed over during a revive.
    /// </summary>
    private int nextEnemySpawnDataIndex;
    private float spawnOffsetFromPlayer;
    private List<EnemySpawnDataRunForwardGameMode> enemiesSpawnData = [];
    private GameRunForwardSettings.EnemySettings defaultGameSettings = null!;

    private bool HasPendingRecords => nextEnemySpawnDataIndex < enemiesSpawnData.Count;

    /// <summary>Goes by where enemies were planned, not by where they have walked to.</summary>
    public bool HasEnemiesAtRange(float fromDist, float toDist) =>
        HasPlacedEnemyBetween(fromDist, toDist)
        || (HasPendingRecords && enemiesSpawnData[nextEnemySpawnDataIndex].distanceFromStart < toDist);

    public bool HasEnemiesAtFront(float fromDist) => HasPendingRecords || HasPlacedEnemyBetween(fromDist, float.PositiveInfinity);

    /// <summary>
    /// The limit is inclusive: with the player at 40 and an offset of 30, a record at 70 is due and
    /// one at 70.5 waits.
    /// </summary>
    public bool IsNextEnemySpawnInRange() =>
        HasPendingRecords
        && enemiesSpawnData[nextEnemySpawnDataIndex].distanceFromStart <= GetPlayer().GetPassedDistance() + spawnOffsetFromPlayer;

    protected abstract Player GetPlayer();

    protected abstract LevelRunForward GetLevel();

    protected override void OnCreate()
    {
        base.OnCreate();
        defaultGameSettings = ScriptableManager.GetScriptableObject<GameRunForwardSettings>().enemySettings;
    }

    protected override void SpawnEnemy(EnemySpawnDataRunForwardGameMode data) =>
        SpawnEnemyUtil(data.enemyType).InitializeForGameDefault(data);

    protected override void SpawnEnemyAfterSplit(EnemySpawnDataRunForwardGameMode data, Vector3 splitPoint) =>
        SpawnEnemyUtil(data.enemyType).InitializeForGameDefaultAfterSplit(data, splitPoint);

    protected override void OnEnemyKilled(Enemy enemy) { }

    /// <summary>
    /// A split-off enemy takes its parent's planned distance, so range checks and culling treat it
    /// as planned at the same place.
    /// </summary>
    protected override EnemySpawnDataRunForwardGameMode CalculateSpawnDataAfterSplit(Enemy parent, EnemySpawnData shared) =>
        new(shared, PlannedDistance(parent), parent.Owner.Forward);

    /// <summary>Ties the controller to its mode's hub for the rest of its life.</summary>
    protected void Follow(PlayModeEvents mode)
    {
        mode.ExitGameState += OnExitGameState;
        mode.AfterGenerationPostReset += OnAfterGenerationReset;
        mode.GameStarted += OnGameStarted;
        mode.EnterGameState += OnEnterGameMode;
        mode.ExitGameState += OnExitGameMode;
    }

    protected void OnEnterGameMode()
    {
        GameEvents.ReviveAccepted_PrepareEnemies += OnReviveAccepted;
        GameRunForwardEvents.PlayerSwitchedBetweenSplines += OnPlayerSwitchedBetweenSplines;
        GameRunForwardEvents.RequestEnemyCustomSpawnOffsetFromPlayer += OnRequestCustomSpawnOffsetFromPlayer;
        GameRunForwardEvents.RequestEnemyDefaultSpawnOffsetFromPlayer += OnRequestDefaultSpawnOffsetFromPlayer;
    }

    protected void OnExitGameMode()
    {
        GameEvents.ReviveAccepted_PrepareEnemies -= OnReviveAccepted;
        GameRunForwardEvents.PlayerSwitchedBetweenSplines -= OnPlayerSwitchedBetweenSplines;
        GameRunForwardEvents.RequestEnemyCustomSpawnOffsetFromPlayer -= OnRequestCustomSpawnOffsetFromPlayer;
        GameRunForwardEvents.RequestEnemyDefaultSpawnOffsetFromPlayer -= OnRequestDefaultSpawnOffsetFromPlayer;
    }

    protected void OnExitGameState() => ResetEnemies();

    protected void OnAfterGenerationReset()
    {
        ResetEnemies();
        PlanAndStartSpawning();
    }

    /// <summary>
    /// Spawning starts earlier, after generation, so enemies can already stand on the path before
    /// this sets them walking.
    /// </summary>
    protected void OnGameStarted()
    {
        StartRoutine(CullEnemies());
        StartRoutine(MoveEnemies());
    }

    private static float PlannedDistance(Enemy enemy) => enemy.state_GameDefault_Alive.spawnSplineDistance;

    private bool HasPlacedEnemyBetween(float fromDist, float toDist)
    {
        foreach (Enemy enemy in enemies)
        {
            if (fromDist <= PlannedDistance(enemy) && PlannedDistance(enemy) <= toDist) return true;
        }

        return false;
    }

    private void OnReviveAccepted() => RunExplodeEnemiesAroundPlayerCoroutine(ReviveExplosionSeconds);

    private void OnRequestCustomSpawnOffsetFromPlayer(float offset) => spawnOffsetFromPlayer = offset;

    private void OnRequestDefaultSpawnOffsetFromPlayer() => spawnOffsetFromPlayer = defaultGameSettings.spawnOffsetFromPlayer;

    private void OnPlayerSwitchedBetweenSplines(float diff)
    {
        // Planned distances belong to the previous path, so they are shifted by diff before the
        // loops run again. The level must already have switched, because the new plan is read from
        // its current path. OnGameStarted restarts the cull and move loops that StopAllRoutines
        // ended.
        StopAllRoutines();
        foreach (Enemy enemy in enemies) enemy.state_GameDefault_Alive.ApplyOffsetToSpawnSplineDistance(diff);
        PlanAndStartSpawning();
        OnGameStarted();
    }

    private void ResetEnemies()
    {
        StopAllRoutines();
        nextEnemySpawnDataIndex = 0;
        // A custom offset requested during one run must not carry over into the next.
        OnRequestDefaultSpawnOffsetFromPlayer();
        ClearEnemies();
    }

    private void PlanAndStartSpawning()
    {
        nextEnemySpawnDataIndex = 0;
        // Spawning and HasEnemiesAtRange look only at the next record, which is enough only while
        // distances ascend.
        enemiesSpawnData =
            [.. GetLevel().GetEnemiesSpawnDataProvider().CalculateEnemiesSpawnData().OrderBy(data => data.distanceFromStart)];
        StartRoutine(SpawnEnemies());
    }

    private IEnumerator<Wait> SpawnEnemies()
    {
        while (HasPendingRecords)
        {
            for (; IsNextEnemySpawnInRange(); nextEnemySpawnDataIndex++)
            {
                // During a revive the index still moves on, so the record is dropped rather than
                // delayed.
                if (!GetPlayer().IsReviving()) SpawnEnemy(enemiesSpawnData[nextEnemySpawnDataIndex]);
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> CullEnemies()
    {
        while (true)
        {
            // Only the head of the list is tested, so an enemy further in waits until those before
            // it are gone. With the player at 100 and an offset of -10, a planned distance of 90
            // is removed and 91 stays.
            float bound = GetPlayer().GetPassedDistance() + defaultGameSettings.returnToPoolOffsetFromPlayer;
            while (enemies.Count > 0 && PlannedDistance(enemies[0]) <= bound) RemoveEnemyAt(0, RemoveEnemyFlag.with_return_to_pool);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> MoveEnemies()
    {
        while (true)
        {
            // Those that brought the player down stand where they are, rather than walk on through the camera.
            if (!GetPlayer().IsDown())
            {
                // Count is read again on each pass, which keeps the index in range if a MoveTik
                // shortens the list.
                for (int i = 0; i < enemies.Count; i++) enemies[i].MoveTik();
            }

            yield return Wait.Frame;
        }
    }
}
