/*
 * Reads the saved level number and finds the prefab for it. Raising the level takes two steps:
 * SaveLevelIncrease only stores a flag, and TryRequestLevelIncrease later consumes it and moves
 * the counter. Until then GetLevel and GetLevelPrefab still give the level just played.
 */
namespace Kordalin.ShootingRange;

/// <summary>The range's own level counter.</summary>
public sealed class ShootingRangeLevelsManager : BaseAutoloadableSingleton<ShootingRangeLevelsManager>
{
    private static ShootingRangeSettings.LevelSettings Settings =>
        ScriptableManager.GetScriptableObject<ShootingRangeSettings>().levelSettings;

    public static int GetLevel() => SavedLevelCounter.GetLevel(PrefstoreKeysShootingRange.LevelKey);

    public static int GetLevelIndex() => Settings.CalculateLevelIndex(GetLevel());

    public static ShootingRangeLevel GetLevelPrefab() => Settings.levels[GetLevelIndex()];

    public static void SaveLevelIncrease() => PrefstoreX.SetBool(PrefstoreKeysShootingRange.RequestLevelIncreaseKey, true);

    public static void TryRequestLevelIncrease()
    {
        if (!PrefstoreX.GetBool(PrefstoreKeysShootingRange.RequestLevelIncreaseKey)) return;
        // Clearing the flag makes a second call do nothing. As it is a bool, two saved requests
        // before one call raise the level once.
        PrefstoreX.SetBool(PrefstoreKeysShootingRange.RequestLevelIncreaseKey, false);
        SavedLevelCounter.Increase(PrefstoreKeysShootingRange.LevelKey);
    }
}
