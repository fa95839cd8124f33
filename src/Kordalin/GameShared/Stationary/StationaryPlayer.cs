/*
 * Runs the player as a state machine: public calls such as StartShoot or Revive pick a state, and
 * ChangeState leaves the old one and enters the new. Slides, hits and the per-frame update go to
 * the current state, which decides whether they count. A level begins with OnReset, which puts the
 * player at stop point 0, refills its HP and builds its weapon. The states share MovePointIndex,
 * which goes up by one with each move to a next point.
 */
namespace Kordalin.GameShared;

/// <summary>The player of a stationary mode, who shoots from stop points and moves on between waves.</summary>
public abstract partial class StationaryPlayer : Base
{
    private const float StartHp = 100f;

    public required InteractablePlayer interactablePlayer;
    public required PlayerLoseReasonConfig loseReasonConfig;

    public Action? onReset;
    public Action? onDamage;
    public Action? onFinishMovingToNextPoint;
    public Action? onDied;
    public Action? onRevived;

    private readonly StationaryMode mode;
    private readonly PlayerState stateEmpty;
    private readonly PlayerState stateIdle;
    private readonly PlayerStateWaitForStart stateWaitForStart;
    private readonly PlayerStateShoot stateShoot;
    private readonly PlayerStateMoveToNextPoint stateMoveToNextPoint;
    private readonly PlayerStateRotateToNextPoint stateRotateToNextPoint;
    private readonly PlayerStateDied stateDied;
    private readonly PlayerStateWin stateWin;
    private readonly PlayerStateExitGameState stateExitGameState;
    private PlayerState currentState;

    protected StationaryPlayer(StationaryMode mode)
    {
        this.mode = mode;
        // Assigned directly, so no OnEnter runs before the object is complete.
        currentState = stateEmpty = new(this);
        stateIdle = new(this);
        stateWaitForStart = new(this);
        stateShoot = new(this);
        stateMoveToNextPoint = new(this);
        stateRotateToNextPoint = new(this);
        stateDied = new(this);
        stateWin = new(this);
        stateExitGameState = new(this);
    }

    public HPController hpController => field ??= Require<HPController>();

    public string currentStateName => currentState.GetType().Name;

    /// <summary>The stop point at which the player stands, or to which it is moving.</summary>
    public int MovePointIndex { get; private set; }

    public abstract IPlayerWeapon GetWeapon();

    public HPController GetHPController() => hpController;

    /// <summary>
    /// Follows the state, not the HP: true from the fatal hit until another state is entered, such
    /// as by Revive or OnReset.
    /// </summary>
    public bool IsDead() => currentState == stateDied;

    public void OnReset()
    {
        // ChangeState ignores a change to the current state, so without this detour a reset while
        // waiting for the start would not place the player or build its weapon again.
        ChangeState(stateEmpty);
        ChangeState(stateWaitForStart);
    }

    public void StartShoot() => ChangeState(stateShoot);

    public void MakeWinner() => ChangeState(stateWin);

    public void MakeIdle() => ChangeState(stateIdle);

    public void OnExitGameState() => ChangeState(stateExitGameState);

    public void StartMoveToNextPlayerLevelPoint() => GoToNextPoint(stateMoveToNextPoint);

    public void StartRotateToNextPlayerLevelPoint() => GoToNextPoint(stateRotateToNextPoint);

    public void Revive()
    {
        // Refilled before the player can be hit again. MovePointIndex stays, so the player fights
        // on from the same stop point.
        hpController.ResetToMaxHp(HPIncreaseMultiplierParam.keep, HPDecreaseMultiplierParam.keep);
        GetWeapon().ForceReloadWithoutAnimation();
        ChangeState(stateShoot);
        onRevived?.Invoke();
    }

    public void Heal()
    {
        // Meant for one call per frame: at 5 HP per second, a frame of 0.02 seconds gives 0.1.
        if (currentState.CanHeal) hpController.Heal(mode.PlayerSettings.hpRevivePerSecond * Clock.DeltaTime);
    }

    public void ApplySlideInput(Vector2 input) => currentState.ApplySlideInput(input);

    public void OnAttackedByEnemy(float damage) => currentState.OnAttackedByEnemy(damage);

    protected abstract void BuildWeapon();

    protected abstract void OnStartShooting();

    protected abstract void OnStopShooting();

    /// <summary>The yaw and pitch away from the stop point's direction, in degrees, after a slide.</summary>
    protected abstract Vector2 Slide(Vector2 angles, Vector2 input);

    /// <summary>Moves the player as a whole, unlike the turning of its aim.</summary>
    protected virtual void Place(Vector3 position, Quaternion rotation) => (Owner.Position, Owner.Rotation) = (position, rotation);

    protected override void OnUpdate() => currentState.OnUpdate();

    private void GoToNextPoint(PlayerState travel)
    {
        // Raised first, because the travel states read it on entry as their destination. There
        // must be a further stop point, or the lookup in playerPoints throws.
        MovePointIndex++;
        ChangeState(travel);
    }

    private void ChangeState(PlayerState state)
    {
        if (state == currentState) return;
        currentState.OnExit();
        // Set before OnEnter, so that listeners called from there see the new state; IsDead is
        // already true when onDied goes out.
        currentState = state;
        state.OnEnter();
    }

    /// <summary>
    /// Used as it is for the empty and idle states, in which input, hits and healing do nothing.
    /// </summary>
    private class PlayerState(StationaryPlayer host)
    {
        protected readonly StationaryPlayer host = host;

        public virtual bool CanHeal => false;

        protected StationaryPlayerSettings Settings => host.mode.PlayerSettings;

        protected StationaryLevelLayout Layout => host.mode.Layout;

        protected Quaternion StopPointRotation => Layout.GetPlayerPointRotation(host.MovePointIndex);

        protected float StopPointDistance => Layout.CalculatePlayerPointDistanceOnSplineByPointIndex(host.MovePointIndex);

        public virtual void OnEnter() { }

        public virtual void OnExit() { }

        public virtual void OnUpdate() { }

        public virtual void ApplySlideInput(Vector2 input) { }

        public virtual void OnAttackedByEnemy(float damage) { }
    }

    private sealed class PlayerStateWaitForStart(StationaryPlayer host) : PlayerState(host)
    {
        public override void OnEnter()
        {
            host.StopAllRoutines();
            // ChangeState leaves tweens running, so without this a walk cut short by a reset would
            // still reach Arrive and start shooting.
            host.KillSequences();
            host.MovePointIndex = 0;
            host.hpController.ResetToMaxHp(StartHp, HPIncreaseMultiplierParam.annul, HPDecreaseMultiplierParam.annul);
            host.interactablePlayer.ResetPlayer();
            BasePoint start = Layout.CalculatePointOnSplineByPlayerPointIndex(host.MovePointIndex);
            host.Place(start.position, start.rotation);
            // Built before onReset, so that listeners find the new weapon.
            host.BuildWeapon();
            host.onReset?.Invoke();
        }
    }

    private sealed class PlayerStateDied(StationaryPlayer host) : PlayerState(host)
    {
        public override void OnEnter()
        {
            // Written before onDied, because a listener may ask for the loss at once.
            host.loseReasonConfig.loseReason = PlayerLoseReason.enemies_shoot;
            host.onDied?.Invoke();
        }
    }

    private sealed class PlayerStateExitGameState(StationaryPlayer host) : PlayerState(host)
    {
        public override void OnEnter() => host.GetWeapon().DestroyWeaponFromAssemble();
    }
}
