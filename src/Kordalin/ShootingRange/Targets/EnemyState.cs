/*
 * Gives the target's states their shared hooks and holds the two in which it takes no hits. The
 * disabled state switches off the unbroken parts, and the dead one plays the fall and reports the
 * reward.
 */
namespace Kordalin.ShootingRange;

/// <summary>A state of a range target.</summary>
public abstract class EnemyState(Enemy host)
{
    protected readonly Enemy host = host;

    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    public virtual void OnUpdate() { }
}

/// <summary>Lying flat, out of reach.</summary>
public sealed class EnemyStateDisabled(Enemy target) : EnemyState(target)
{
    public override void OnEnter() => host.parts.ForEach(static part => part.TryDisablePart());
}

/// <summary>Shot down.</summary>
public sealed class EnemyStateDead(Enemy target) : EnemyState(target)
{
    public override void OnEnter()
    {
        host.enemyShowable.PlayDeathAnimation(null);
        host.onEnemyDied?.Invoke();
        // The alive state has been left by now but keeps its sum until it is next entered.
        ShootingRangeEvents.EnemyKilled.Call(host.stateAlive.KilledEnemyRewardPoints);
    }
}
