/*
 * Supplies the base class with the shotgun store key, settings and level-increased event; the
 * settings are fetched on the first request and held from then on.
 */
namespace Kordalin.GameRunForward;

/// <summary>The levels of the shotgun variant.</summary>
public sealed class ShotgunGameRunForwardLevelsManager : IGameRunForwardLevelsManager
{
    private GameRunForwardSettings.ShotgunLevelSettings? cachedSettings;

    public override string GetPrefstoreKey() => PrefstoreKeysGameRunForward.ShotgunLevelKey;

    public override ILevelSettings<ILevelRunForward> GetSettings() => cachedSettings ??= Settings.shotgunLevelSettings;

    protected override void NotifyLevelIncreased() => GameRunForwardEvents.ShotgunLevelIncreased.Call();
}
