/*
 * Takes a machine-gun enemy through its living states: to the gathering point, on to the player,
 * then attacking on the spot. An enemy may also start with the second. The moving states supply
 * speed, target and stopping distance, while their base does the driving and reports arrival. Once
 * attacking, the enemy leaves by death or a return to the pool, not by running again.
 */
using Kordalin.GameMachineGun;

namespace Kordalin.GameShared;

public sealed partial class Enemy
{
    private static GameMachineGunSettings.EnemySettings MachineGunSettings =>
        ScriptableManager.GetScriptableObject<GameMachineGunSettings>().enemySettings;

    /// <summary>The first leg of a machine-gun enemy's run.</summary>
    public sealed class EnemyState_MachineGunMode_MoveToCenter(Enemy host) : EnemyStateAliveMoveToCenter(host)
    {
        protected override EnemyState NextState => Host.state_MachineGunMode_MoveToPlayer;

        protected override float GetMoveSpeed() => MachineGunSettings.moveSpeed;

        protected override float GetStopOffsetToTargetPoint() => MachineGunSettings.checkNearCenterDistance;
    }

    private sealed class EnemyState_MachineGunMode_MoveToPlayer(Enemy host) : EnemyStateAliveMoveToPoint(host)
    {
        private SceneObject player = null!;

        public override void OnEnter()
        {
            base.OnEnter();
            player = GameGlobalReferencesManager.FindPlayerPivot()!;
        }

        protected override float GetMoveSpeed() => MachineGunSettings.moveSpeed;

        protected override float GetStopOffsetToTargetPoint() => MachineGunSettings.nearPlayerInnerRadius;

        /// <summary>
        /// Read at each physics tick, so the run follows a player that moves.
        /// </summary>
        protected override Vector3 GetTargetPoint() => player.Position;

        protected override void OnFinishMoveToPoint() => Host.ChangeState(Host.state_MachineGunMode_AttackPlayer);
    }

    private sealed class EnemyState_MachineGunMode_AttackPlayer(Enemy host) : EnemyStateAliveCollidable(host)
    {
        private Player player = null!;

        /// <summary>
        /// Children have fewer splits left than their parent, so they can hit with another
        /// strength.
        /// </summary>
        public override float GetHitPlayerDamage() =>
            MachineGunSettings.playerDamagesOnEnemySplitsCount.GetElementWithClampedIndex(Host.SplitsCountAfterDeath);

        public override void OnEnter()
        {
            base.OnEnter();
            player = PlayerManager.GetInstance().player;
            Host.PlayAnimation(EnemyAnimationKey.attack);
        }

        public override void OnExit()
        {
            base.OnExit();
            Host.StopAnimation(EnemyAnimationKey.attack);
        }

        /// <summary>
        /// With zero speed the enemy stands but keeps turning to the player, and a push from a
        /// neighbour is cancelled at each tick.
        /// </summary>
        public override void MoveTikPhysical() =>
            Drive(FlatOffsetTo(player.Owner.Position).Normalized, speed: 0f, MachineGunSettings.moveRotationLerp);

        /// <summary>
        /// The hit lands when the clip's event arrives, not when the state is entered.
        /// </summary>
        public override void OnAttackAnimatorCallback() => player.OnAttackedByEnemy(GetHitPlayerDamage());
    }
}
