/*
 * Puts an enemy's parts and its life behind one face: calls for movement, damage and attacks go to
 * the current state object, which decides what they do. OnCreate builds the state objects once and
 * parks the enemy in the pool state; initialisation then enters a living state, and death or a
 * return to the pool leaves it. ChangeState is the one way from state to state, while the events
 * tell the controller when to split, unlist or return the enemy.
 */
namespace Kordalin.GameShared;

public enum EnemyAnimationKey { nothing, run, shield, death, attack, shoot }

/// <summary>The pooled enemy of every mode: a state machine that its mode's controller initialises and ticks.</summary>
public sealed partial class Enemy : Base, IPrefabPoolElement
{
    private const int PlainRunTypes = 4;
    private const int ShieldRunType = 4;

    private static readonly int RunTypeHash = Animator.Hash("run_type");
    private static readonly int DieHash = Animator.Hash("die");
    private static readonly int StartAttackHash = Animator.Hash("startAttack");
    private static readonly int PistolHash = Animator.Hash("pistol");
    private static readonly int IsAttackingHash = Animator.Hash("isAttacking");

    public required Animator animator;
    public required RigidBody body;
    public required Collider detectionCollider;
    public required Base damageScaleHolder;
    public required HPDependableEnemyColor hpDependableEnemyColor;
    public required SceneObject pistolView;
    public required SceneObject pistolShootPoint;
    public HPController hpController = null!;

    /// <summary>
    /// State objects are reused for life after life, so what they store stays until the next set-up
    /// or entry overwrites it.
    /// </summary>
    public EnemyState_GameDefault_Alive state_GameDefault_Alive = null!;
    public EnemyState_MachineGunMode_MoveToCenter state_MachineGunMode_MoveToCenter = null!;
    public EnemyState_SniperMode_MoveToCenter state_SniperMode_MoveToCenter = null!;

    private EnemyState_MachineGunMode_MoveToPlayer state_MachineGunMode_MoveToPlayer = null!;
    private EnemyState_MachineGunMode_AttackPlayer state_MachineGunMode_AttackPlayer = null!;
    public EnemyState_SniperMode_MoveToPlayer state_SniperMode_MoveToPlayer = null!;
    private EnemyState_SniperMode_AttackPlayer state_SniperMode_AttackPlayer = null!;
    private EnemyStateDied stateDied = null!;
    private EnemyStateInPool stateInPool = null!;
    private EnemyState currentState = null!;

    public event Action? onMovedToPool;
    /// <summary>
    /// Raised at the moment of death, before the death animation starts, so the enemy is not yet
    /// ready for the pool.
    /// </summary>
    public event Action<Enemy>? onEnemyDeadWithoutAvailableSplits;
    public event Action<Enemy>? onEnemyDeathAnimationFinishedWithoutSplit;
    public event Action<Enemy>? onEnemyDeadWithAvailableSplits;

    public EnemyType EnemyType { get; private set; }

    /// <summary>
    /// Above zero, death by ordinary damage splits the enemy into two with one less: a count of 2
    /// gives two children with 1, then four with 0, which die for good.
    /// </summary>
    public int SplitsCountAfterDeath { get; private set; }

    public string stateName => currentState.GetType().Name;

    /// <summary>
    /// False from the moment of death, although the body still lies in the scene during its
    /// animation.
    /// </summary>
    public bool IsAlive => currentState is EnemyStateAlive;

    public void OnRetrievedFromPool() => pistolView.SetActive(false);

    public void OnReturnedToPool()
    {
        pistolView.SetActive(false);
        // Leaving the old state is what undoes its effects, such as solid collision or the
        // sniper's shooting loop.
        ChangeState(stateInPool);
    }

    public void MoveTik() => currentState.MoveTik();

    public void MoveTikPhysical() => currentState.MoveTikPhysical();

    /// <returns>The whole hit points lost.</returns>
    public float ApplyDamage(float damage) => currentState.ApplyDamage(damage);

    /// <summary>Kills at once, without a split.</summary>
    public void ApplyFullDamage() => currentState.ApplyFullDamage();

    public void AttackAnimatorCallback() => currentState.OnAttackAnimatorCallback();

    public float GetHitPlayerDamage() => currentState.GetHitPlayerDamage();

    public int GetMaxHp() => hpController.GetMaxHp();

    public IShootable GetEnemyShootable() => Require<IShootable>();

    public void TryStartSniperAttackPlayer()
    {
        // Enemies still on the way to the centre, dying or already shooting ignore the zone.
        if (currentState == state_SniperMode_MoveToPlayer) ChangeState(state_SniperMode_AttackPlayer);
    }

    public void PlayAnimation(EnemyAnimationKey key)
    {
        switch (key)
        {
            case EnemyAnimationKey.nothing:
                break;
            case EnemyAnimationKey.run:
                animator.SetInteger(RunTypeHash, Rng.Range(0, PlainRunTypes));
                break;
            case EnemyAnimationKey.shield:
                animator.SetInteger(RunTypeHash, ShieldRunType);
                break;
            case EnemyAnimationKey.death:
                animator.SetTrigger(DieHash);
                break;
            case EnemyAnimationKey.attack:
                animator.SetTrigger(StartAttackHash);
                animator.SetBool(IsAttackingHash, true);
                break;
            case EnemyAnimationKey.shoot:
                animator.SetTrigger(PistolHash);
                break;
            default:
                throw new NotImplementedException($"There is no animation {key}.");
        }
    }

    public void StopAnimation(EnemyAnimationKey key)
    {
        if (key == EnemyAnimationKey.attack) animator.SetBool(IsAttackingHash, false);
        else if (key != EnemyAnimationKey.nothing) throw new NotImplementedException($"Animation {key} cannot be stopped.");
    }

    public void SetIsCollidable(bool isCollidable)
    {
        // Solid means a dynamic body and a non-trigger collider on a layer of their own; otherwise
        // the enemy is a kinematic trigger. Layer, body and collider have to change together.
        body.Owner.Layer = detectionCollider.Owner.Layer = (isCollidable ? GameLayers.EnemyCollidable : GameLayers.Enemy).Layer;
        body.IsKinematic = !isCollidable;
        detectionCollider.IsTrigger = !isCollidable;
    }

    protected override void OnCreate()
    {
        hpController = Require<HPController>();
        state_GameDefault_Alive = new(this);
        state_MachineGunMode_MoveToCenter = new(this);
        state_MachineGunMode_MoveToPlayer = new(this);
        state_MachineGunMode_AttackPlayer = new(this);
        state_SniperMode_MoveToCenter = new(this);
        state_SniperMode_MoveToPlayer = new(this);
        state_SniperMode_AttackPlayer = new(this);
        stateDied = new(this);
        stateInPool = new(this);
        ChangeState(stateInPool);
    }

    private void ChangeState(EnemyState state)
    {
        // Asking for the current state does nothing, so its OnEnter does not run a second time.
        if (state == currentState) return;
        currentState?.OnExit();
        // Set before OnEnter, which may itself change state: a death that splits goes on to the
        // pool state, and perhaps a new life, inside this call. Set afterwards, it would overwrite
        // that newer state with the dead one.
        currentState = state;
        state.OnEnter();
    }
}
