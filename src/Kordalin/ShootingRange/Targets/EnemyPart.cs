/*
 * Holds the hit points, collider and two views of one piece of a target, and leaves the reaction
 * to a bullet to its current state. The target resets the part, then makes it alive when it stands
 * up. Running out of hit points, or the death of a linked part, leads through Die to the dead
 * state, which swaps the whole mesh for the broken one. The onHit and onDead callbacks carry the
 * news back to the target and to linked parts.
 */
namespace Kordalin.ShootingRange;

/// <summary>A piece of a range target, with hit points of its own.</summary>
public sealed class EnemyPart : IShootable, IGizmoSource
{
    private const float HitPointGizmoRadius = 0.05f;

    public float rewardPoints;
    public bool isEnemyDeathPart;
    public float startHp;
    public SceneObject? hitPoint;
    public List<EnemyPart> automaticallyDieWithParts = [];
    public required SceneObject fullMeshView;
    public required Base breakMeshView;
    public required Animator breakMeshViewAnimator;

    public Action<EnemyPart>? onHit;
    public Action<EnemyPart>? onDead;

    /// <summary>
    /// Written when the part becomes alive and read when it breaks, to place the pieces.
    /// </summary>
    internal float startGlobalPositionY;
    internal Quaternion startGlobalRotation;
    internal Collider detectionCollider = null!;
    internal HPController hpController = null!;

    private EnemyPartStateAlive stateAlive = null!;
    private EnemyPartStateDead stateDead = null!;
    private EnemyPartStateDisabled stateDisabled = null!;
    private EnemyPartState? currentState;

    public float RewardPoints => rewardPoints;

    public bool IsDeathPart => isEnemyDeathPart;

    public void ResetPart(float hpMultiplier)
    {
        fullMeshView.SetActive(true);
        breakMeshView.Deactivate();
        // The multiplier scales the full hit points: a startHp of 50 at 1.2 gives 60.
        hpController.ResetToMaxHp(startHp * hpMultiplier, HPIncreaseMultiplierParam.annul, HPDecreaseMultiplierParam.annul);
        ChangeState(stateDisabled);
    }

    public void MakePartAlive() => ChangeState(stateAlive);

    public void TryDisablePart()
    {
        // A broken part stays dead when its target is hidden. ResetPart makes the same change
        // without this check.
        if (currentState != stateDead) ChangeState(stateDisabled);
    }

    public override ShootableType GetShootableType() => ShootableType.shooting_range_enemy;

    public override Vector3 GetHitPoint() => (hitPoint ?? Owner).Position;

    /// <summary>
    /// Before the first reset there is no current state, so the part answers as disabled: the
    /// bullet's damage is absorbed and no hit points are lost.
    /// </summary>
    public override float OnInteractedWithBullet(PlayerWeaponBullet bullet) =>
        (currentState ?? stateDisabled).OnInteractedWithBullet(bullet);

    public void DrawGizmos()
    {
        GizmosDrawer.Color = Rgba.Red;
        GizmosDrawer.DrawSphere(GetHitPoint(), HitPointGizmoRadius);
    }

    internal void Die() => ChangeState(stateDead);

    protected override void OnCreate()
    {
        base.OnCreate();
        detectionCollider = Require<Collider>();
        hpController = Require<HPController>();
        (stateAlive, stateDead, stateDisabled) = (new(this), new(this), new(this));
    }

    private void ChangeState(EnemyPartState state)
    {
        // Entering the same state again does nothing, so a second Die neither breaks the part nor
        // raises onDead again.
        if (state == currentState) return;
        currentState?.OnExit();
        currentState = state;
        state.OnEnter();
    }
}
