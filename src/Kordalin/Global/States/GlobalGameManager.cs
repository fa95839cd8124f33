/*
 * Owns the state objects and the reference to the current one, and moves between them in
 * ChangeState, which exits the old state before entering the new. The Instant methods change state
 * at once, while their counterparts hand the same change to the splash transition. After the
 * splash the modes are initialised and the lobby is entered. From there the selected table's mode
 * and its next level type decide what is played.
 */
namespace Kordalin.Global;

/// <summary>The game's one state machine: it decides whether the board, the ring, the range or a level is on screen.</summary>
public sealed partial class GlobalGameManager : BaseSingleton<GlobalGameManager>
{
    private readonly GlobalGameManagerStateIdle stateIdle;
    private readonly GlobalGameManagerStateWeaponTables stateWeaponTables;
    private readonly GlobalGameManagerStateShootingRange stateShootingRange;
    private readonly GlobalGameManagerStateAssemble stateAssemble;
    private readonly GlobalGameManagerStateGameRunForward stateGameRunForward;
    private readonly GlobalGameManagerStateGameMachineGun stateGameMachineGun;
    private readonly GlobalGameManagerStateGameSniper stateGameSniper;
    private readonly GlobalGameManagerStateGameBonusBigPrizeOnFinish stateGameBonusBigPrizeOnFinish;
    /// <summary>
    /// Several modes map to the run-forward state, so the current state alone does not tell which
    /// mode is played.
    /// </summary>
    private readonly Dictionary<GameModeType, IGameModeState> gameModeMatrix;
    private readonly IInitializableGameState[] initializableGameStates;
    private readonly IStartableGameState[] startableGameStates;

    public GlobalGameManager()
    {
        stateIdle = new(this);
        stateWeaponTables = new(this);
        stateShootingRange = new(this);
        stateAssemble = new(this);
        stateGameRunForward = new(this);
        stateGameMachineGun = new(this);
        stateGameSniper = new(this);
        stateGameBonusBigPrizeOnFinish = new(this);
        // A mode left out of this table makes GetSelectedTableGameMode and EnterGameStateInstant
        // throw KeyNotFoundException.
        gameModeMatrix = new()
        {
            [GameModeType.default_mode] = stateGameRunForward,
            [GameModeType.machine_gun_mode] = stateGameMachineGun,
            [GameModeType.sniper_mode] = stateGameSniper,
            [GameModeType.sciFi_mode] = stateGameRunForward,
            [GameModeType.shotgun_mode] = stateGameRunForward,
        };
        // These arrays must hold the same instances as the fields, because the current state is
        // recognised by reference.
        startableGameStates = [stateGameRunForward, stateGameMachineGun, stateGameSniper, stateGameBonusBigPrizeOnFinish];
        // The bonus state is startable but gets no OnInitialized call.
        initializableGameStates = [stateGameRunForward, stateGameMachineGun, stateGameSniper];
    }

    /// <summary>
    /// Null until OnCreate enters the idle state, and never set back to null afterwards.
    /// </summary>
    public GlobalGameManagerState? currentState { get; private set; }

    public string stateName { get; private set; } = "";

    private static WeaponTablesController Tables => WeaponTablesControllerReferenceHolder.Instance.GetController();

    public bool IsWeaponTablesState() => currentState == stateWeaponTables;

    public bool IsWeaponAssembleState() => currentState == stateAssemble;

    public bool IsShootingRangeState() => currentState == stateShootingRange;

    public bool IsGameRunForwardState() => currentState == stateGameRunForward;

    public bool IsGameMachineGunState() => currentState == stateGameMachineGun;

    public bool IsGameSniperState() => currentState == stateGameSniper;

    public bool IsGameBonusBigPrizeOnFinish() => currentState == stateGameBonusBigPrizeOnFinish;

    public GlobalGameManagerStateShootingRange GetShootingRangeState() => stateShootingRange;

    public GlobalGameManagerStateGameRunForward GetGameRunForwardState() => stateGameRunForward;

    public GlobalGameManagerStateGameMachineGun GetGameMachineGunState() => stateGameMachineGun;

    public GlobalGameManagerStateGameSniper GetGameSniperState() => stateGameSniper;

    public GlobalGameManagerStateGameBonusBigPrizeOnFinish GetGameBonusBigPrizeOnFinish() => stateGameBonusBigPrizeOnFinish;

