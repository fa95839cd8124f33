/*
 * Holds the player's shared values and hands each step to the current state, which decides what
 * moving, healing, colliding and reviving mean. OnReset supplies the level, the enemies and the
 * detection settings, and has to come before StartMoveAndShoot because the states read them.
 * UpdateTargetMovePoint then advances the body, and MoveToTargetPosition lets the player follow
 * it. The states read and write speed and distance through their host, and switch by calling
 * ChangeState.
 */
namespace Kordalin.GameRunForward;

/// <summary>The body that runs along a level's path, steered sideways. Its manager calls the per-frame steps.</summary>
public sealed partial class Player : Base, ITriggerListener
{
    private const float MaxHp = 100f;
    private const float GroundCheckLift = 0.2f;
    private const float ForwardGroundReach = 100f;

    /// <summary>
    /// Seconds, used after a death. A revival from a fall works out its own time from the distance
    /// to the next ground.
    /// </summary>
    public float afterReviveInvulnerableTime = 2f;
    public float groundCheckRadiusMultiplier;
    public float groundCheckDistance;

    /// <summary>A constant downward speed, not an acceleration.</summary>
    public float gravity;

    public required CapsuleCollider capsuleCollider;

    /// <summary>What is moved along the path; the player's pose follows it smoothly.</summary>
    public required CharacterController characterControllerFollowPoint;

    /// <summary>
    /// A helper for measuring the slide; its pose is overwritten at each measurement.
    /// </summary>
    public required SceneObject dummy;
    public required DoublePlayerWeapon weapon;
    public required InteractablePlayer interactablePlayer;
    public required PlayerLoseReasonConfig loseReasonConfig;
    public required PathTriggerData startJumpTriggerData;
    public required PathTriggerData finishJumpTriggerData;
    public required PathTriggerData changeSplineTriggerData;
    public required PathTriggerData defaultEnemySpawnDistanceSplineTriggerData;
    /// <summary>
    /// A custom distance marker changes the enemy distance only if its asset is in this list.
    /// </summary>
    public List<EnemySpawnDistancePathTriggerData> customEnemySpawnDistancePathTriggersData = [];
    public HPController hpController = null!;

    private readonly PlayerStateEmpty stateEmpty;
    private readonly PlayerStateExitGameState stateExitGameState;
    private readonly PlayerStateWaitForStart stateWaitForStart;
    private readonly PlayerStateMoveAndShoot stateMoveAndShoot;
    private readonly PlayerStateFall stateFall;
    private readonly PlayerStateDied stateDied;
    private readonly PlayerStateFinish stateFinish;
    private PlayerState currentState;
    private GameRunForwardSettings.PlayerSettings settings = null!;
    private float moveSpeed;
    /// <summary>
    /// Together with passedDistance it bounds the stretch whose markers are fired in a step.
    /// </summary>
    private float previousPassedDistance;
    /// <summary>
    /// Counted along the current path, so it can jump when the path changes.
    /// </summary>
    private float passedDistance;
    private LevelRunForward levelRunForward = null!;
    private RunForwardModeAbstractEnemiesController enemiesController = null!;
    private List<PlayerWeaponEnemyDetectionConfig> enemyDetectionConfigs = [];

    public Player()
    {
        // The states are made once and reused. This lets ChangeState and IsDown compare by
        // reference, and a state's fields keep their values after it is left.
        currentState = stateEmpty = new(this);
        stateExitGameState = new(this);
        stateWaitForStart = new(this);
        stateMoveAndShoot = new(this);
        stateFall = new(this);
        stateDied = new(this);
        stateFinish = new(this);
    }

    public event Action? onReset;

    public event Action? onStartMoveAndShoot;

    public event Action? onDamage;

    public event Action? onDied;

    public event Action? onRevived;

    public event Action? onTriggerFinish;

    public string currentStateName { get; private set; } = nameof(PlayerStateEmpty);

    public IPlayerWeapon GetWeapon() => weapon;

