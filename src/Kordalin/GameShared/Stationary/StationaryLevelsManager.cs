/*
 * Turns a saved level number into an entry of the active level list and raises that number in two
 * steps. SaveLevelIncrease only sets a saved flag, and TryRequestLevelIncrease later turns the
 * flag into one increase and tells the listeners. The static members go through Instance, so
 * callers need no object of their own.
 */
namespace Kordalin.GameShared;

/// <summary>A stationary mode's saved level counter and its pending increase.</summary>
public abstract class StationaryLevelsManager<TSelf, TEntry>(GameModeType modeType, string levelKey, string pendingKey, Event levelIncreased)
    : BaseAutoloadableSingleton<TSelf>, IGameModeLevelsManager
    where TSelf : StationaryLevelsManager<TSelf, TEntry>, new()
    where TEntry : Component, ITypeableLevel
{
    /// <summary>The list of the A/B group that was active at first use.</summary>
    public static ILevelSettings<TEntry> settings => field ??= Instance.ChooseSettings();

    public static int GetLevel() => Instance.GetLevelNumber();

    public static int GetLevelIndex() => settings.CalculateLevelIndex(GetLevel());

    public static TEntry GetLevelPrefab() => settings.levels[GetLevelIndex()];

    public static bool IsBonusLevel(int? level = null) => settings.IsBonusLevel(level ?? GetLevel());

    public static int CalculateLevelConsideringBonusLevels(int? level = null) => settings.CalculateLevelConsideringBonusLevels(level ?? GetLevel());

    public GameModeType GetGameModeType() => modeType;

    public int GetLevelNumber() => SavedLevelCounter.GetLevel(levelKey);

    /// <summary>
    /// Setting the flag twice before it is used still gives one increase.
    /// </summary>
    public void SaveLevelIncrease() => PrefstoreX.SetBool(pendingKey, true);

    public void TryRequestLevelIncrease()
    {
        if (!PrefstoreX.GetBool(pendingKey)) return;
        // Cleared before the event goes out, so a listener that calls this method again finds
        // nothing pending.
        PrefstoreX.SetBool(pendingKey, false);
        SavedLevelCounter.Increase(levelKey);
        levelIncreased.Call();
    }

    protected abstract ILevelSettings<TEntry> ChooseSettings();
}
