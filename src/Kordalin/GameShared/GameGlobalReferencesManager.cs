/*
 * Answers questions about the current level from the global game manager's state, so that callers
 * need not branch on the mode. The static lookups read that state on every call, and those that
 * also serve the shooting range check for it first, because it has managers of its own. Without a
 * level, some lookups give null, an empty list or a dummy status, while those built on
 * RequiredPlayState throw. Separately, OnCreate connects the modes' events to GameEvents, so the
 * singleton must exist before a level starts for this relay to be heard.
 */
using Kordalin.GameMachineGun;
using Kordalin.GameRunForward;
using Kordalin.GameSniper;
using Kordalin.ShootingRange;

namespace Kordalin.GameShared;

/// <summary>Lets code work in any play mode: it relays the modes' events to <see cref="GameEvents"/> and finds the current mode's objects.</summary>
public sealed class GameGlobalReferencesManager : BaseSingleton<GameGlobalReferencesManager>
{
    /// <summary>
    /// One list shared by all callers when no level is played. They must not add to it, or the
    /// entry would turn up in later calls.
    /// </summary>
    private static readonly List<Enemy> zeroEnemies = [];

    /// <summary>
    /// HasInstance is asked first so that a missing manager reads as null, which the lookups treat
    /// like having no level.
    /// </summary>
    private static GlobalGameManagerState? State => GlobalGameManager.HasInstance() ? GlobalGameManager.GetInstance().currentState : null;

    private static GlobalGameManagerStateGame? PlayState => State as GlobalGameManagerStateGame;

    /// <summary>
    /// For values that have no sensible default without a level; callers must know that one is
    /// being played.
    /// </summary>
    private static GlobalGameManagerStateGame RequiredPlayState => PlayState ?? throw new NotImplementedException("No level is being played.");

    private static bool IsInRange => State is GlobalGameManagerStateShootingRange;

    public static SceneObject? FindPlayerPivot() => PlayState?.PlayerPivot;

    public static HPController FindPlayerHpController() => RequiredPlayState.PlayerHp;

    public static List<Enemy> GetActiveEnemies() => PlayState?.ActiveEnemies ?? zeroEnemies;

    /// <summary>
    /// Null without a level, and also when the player's weapon in the level is not a double one.
    /// </summary>
    public static DoublePlayerWeapon? FindPlayerDoubleWeapon() => PlayState?.PlayerWeapon as DoublePlayerWeapon;

    public static bool IsDoubleWeaponPerformingActionsWithActivatingOrDeactivating2Hands() =>
        FindPlayerDoubleWeapon() is { IsPerformingActionsWithActivatingOrDeactivating2Hands: true };

    public static IPlayerWeapon FindPlayerWeapon() =>
        IsInRange ? ShootingRangePlayerManager.GetInstance().player.GetWeapon()! : RequiredPlayState.PlayerWeapon;

    public static float GetBulletSpeed() =>
        IsInRange ? ScriptableManager.GetScriptableObject<ShootingRangeSettings>().playerSettings.bulletSpeed : RequiredPlayState.BulletSpeed;

    public static EnemyRandomHpConfig GetEnemyRandomHpConfigOnLevel() => RequiredPlayState.EnemyHp;

    /// <summary>
    /// Without a level or range this is a new dummy whose flags are all false, so IsGameStarted,
    /// IsGameSucceed and IsGameLosed answer false instead of throwing. A status set on the dummy is
    /// lost, as the next call makes another.
    /// </summary>
    public static GameStatusHelper FindGameStatus() =>
        IsInRange ? ShootingRangeFlowManager.GetInstance().GameStatusHelper : PlayState?.GetGameStatusHelper() ?? new GameDummyStatusHelper();

    public static bool IsGameStarted() => FindGameStatus().IsGameStarted();

    public static bool IsGameSucceed() => FindGameStatus().IsGameSucceed();

    public static bool IsGameLosed() => FindGameStatus().IsGameLosed();

    public static IReadOnlyList<ITypeableLevel>? FindGameLevels() => (State as GlobalGameManagerStateGameMode)?.Levels;

    public static ITypeableLevel? FindSpawnedLevelType() => IsInRange ? new DummyTypeableLevel(LevelType.shooting_range) : PlayState?.SpawnedLevel;

    public static IGameModeLevelsManager GetLevelsManagerOfGameMode(GameModeType mode) => mode switch
    {
        GameModeType.machine_gun_mode => MachineGunLevelsManager.Instance,
        GameModeType.sniper_mode => SniperLevelsManager.Instance,
        _ when mode.IsRunForward() => RunForwardGroupedLevelsManager.Instance,
        _ => throw new NotImplementedException($"Mode {mode} has no levels."),
    };

    public static IGameModeLevelsManager GetLevelsManagerOfSelectedTable() =>
        GetLevelsManagerOfGameMode(WeaponTablesControllerReferenceHolder.Instance.GetController().GetSelectedTableGameModeType());

    protected override void OnCreate()
    {
        base.OnCreate();
        // The level counters are subscribed by name because PlayModeEvents has no such event; the
        // five end in the same GameModeLevelIncreased, which does not tell which mode advanced.
        GameRunForwardEvents.DefaultLevelIncreased += GameEvents.GameModeLevelIncreased.Call;
        GameRunForwardEvents.SciFiLevelIncreased += GameEvents.GameModeLevelIncreased.Call;
        GameRunForwardEvents.ShotgunLevelIncreased += GameEvents.GameModeLevelIncreased.Call;
        GameMachineGunEvents.MachineGunLevelIncreased += GameEvents.GameModeLevelIncreased.Call;
        GameSniperEvents.SniperLevelIncreased += GameEvents.GameModeLevelIncreased.Call;

        // AllModes rather than MainModes, so that the bonus level also raises the global events.
        foreach (PlayModeEvents mode in PlayModeEvents.AllModes)
        {
            mode.BeforeGenerationDestroy += GameEvents.GlobalGameBeforeGenerationDestroy.Call;
            mode.AfterGenerationReset += GameEvents.GlobalGameAfterGenerationReset.Call;
            mode.GameStarted += GameEvents.GlobalGameStart.Call;
            mode.GameLosed += GameEvents.GlobalGameFail.Call;
            mode.GameSucceed += GameEvents.GlobalGameWin.Call;
            mode.ExitGameState += GameEvents.GlobalGameExitState.Call;
        }
    }
}
