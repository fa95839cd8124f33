namespace Kordalin.GameShared;

public sealed partial class Enemy
{
    /// <summary>Any state in which the enemy can be shot.</summary>
    public abstract class EnemyStateAlive(Enemy host) : EnemyState(host)
    {
        private const float PopScale = 1.1f;

        public override void OnEnter()
        {
            Host.animator.Rebind();
            Host.PlayAnimation(EnemyAnimationKey.run);
            Host.detectionCollider.Enabled = true;
            Host.damageScaleHolder.SetScale(1f);
        }

        public override float ApplyDamage(float damage)
        {
            int before = Host.hpController.GetHp();
            Host.hpController.DecreaseHp(damage);

            // Read before the death: a split sets this very copy up again as a child.
            int lost = before - Host.hpController.GetHp();
            Host.damageScaleHolder.AnimateHitPop(PopScale);
            Host.hpDependableEnemyColor.AnimateDamageFade();
            if (Host.hpController.IsHpBelowZero()) Host.ChangeState(Host.stateDied);
            return lost;
        }

        public override void ApplyFullDamage()
        {
            Host.SplitsCountAfterDeath = 0;
            Host.ChangeState(Host.stateDied);
        }
    }
}
