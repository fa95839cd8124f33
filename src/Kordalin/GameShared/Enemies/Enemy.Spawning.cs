/*
 * Starts a new life for an enemy, whether freshly spawned or born of a split. Each mode has a pair
 * of entry points that share one SetUp overload, which fills in the mode's own data and calls
 * BeginLife to enter the first state and set type, splits, place and hit points. The appearance
 * comes last, because a split child slides to the place that BeginLife found.
 */
using Kordalin.GameMachineGun;
using Kordalin.GameRunForward;
using Kordalin.GameSniper;

namespace Kordalin.GameShared;

public sealed partial class Enemy
{
    private const float ScaleShowSeconds = 0.3f;
    private const float SplitShowSeconds = 0.2f;

    public void InitializeForGameDefault(EnemySpawnDataRunForwardGameMode data)
    {
        SetUp(data);
        AnimateScaleShow();
    }

    public void InitializeForGameDefaultAfterSplit(EnemySpawnDataRunForwardGameMode data, Vector3 splitPoint)
    {
        SetUp(data);
        AnimateSplitShow(splitPoint);
    }

    public void InitializeForGameMachineGun(EnemySpawnDataMachineGunMode data)
    {
        SetUp(data);
        AnimateScaleShow();
    }

    public void InitializeForGameMachineGunAfterSplit(EnemySpawnDataMachineGunMode data, Vector3 splitPoint)
    {
        SetUp(data);
        AnimateSplitShow(splitPoint);
    }

    public void InitializeForGameSniper(EnemySpawnDataSniperMode data)
    {
        SetUp(data);
        AnimateScaleShow();
    }

    public void InitializeForGameSniperAfterSplit(EnemySpawnDataSniperMode data, Vector3 splitPoint)
    {
        SetUp(data);
        AnimateSplitShow(splitPoint);
    }

    private void SetUp(EnemySpawnDataRunForwardGameMode data)
    {
        BeginLife(state_GameDefault_Alive, data);
        state_GameDefault_Alive.spawnSplineDistance = data.distanceFromStart;
        Owner.Rotation = Rotations.Look(data.forward);
    }

    private void SetUp(EnemySpawnDataMachineGunMode data)
    {
        // SetCenter comes before the state is entered: it marks the walk as finished and entering
        // the centre state clears that mark, so an enemy sent straight at the player counts as
        // finished.
        state_MachineGunMode_MoveToCenter.SetCenter(data.centerPoint);
        BeginLife(data.isMoveToCenter ? state_MachineGunMode_MoveToCenter : state_MachineGunMode_MoveToPlayer, data);
    }

    private void SetUp(EnemySpawnDataSniperMode data)
    {
        state_SniperMode_MoveToCenter.SetCenter(data.centerPoint);
        // Set even for an enemy that goes to the centre first, since it walks this way afterwards.
        state_SniperMode_MoveToPlayer.MoveDirection = data.directionToPlayer;
        BeginLife(data.isMoveToCenter ? state_SniperMode_MoveToCenter : state_SniperMode_MoveToPlayer, data);
    }

    private void BeginLife(EnemyState state, EnemySpawnData data)
    {
        ChangeState(state);
        EnemyType = data.enemyType;
        SplitsCountAfterDeath = data.splitsCountAfterDeath;
        Vector3 point = data.spawnPoint;
        // The probe runs from one unit above to one below: a spawn height of 0.4 is checked from
        // 1.4 down to -0.6. Without ground there, the spawn point is kept.
        bool isOverGround = PhysicsWorld.Linecast(point + Vector3.Up, point + Vector3.Down, out CastHit hit, GameLayers.Ground.LayerMask);
        SetPosition(isOverGround ? hit.Point : point);
        hpController.ResetToMaxHp(data.hp, HPIncreaseMultiplierParam.annul, HPDecreaseMultiplierParam.annul);
    }

    private void AnimateScaleShow()
    {
        KillSequences();
        SetScale(0f);
        Sequence(Scale(1f, ScaleShowSeconds).WithEase(Ease.OutBack));
    }

    private void AnimateSplitShow(Vector3 splitPoint)
    {
        // Read before the jump to the split point, or the child would slide to where it already
        // stands.
        Vector3 place = GetPosition();
        KillSequences();
        // A reused copy may still have the zero scale that its death animation left.
        SetScale(1f);
        SetPosition(splitPoint);
        Sequence(Move(place, SplitShowSeconds).WithEase(Ease.InSine));
    }
}
