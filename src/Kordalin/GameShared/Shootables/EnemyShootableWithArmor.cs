/*
 * Sends each bullet to the first piece of armour with hit points left, and to the enemy once none
 * remains. A reset of the enemy's hit points refills the armour, restores its looks and picks the
 * walk animation again.
 */
namespace Kordalin.GameShared;

/// <summary>An enemy whose armour takes the bullets first, each of them whole.</summary>
public sealed class EnemyShootableWithArmor : EnemyShootable
{
    /// <summary>In the order in which they take hits.</summary>
    public List<EnemyArmor> armors = [];

    private HPController enemyHpController = null!;

    public bool HasArmor() => GetNextArmor() is not null;

    public EnemyArmor? GetNextArmor() => armors.Find(static armor => !armor.hpController.IsHpBelowZero());

    public override Vector3 GetHitPoint() => GetNextArmor()?.hitPoint.Position ?? base.GetHitPoint();

    public override float OnInteractedWithBullet(PlayerWeaponBullet bullet)
    {
        if (GetNextArmor() is not { } armor) return base.OnInteractedWithBullet(bullet);

        armor.hpController.DecreaseHp(bullet.Damage);
        armor.AnimatePop();
        if (armor.hpController.IsHpBelowZero())
        {
            armor.AnimateBreak();
            // Runs after the hit points are gone, so GetNextArmor already gives the following
            // piece, or none, which means a plain run.
            UpdateWalkAnimation();
        }
        // A piece with 5 left that takes a bullet of 20 reports 20, and the enemy loses nothing.
        return bullet.Damage;
    }

    protected override void OnCreate()
    {
        // Assigns enemy, which the subscriptions below need.
        base.OnCreate();
        enemyHpController = Require<HPController>();
        enemyHpController.onHpReset += OnEnemyHpReset;
        enemy.onMovedToPool += ResetArmorViews;
        enemy.onEnemyDeadWithAvailableSplits += OnEnemyDead;
        enemy.onEnemyDeadWithoutAvailableSplits += OnEnemyDead;
    }

    private void OnEnemyHpReset()
    {
        ResetArmorViews();
        foreach (EnemyArmor armor in armors)
        {
            // In decimal, because 100 x 0.3f lies just above 30.
            float hp = (float)Math.Ceiling(enemyHpController.GetMaxHp() * (decimal)armor.hpPercentageFromEnemyHp);
            // Rounded up: 0.3 of 100 gives 30, and of 101 gives 31.
            armor.hpController.ResetToMaxHp(hp, HPIncreaseMultiplierParam.annul, HPDecreaseMultiplierParam.annul);
        }
        UpdateWalkAnimation();
    }

    private void ResetArmorViews() => armors.ForEach(static armor => armor.ResetAnimations());

    /// <summary>
    /// Breaks only the first piece left, and none if the armour is already gone.
    /// </summary>
    private void OnEnemyDead(Enemy dead) => GetNextArmor()?.AnimateBreak();

    private void UpdateWalkAnimation() => enemy.PlayAnimation(GetNextArmor()?.animationKey ?? EnemyAnimationKey.run);
}
