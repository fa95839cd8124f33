/*
 * Switches a PathFollower on and off from the callbacks of its target. Movement starts when the
 * target has finished flipping up and stops when it is reset, hidden or killed.
 */
namespace Kordalin.ShootingRange;

/// <summary>Carries a target along a path for as long as it stands.</summary>
public sealed class EnemyRails : Component
{
    /// <summary>
    /// OnCreate subscribes to this target, so it must be set by then, for instance through
    /// FindEnemy.
    /// </summary>
    public Enemy enemy = null!;
    public Vector3 globalRotation;

    private PathFollower pathFollower = null!;

    public void StartMove() => pathFollower.isMove = true;

    public void StopMove() => pathFollower.isMove = false;

    public void FindEnemy() =>
        enemy = FindInChildren<Enemy>(includeInactive: true) ?? throw new InvalidOperationException($"{Owner.Path} carries no target.");

    /// <summary>
    /// Searches from the root, so the path need not lie below the rails.
    /// </summary>
    public void FindPath() => Require<PathFollower>().path =
        Owner.Root.FindInChildren<BezierPath>(includeInactive: true) ?? throw new InvalidOperationException($"{Owner.Path} has no path.");

    protected override void OnCreate()
    {
        pathFollower = Require<PathFollower>();
        Owner.EulerAngles = globalRotation;
        enemy.onEnemyReset += StopMove;
        enemy.onEnemyDied += StopMove;
        enemy.onEnemyHidden += StopMove;
        enemy.onEnemyShown += StartMove;
    }
}
