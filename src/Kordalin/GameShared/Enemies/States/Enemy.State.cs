/*
 * Supplies the base of the state machine and the two states outside the living ones. Death either
 * hands the enemy over to be split or plays out its animation, and the pool state announces the
 * arrival there.
 */
namespace Kordalin.GameShared;

public sealed partial class Enemy
{
    /// <summary>One stage of an enemy's life. Unless it says otherwise, it stands still, harms nobody and cannot be harmed.</summary>
    public abstract class EnemyState(Enemy host)
    {
        protected Enemy Host { get; } = host;

        public virtual float GetHitPlayerDamage() => 0f;

        public virtual void OnEnter() { }

        public virtual void OnExit() { }

        public virtual void MoveTik() { }

        public virtual void MoveTikPhysical() { }

        public virtual float ApplyDamage(float damage) => 0f;

        public virtual void ApplyFullDamage() { }

        public virtual void OnAttackAnimatorCallback() { }
    }

    private sealed class EnemyStateInPool(Enemy host) : EnemyState(host)
    {
        public override void OnEnter() => Host.onMovedToPool?.Invoke();
    }

    private sealed class EnemyStateDied(Enemy host) : EnemyState(host)
    {
        private const float LyingSeconds = 1f;
        private const float ShrinkSeconds = 0.3f;

        public override void OnEnter()
        {
            Host.detectionCollider.Enabled = false;
            GameEvents.EnemyKilled.Call(Host);
            if (Host.SplitsCountAfterDeath > 0)
            {
                Host.onEnemyDeadWithAvailableSplits?.Invoke(Host);
                // By now the listener may have returned this copy to the pool and started it on a
                // new life, which a death animation would spoil.
                return;
            }

            Host.onEnemyDeadWithoutAvailableSplits?.Invoke(Host);
            Host.PlayAnimation(EnemyAnimationKey.death);
            Host.KillSequences();
            // One second lying and 0.3 shrinking: the event that sends the enemy back to its pool
            // comes about 1.3 seconds after death.
            Host.Sequence(
                Host.Delay(LyingSeconds),
                Host.Scale(0f, ShrinkSeconds),
                Host.OnFinish(() => Host.onEnemyDeathAnimationFinishedWithoutSplit?.Invoke(Host)));
        }
    }
}
