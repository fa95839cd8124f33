/*
 * Takes a sniper-level enemy to the gathering point, then along a fixed direction, to a stand
 * where it fires at the player. The second walk has no stopping distance, so
 * TryStartSniperAttackPlayer has to end it from outside. Entering the attack starts a repeating
 * timer and leaving it stops the timer; each round takes a bullet from the shared pool.
 */
using Kordalin.GameSniper;

namespace Kordalin.GameShared;

public sealed partial class Enemy
{
    private static GameSniperSettings.EnemySettings SniperSettings =>
        ScriptableManager.GetScriptableObject<GameSniperSettings>().enemySettings;

    /// <summary>The first leg of a sniper-level enemy's walk.</summary>
    public sealed class EnemyState_SniperMode_MoveToCenter(Enemy host) : EnemyStateAliveMoveToCenter(host)
    {
        protected override EnemyState NextState => Host.state_SniperMode_MoveToPlayer;

        public override void OnEnter()
        {
            base.OnEnter();
            // Both walking states show the pistol, as either can come first and retrieval from the
            // pool hides it.
            Host.pistolView.SetActive(true);
        }

        protected override float GetMoveSpeed() => SniperSettings.moveSpeed;

        protected override float GetStopOffsetToTargetPoint() => SniperSettings.checkNearCenterDistance;
    }

    // Only the attack zone ends this walk.
    public sealed class EnemyState_SniperMode_MoveToPlayer(Enemy host) : EnemyStateAliveCollidable(host)
    {
        public Vector3 MoveDirection { get; set; }

        public override void OnEnter()
        {
            base.OnEnter();
            Host.pistolView.SetActive(true);
        }

        public override void MoveTikPhysical() => Drive(MoveDirection, SniperSettings.moveSpeed, RotationLerp);
    }

    private sealed class EnemyState_SniperMode_AttackPlayer(Enemy host) : EnemyStateAliveCollidable(host)
    {
        private const string ShootLoopId = "pist.at";

        private Player player = null!;

        public override float GetHitPlayerDamage() =>
            SniperSettings.playerDamagesOnEnemySplitsCount.GetElementWithClampedIndex(Host.SplitsCountAfterDeath);

        public override void OnEnter()
        {
            base.OnEnter();
            player = PlayerManager.GetInstance().player;
            Host.PlayAnimation(EnemyAnimationKey.shoot);
            // The delay comes before the shot, so an interval of 2 seconds gives shots 2, 4 and 6
            // seconds after entry.
            Host.DelaySequence(SniperSettings.fireRateInSeconds, Shoot).WithId(ShootLoopId).Forever(LoopType.Restart);
        }

        public override void OnExit()
        {
            // Without this the timer could go on firing from an enemy that is back in the pool.
            Host.KillSequence(ShootLoopId);
            base.OnExit();
        }

        public override void MoveTikPhysical() =>
            Drive(FlatOffsetTo(player.Owner.Position).Normalized, speed: 0f, SniperSettings.moveRotationLerp);

        public override void OnAttackAnimatorCallback() => player.OnAttackedByEnemy(GetHitPlayerDamage());

        /// <summary>
        /// The damage is worked out at the shot and travels with the bullet, whatever becomes of
        /// the enemy meanwhile.
        /// </summary>
        private void Shoot() =>
            EnemyBulletPoolsManager.GetInstance().Pool.RetrieveElement()
                .Shoot(Host.pistolShootPoint.Position, player, GetHitPlayerDamage());
    }
}
