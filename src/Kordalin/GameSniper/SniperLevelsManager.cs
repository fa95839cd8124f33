/*
 * Binds the shared level counting to the sniper mode through its mode type, saved keys, event and
 * level list.
 */
namespace Kordalin.GameSniper;

/// <summary>The sniper mode's saved keys.</summary>
public static class PrefstoreKeysGameSniper
{
    /// <summary>
    /// Progress is stored under these names, so renaming one would lose what players have saved.
    /// </summary>
    public const string LevelKey = "level.snp";
    public const string RequestLevelIncreaseKey = "lvl.incr.snp";
}

/// <summary>Counts sniper levels.</summary>
public sealed class SniperLevelsManager() : StationaryLevelsManager<SniperLevelsManager, ILevelSniperMode>(
    GameModeType.sniper_mode,
    PrefstoreKeysGameSniper.LevelKey,
    PrefstoreKeysGameSniper.RequestLevelIncreaseKey,
    GameSniperEvents.SniperLevelIncreased)
{
    protected override ILevelSettings<ILevelSniperMode> ChooseSettings() => SniperMode.Settings.levelSettings;
}