    public IGameModeState GetSelectedTableGameMode() => gameModeMatrix[Tables.GetSelectedTableGameModeType()];

    public void EnterAssembleState() => BehindFade(() => ChangeState(stateAssemble));

    public void EnterTablesState() => BehindFade(EnterTablesStateInstant);

    public void EnterShootingRangeState() => BehindFade(() => ChangeState(stateShootingRange));

    public void EnterLobbyState() => BehindFade(EnterLobbyStateInstant);

    public void EnterGameState() => BehindFade(EnterGameStateInstant);

    public void EnterGameState(GameModeType mode) => BehindFade(() => EnterGameStateInstant(mode));

    /// <summary>Replays the level from scratch, through a full exit and entry.</summary>
    public void RequestGameReset() => BehindFade(() =>
    {
        // ChangeState ignores a move to the current state, so replaying the same mode would do
        // nothing without idle in between.
        EnterEmptyStateInstant();
        EnterGameStateInstant();
    });

    /// <summary>
    /// The choice is made before ChangeState exits the old state, while IsLevelWon can still see
    /// the finished level. Going through idle first would hide the win.
    /// </summary>
    public void EnterLobbyStateInstant() => ChangeState(IsShouldEnterWeaponTables() ? stateWeaponTables : stateAssemble);

    public void EnterEmptyStateInstant() => ChangeState(stateIdle);

    public void EnterTablesStateInstant() => ChangeState(stateWeaponTables);

    /// <summary>
    /// Goes straight to the mode's own state without asking for the next level type, so it never
    /// leads to a bonus or complex level.
    /// </summary>
    public void EnterGameStateInstant(GameModeType mode) => ChangeState(gameModeMatrix[mode].GetGameState());

    public void EnterGameStateInstant()
    {
        IGameModeState mode = GetSelectedTableGameMode();
        switch (mode.GetNextLevelType())
        {
            case LevelType.level or LevelType.level_hard:
                ChangeState(mode.GetGameState());
                break;
            case LevelType.bonus_big_prize_on_finish:
                ChangeState(stateGameBonusBigPrizeOnFinish);
                break;
            // No state is changed here; ComplexLevelManager takes over with the prefab. If the
            // mode has no prefab, the guard fails and the level falls through to the exception
            // below.
            case LevelType.level_complex when mode.TryGetNextLevelComplexLevelPrefab() is { } level:
                ComplexLevelManager.GetInstance().StartComplexLevel(level);
                break;
            case var other:
                throw new NotImplementedException($"A level of type {other} cannot be entered from the lobby.");
        }
    }

    public void ChangeState(GlobalGameManagerState state)
    {
        // Entering the current state again runs neither OnExit nor OnEnter.
        if (state == currentState) return;
        currentState?.OnExit();
        // Set between the two calls: OnExit still sees the old state as current, while OnEnter and
        // the events it raises already see the new one.
        currentState = state;
        state.OnEnter();
        stateName = state.GetType().Name;
    }

    public void RequestStartCurrentGameMode()
    {
        // Only play states are in the array, so a request made in idle, at the tables, on the
        // assemble boards or at the range ends in the error log.
        if (Array.Find(startableGameStates, state => state.GetGameState() == currentState) is { } startable) startable.StartGame();
        else Log.Error($"Did not found Startable Game state in Global State {currentState?.GetType().Name}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Gives OnUpdate and the state queries a real state to work with until the splash is over.
        ChangeState(stateIdle);
        GlobalEvents.ScenePostLoadedAfterSplash += OnScenePostLoadedAfterSplash;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GlobalEvents.ScenePostLoadedAfterSplash -= OnScenePostLoadedAfterSplash;
    }

    protected override void OnUpdate() => currentState?.OnUpdate();

    /// <summary>
    /// The receiver of the event decides when the action runs, so a caller must not count on the
    /// new state when this returns.
    /// </summary>
    private static void BehindFade(Action action) => GlobalEvents.RequestSplashTransitionToAction.Call(action);

    private void OnScenePostLoadedAfterSplash()
    {
        // Comes before the lobby so that the modes are initialised before a level can be entered
        // from it.
        foreach (IInitializableGameState state in initializableGameStates) state.OnInitialized();
        EnterLobbyStateInstant();
    }
}
