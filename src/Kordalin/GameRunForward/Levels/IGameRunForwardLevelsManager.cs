/*
 * Joins a saved level number to a level list: the number comes from the store under the subclass's
 * key, and the subclass's settings turn it into an index, a prefab or a bonus check. Subclasses
 * differ only in key, settings and event.
 */
namespace Kordalin.GameRunForward;

/// <summary>The level counter and level list of one run-forward variant.</summary>
public abstract class IGameRunForwardLevelsManager : Component
{
    private protected static GameRunForwardSettings Settings => ScriptableManager.GetScriptableObject<GameRunForwardSettings>();

    public abstract string GetPrefstoreKey();

    /// <summary>The A/B group that was in force at the first call.</summary>
    public abstract ILevelSettings<ILevelRunForward> GetSettings();

    public int GetLevel() => SavedLevelCounter.GetLevel(GetPrefstoreKey());

    public int GetLevelIndex() => GetSettings().CalculateLevelIndex(GetLevel());

    /// <summary>
    /// The index comes from the settings and not from the raw level number, which is a counter and
    /// no position in the list.
    /// </summary>
    public ILevelRunForward GetLevelPrefab() => GetSettings().levels[GetLevelIndex()];

    public bool IsBonusLevel() => IsBonusLevel(GetLevel());

    public bool IsBonusLevel(int level) => GetSettings().IsBonusLevel(level);

    public int CalculateLevelConsideringBonusLevels() => CalculateLevelConsideringBonusLevels(GetLevel());

    public int CalculateLevelConsideringBonusLevels(int level) => GetSettings().CalculateLevelConsideringBonusLevels(level);

    public void IncreaseLevel()
    {
        // Saved before the event is raised, so that handlers asking for the level get the new one.
        SavedLevelCounter.Increase(GetPrefstoreKey());
        NotifyLevelIncreased();
    }

    protected abstract void NotifyLevelIncreased();
}
