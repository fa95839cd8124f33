/*
 * Adds one to a saved global count whenever a mode reports a level increase, from OnCreate until
 * OnDestroy.
 */
namespace Kordalin.GameShared;

/// <summary>Counts the levels passed in all modes together.</summary>
public sealed class GlobalLevelsManager : BaseSingleton<GlobalLevelsManager>
{
    /// <summary>
    /// Reads the saved count directly, so no instance is needed.
    /// </summary>
    public static int GetLevel() => SavedLevelCounter.GetLevel(PrefstoreKeysGameShared.GlobalLevelKey);

    protected override void OnCreate()
    {
        base.OnCreate();
        GameEvents.GameModeLevelIncreased += OnGameModeLevelIncreased;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameEvents.GameModeLevelIncreased -= OnGameModeLevelIncreased;
    }

    private void OnGameModeLevelIncreased()
    {
        SavedLevelCounter.Increase(PrefstoreKeysGameShared.GlobalLevelKey);
        // Called after saving, so listeners that read GetLevel get the new number.
        GameEvents.GlobalLevelIncreased.Call();
    }
}