    public DoublePlayerWeapon GetDoubleWeapon() => weapon;

    public HPController GetHPController() => hpController;

    public float GetPassedDistance() => passedDistance;

    public Vector3 GetMoveForwardDirection() => Owner.Forward;

    public void OnReset(
        LevelRunForward level, RunForwardModeAbstractEnemiesController enemies, List<PlayerWeaponEnemyDetectionConfig> detectionConfigs)
    {
        (levelRunForward, enemiesController, enemyDetectionConfigs) = (level, enemies, detectionConfigs);
        // ChangeState ignores a change to the present state, so the detour through the empty state
        // makes the waiting state's OnEnter run even if the player is already waiting.
        ChangeState(stateEmpty);
        ChangeState(stateWaitForStart);
    }

    public void StartMoveAndShoot() => ChangeState(stateMoveAndShoot);

    public void OnExitGameState() => ChangeState(stateExitGameState);

    public void UpdateTargetMovePoint(float horizontalInput) => currentState.UpdateTargetMovePointTik(horizontalInput);

    public void MoveToTargetPosition() => currentState.MoveToTargetPositionTik();

    public void Heal() => currentState.Heal();

    public bool IsReviving() => currentState.IsReviving();

    /// <summary>Brought down by enemies and not yet revived; a fall is not this.</summary>
    public bool IsDown() => currentState == stateDied;

    public void OnTriggerEnter(Collider other) => currentState.OnTriggerEnter(other);

    public void Revive()
    {
        // The multipliers are kept here, while the start of a run passes annul for both.
        hpController.ResetToMaxHp(HPIncreaseMultiplierParam.keep, HPDecreaseMultiplierParam.keep);
        weapon.ForceReloadWithoutAnimation();
        // The died state resumes the run at once, but the fall state first raises the player, so
        // onRevived can come before the run goes on.
        currentState.Revive();
        onRevived?.Invoke();
    }

    public void ActivateSecondWeapon() => weapon.ActivateSecondWeapon();

    public bool IsGrounded()
    {
        float radius = Owner.LocalScale.X * capsuleCollider.Radius * groundCheckRadiusMultiplier;
        // Starting above the player's position keeps ground at exactly that height in front of the
        // cast. The lift uses up part of groundCheckDistance.
        var down = new Ray(Owner.Position + Vector3.Up * GroundCheckLift, Vector3.Down);
        return PhysicsWorld.SphereCast(down, radius, out _, groundCheckDistance, GameLayers.Ground.LayerMask);
    }

    /// <summary>-1 when there is none in reach.</summary>
    public float TryCalculateDistanceToClosestForwardGround()
    {
        var ahead = new Ray(Owner.Position, Owner.Forward);
        // Height is left out of the result, so a hit 30 ahead and 2 lower counts as 30.
        return PhysicsWorld.SphereCast(ahead, capsuleCollider.Radius, out CastHit hit, ForwardGroundReach, GameLayers.Ground.LayerMask)
            ? ((hit.Point - Owner.Position) with { Y = 0f }).Length()
            : -1f;
    }

    /// <summary>
    /// The range starts at the player's own distance, so enemies already passed do not count.
    /// </summary>
    public bool HasEnemiesAtDistance(float dist) => enemiesController.HasEnemiesAtRange(passedDistance, passedDistance + dist);

    public bool NoEnemiesLeft() => !enemiesController.HasEnemiesAtFront(passedDistance);

    protected override void OnCreate()
    {
        hpController = Require<HPController>();
        settings = ScriptableManager.GetScriptableObject<GameRunForwardSettings>().playerSettings;
    }

    private void ChangeState(PlayerState state)
    {
        // Re-entering the present state does nothing: neither OnExit nor OnEnter runs.
        if (state == currentState) return;
        currentStateName = state.GetType().Name;
        currentState.OnExit();
        // Replaced before OnEnter runs, so whatever that calls already sees the new state and may
        // ask for a further change.
        currentState = state;
        state.OnEnter();
    }
}
