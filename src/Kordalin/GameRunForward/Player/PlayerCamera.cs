/*
 * Turns the player's events into camera states and gives those states access to the roll. OnCreate
 * loads the settings and subscribes to the player; from then on each event leads to ChangeState,
 * and OnUpdate drives whichever state is current. The state objects are made once in the
 * constructor and reused, so a state that keeps data has to set it again in OnEnter.
 */
namespace Kordalin.GameRunForward;

/// <summary>Rolls the view into sideways movement, tips it over at a death and stands it up at a revive.</summary>
public sealed partial class PlayerCamera : Component
{
    public required Base cameraPivot;
    public required VirtualCamera virtualCamera;

    private readonly PlayerCameraStateEmpty stateEmpty;
    private readonly PlayerCameraStateWaitForGame stateWaitForGame;
    private readonly PlayerCameraStatePlayerMoveAndShoot statePlayerMoveAndShoot;
    private readonly PlayerCameraStatePlayerFinished statePlayerFinished;
    private readonly PlayerCameraStatePlayerDied statePlayerDied;
    private readonly PlayerCameraStatePlayerRevive statePlayerRevive;
    private PlayerCameraState currentState;
    private GameRunForwardSettings.PlayerSettings settings = null!;

    public PlayerCamera()
    {
        // Starting in the state that does nothing keeps currentState from being null when updates
        // come before the first player event.
        currentState = stateEmpty = new(this);
        stateWaitForGame = new(this);
        statePlayerMoveAndShoot = new(this);
        statePlayerFinished = new(this);
        statePlayerDied = new(this);
        statePlayerRevive = new(this);
    }

    /// <summary>
    /// The virtual camera holds the only copy of the roll, so each state can carry on from where
    /// the last one left it.
    /// </summary>
    public float GetCameraDutch() => virtualCamera.Roll;

    public void SetCameraDutch(float degrees) => virtualCamera.Roll = degrees;

    protected override void OnCreate()
    {
        settings = ScriptableManager.GetScriptableObject<GameRunForwardSettings>().playerSettings;
        Player player = Require<Player>();
        player.onReset += OnPlayerReset;
        player.onStartMoveAndShoot += () => ChangeState(statePlayerMoveAndShoot);
        player.onDied += () => ChangeState(statePlayerDied);
        player.onRevived += () => ChangeState(statePlayerRevive);
        player.onTriggerFinish += () => ChangeState(statePlayerFinished);
    }

    protected override void OnUpdate() => currentState.OnUpdate();

    private void OnPlayerReset()
    {
        // ChangeState ignores the state that is already current. Going through the empty state
        // makes a second reset in a row run the OnEnter of stateWaitForGame again.
        ChangeState(stateEmpty);
        ChangeState(stateWaitForGame);
    }

    private void ChangeState(PlayerCameraState state)
    {
        if (state == currentState) return;
        currentState.OnExit();
        // Set before OnEnter, so a change requested during entry leaves from the new state.
        currentState = state;
        state.OnEnter();
    }
}
