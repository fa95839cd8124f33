/*
 * Owns the single spawned level. TrySpawnLevel builds one only if none exists, and RespawnLevel
 * passes ReplaceLevel to the doors as their closed callback, so the swap happens out of sight and
 * onFinish follows once they have opened.
 */
namespace Kordalin.ShootingRange;

/// <summary>Builds the current range level, and rebuilds it behind closed doors.</summary>
public sealed class ShootingRangeGenerationManager : BaseSingleton<ShootingRangeGenerationManager>
{
    private const float DoorsMoveSeconds = 0.5f;
    private const float DoorsClosedSeconds = 0.5f;

    public required SceneObject spawnPoint;
    public required IGenerationDoors generationDoors;

    private ShootingRangeLevel? spawnedLevel;

    public ShootingRangeLevel? GetSpawnedLevel() => spawnedLevel;

    public void TrySpawnLevel()
    {
        if (spawnedLevel.Exists()) return;
        spawnedLevel = Template.Copy(ShootingRangeLevelsManager.GetLevelPrefab(), spawnPoint.Position, spawnPoint.Rotation);
        // Called after spawnedLevel is set, because listeners fetch the level through
        // GetSpawnedLevel.
        ShootingRangeEvents.ShootingRangeLevelSpawned.Call();
    }

    public void RespawnLevel(Action? onFinish) =>
        generationDoors.AnimateDoorsCloseOpen(DoorsMoveSeconds, DoorsClosedSeconds, ReplaceLevel, onFinish);

    public void TryDestroySpawnedLevel()
    {
        spawnedLevel.OrNull()?.Owner.Destroy();
        spawnedLevel = null;
    }

    private void ReplaceLevel()
    {
        // Has to come first: while the old level exists, TrySpawnLevel returns without building
        // anything.
        TryDestroySpawnedLevel();
        TrySpawnLevel();
    }
}
