/*
 * Routes level questions to the manager of the variant in play, found through the multi-stage
 * level's present stage or else the selected weapon table. It also carries a level increase over
 * in the preferences: saving stores only the mode, and a later TryRequest call reads it, clears it
 * and raises that variant's counter.
 */
namespace Kordalin.GameRunForward;

/// <summary>The levels manager of the three run-forward variants together: it answers for the one that is being played.</summary>
public sealed class RunForwardGroupedLevelsManager : BaseAutoloadableSingleton<RunForwardGroupedLevelsManager>, IGameModeLevelsManager
{
    private const string PendingKey = PrefstoreKeysGameRunForward.RequestRunForwardLevelIncreaseKey;
    private const int NothingPending = -1;

    public required DefaultGameRunForwardLevelsManager defaultLevelsManager;
    public required SciFiGameRunForwardLevelsManager sciFiLevelsManager;
    public required ShotgunGameRunForwardLevelsManager shotgunLevelsManager;

    public GameModeType GetSelectedTableGameModeType()
    {
        GameModeType mode = IsStageBeingPlayed()
            ? ComplexLevelManager.GetInstance().GetComplexLevelState().CurrentLevelStageGameModeType()
            : WeaponTablesControllerReferenceHolder.Instance.GetController().GetSelectedTableGameModeType();
        // An unsuitable mode is logged and replaced by the default, because
        // GetLevelsManagerByGameModeType throws for a mode it does not list.
        if (HasGameMode(mode)) return mode;
        Log.Error($"Incorrect Game Mode {mode} in RunForward LevelsManager.");
        return GameModeType.default_mode;
    }

    public GameModeType GetGameModeType() => GetSelectedTableGameModeType();

    public bool HasGameMode(GameModeType modeType) => modeType.IsRunForward();

    public IGameRunForwardLevelsManager GetLevelsManagerByGameModeType(GameModeType modeType) => modeType switch
    {
        GameModeType.default_mode => defaultLevelsManager,
        GameModeType.sciFi_mode => sciFiLevelsManager,
        GameModeType.shotgun_mode => shotgunLevelsManager,
        _ => throw new NotImplementedException($"Mode {modeType} is not a run-forward variant."),
    };

    public IGameRunForwardLevelsManager GetSelectedTableLevelsManager() => GetLevelsManagerByGameModeType(GetSelectedTableGameModeType());

    public DefaultGameRunForwardLevelsManager GetDefaultLevelsManager() => defaultLevelsManager;

    public SciFiGameRunForwardLevelsManager GetSciFiLevelsManager() => sciFiLevelsManager;

    public ShotgunGameRunForwardLevelsManager GetShotgunLevelsManager() => shotgunLevelsManager;

    public int GetSelectedTableLevelNumber() => GetSelectedTableLevelsManager().GetLevel();

    public int GetLevelNumber() => GetSelectedTableLevelNumber();

    /// <summary>
    /// There is one slot, so a second save before the request replaces the first instead of adding
    /// to it.
    /// </summary>
    public void SaveSelectedTableLevelIncrease() => Preferences.SetInt(PendingKey, (int)GetSelectedTableGameModeType());

    public void SaveLevelIncrease() => SaveSelectedTableLevelIncrease();

    public void TryRequestSelectedTableLevelIncrease()
    {
        int pending = Preferences.GetInt(PendingKey, NothingPending);
        if (pending == NothingPending) return;
        // Cleared before the increase, so one save raises the counter at most once, and an
        // unusable value is dropped as well.
        Preferences.SetInt(PendingKey, NothingPending);

        // A damaged save may name any mode, and this runs during start-up.
        if (HasGameMode((GameModeType)pending)) GetLevelsManagerByGameModeType((GameModeType)pending).IncreaseLevel();
    }

    public void TryRequestLevelIncrease() => TryRequestSelectedTableLevelIncrease();

    // Once a multi-stage level's outcome is being settled, it is the selected table's level again.
    private static bool IsStageBeingPlayed()
    {
        ComplexLevelManager stages = ComplexLevelManager.GetInstance();
        // Winning a stage that cannot be the final one still counts as playing, so the stage's
        // mode holds. A win on a possible final stage, a loss or an open revive offer hands the
        // answer back to the selected table.
        return stages.IsComplexLevel()
            && !(GameGlobalReferencesManager.IsGameSucceed() && stages.CanBeFinalWinStage())
            && !GameGlobalReferencesManager.IsGameLosed()
            && !ReviveManager.GetInstance().IsWaitingForReviveOrSkipResponse;
    }
}
