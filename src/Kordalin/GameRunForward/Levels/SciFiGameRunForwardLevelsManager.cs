/*
 * Ties the level logic of the base class to the sci-fi store key, settings and event, and keeps
 * the settings after the first request for later calls.
 */
namespace Kordalin.GameRunForward;

/// <summary>The levels of the sci-fi variant.</summary>
public sealed class SciFiGameRunForwardLevelsManager : IGameRunForwardLevelsManager
{
    private GameRunForwardSettings.SciFiLevelSettings? cachedSettings;

    public override string GetPrefstoreKey() => PrefstoreKeysGameRunForward.SciFiLevelKey;

    public override ILevelSettings<ILevelRunForward> GetSettings() => cachedSettings ??= Settings.sciFiLevelSettings;

    protected override void NotifyLevelIncreased() => GameRunForwardEvents.SciFiLevelIncreased.Call();
}
