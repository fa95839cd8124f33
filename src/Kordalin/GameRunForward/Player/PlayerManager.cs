namespace Kordalin.GameRunForward;

/// <summary>Resets the player for each level, runs it, and turns its finish or death into a win or a loss.</summary>
public sealed partial class PlayerManager : BaseSingleton<PlayerManager>
{
    public required Player player;

    private readonly PlayerManagerStateExitGameState stateExitGameState;
    private readonly PlayerManagerStateReset stateReset;
    private readonly PlayerManagerStateStart stateStart;
    private readonly PlayerManagerStatePlayerRun statePlayerRun;
    private readonly PlayerManagerStatePlayerFinished statePlayerFinished;
    private readonly PlayerManagerStatePlayerDied statePlayerDied;
    private PlayerManagerState currentState;

    public PlayerManager()
    {
        stateExitGameState = new(this);
        currentState = stateReset = new(this);
        stateStart = new(this);
        statePlayerRun = new(this);
        statePlayerFinished = new(this);
        statePlayerDied = new(this);
    }

    public Player GetPlayer() => player;

    public void OnReset()
    {
        ChangeState(stateReset);
        ChangeState(stateStart);
    }

    public void OnExitGameState() => ChangeState(stateExitGameState);

    protected override void OnCreate()
    {
        base.OnCreate();
        GameRunForwardEvents.AfterGenerationPreReset += OnReset;
        GameRunForwardEvents.ExitGameState += OnExitGameState;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameRunForwardEvents.AfterGenerationPreReset -= OnReset;
        GameRunForwardEvents.ExitGameState -= OnExitGameState;
    }

    protected override void OnUpdate() => currentState.OnUpdate();

    private void ChangeState(PlayerManagerState state)
    {
        if (state == currentState) return;
        currentState.OnExit();
        currentState = state;
        state.OnEnter();
    }
}
