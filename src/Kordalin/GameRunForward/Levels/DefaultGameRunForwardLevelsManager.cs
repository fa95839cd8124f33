/*
 * Supplies the inherited level logic with the default variant's save key, settings and increase
 * event.
 */
namespace Kordalin.GameRunForward;

/// <summary>The levels of the default variant.</summary>
public sealed class DefaultGameRunForwardLevelsManager : IGameRunForwardLevelsManager
{
    private GameRunForwardSettings.DefaultLevelSettings? cachedSettings;

    public override string GetPrefstoreKey() => PrefstoreKeysGameRunForward.DefaultLevelKey;

    /// <summary>
    /// Settings.levelSettings follows the A/B variant on each read; ??= holds on to the first
    /// answer.
    /// </summary>
    public override ILevelSettings<ILevelRunForward> GetSettings() => cachedSettings ??= Settings.levelSettings;

    protected override void NotifyLevelIncreased() => GameRunForwardEvents.DefaultLevelIncreased.Call();
}
