/*
 * Swaps the level copy in play. On each Generation event the old copy is destroyed and a new one
 * is made from the prefab that the subclass picks; on ExitGameState the copy goes without a
 * successor. The spawnedLevel field is null whenever no copy stands, so the destroy step can run
 * at any time.
 */
namespace Kordalin.GameShared;

/// <summary>Builds a fresh copy of a stationary level at every reset, and destroys it on leaving the mode.</summary>
public abstract class StationaryGenerationManager<TSelf, TLevel>(PlayModeEvents events) : BaseSingleton<TSelf>
    where TSelf : StationaryGenerationManager<TSelf, TLevel>
    where TLevel : Component
{
    private TLevel? spawnedLevel;

    protected static LevelStage? CurrentStage =>
        ComplexLevelManager.GetInstance().IsComplexLevel() ? ComplexLevelManager.GetInstance().GetComplexLevelState().GetCurrentLevelStage() : null;

    public TLevel? GetSpawnedLevel() => spawnedLevel;

    public abstract TLevel? GetLevelPrefab();

    public void SpawnLevel()
    {
        TLevel template = GetLevelPrefab() ?? throw new InvalidOperationException("The next entry of the list is not a playable level.");
        spawnedLevel = Template.Copy(template, template.Owner.Position, template.Owner.Rotation);
    }

    public void TryDestroySpawnedLevel()
    {
        if (spawnedLevel is null) return;
        // Goes out while the copy still exists, so that handlers can still reach its objects.
        events.BeforeGenerationDestroy.Call();
        spawnedLevel.Owner.DestroyNow();
        spawnedLevel = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        events.Generation += OnGeneration;
        events.ExitGameState += TryDestroySpawnedLevel;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        events.Generation -= OnGeneration;
        events.ExitGameState -= TryDestroySpawnedLevel;
    }

    private void OnGeneration()
    {
        // Must come first: SpawnLevel overwrites the field and would leave the old copy standing
        // without a reference.
        TryDestroySpawnedLevel();
        SpawnLevel();
    }
}
