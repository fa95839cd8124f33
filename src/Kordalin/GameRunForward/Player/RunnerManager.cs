/*
 * Owns the state machine that carries a player from reset to finish or death. OnCreate subscribes
 * to the mode's lifecycle events: AfterGenerationPreReset leads to OnReset and so to the start
 * state, and ExitGameState leads to the exit state. After that the states change themselves
 * through ChangeState, while OnUpdate drives the current one. Derived classes fill in the abstract
 * members and may override the empty virtual ones.
 */
namespace Kordalin.GameRunForward;

/// <summary>Resets a running player for each level, runs it, and turns its finish or death into a win or a loss.</summary>
public abstract partial class RunnerManager<TSelf> : BaseSingleton<TSelf>
    where TSelf : RunnerManager<TSelf>
{
    public required Player player;

    private readonly PlayerManagerStateExitGameState stateExitGameState;
    private readonly PlayerManagerStateReset stateReset;
    private readonly PlayerManagerStateStart stateStart;
    private readonly PlayerManagerStatePlayerRun statePlayerRun;
    private readonly PlayerManagerStatePlayerFinished statePlayerFinished;
    private readonly PlayerManagerStatePlayerDied statePlayerDied;
    private PlayerManagerState currentState;

    protected RunnerManager()
    {
        stateExitGameState = new(this);
        currentState = stateReset = new(this);
        stateStart = new(this);
        statePlayerRun = new(this);
        statePlayerFinished = new(this);
        statePlayerDied = new(this);
    }

    /// <summary>
    /// First read in OnCreate, and read again when handlers are removed, so it has to return the
    /// same object throughout.
    /// </summary>
    protected abstract PlayModeEvents Events { get; }

    /// <summary>What the developers' key fires.</summary>
    protected abstract HeavyWeaponType DebugHeavyWeapon { get; }

    /// <summary>
    /// Lets a delayed callback, such as the end of a gun animation, check that the finish is still
    /// the current phase.
    /// </summary>
    protected bool HasFinished => currentState == statePlayerFinished;

    public Player GetPlayer() => player;

    public void OnReset()
    {
        // ChangeState skips a state that is already current, so a level reset during the start
        // state needs this detour to prepare the player again.
        ChangeState(stateReset);
        ChangeState(stateStart);
    }

    public void OnExitGameState() => ChangeState(stateExitGameState);

    protected abstract void PreparePlayer();

    protected abstract void OnFinished();

    protected abstract void OnDied();

    protected virtual void UpdateAfterFinish() { }

    protected virtual void OnDamaged() { }

    protected virtual void OnRevived() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Events.AfterGenerationPreReset += OnReset;
        Events.ExitGameState += OnExitGameState;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Events.AfterGenerationPreReset -= OnReset;
        Events.ExitGameState -= OnExitGameState;
    }

    protected override void OnUpdate() => currentState.OnUpdate();

    private void ChangeState(PlayerManagerState state)
    {
        if (state == currentState) return;
        currentState.OnExit();
        // Assigned before OnEnter, so HasFinished is already true while OnFinished runs and a
        // callback raised within it is not turned away.
        currentState = state;
        state.OnEnter();
    }
}
