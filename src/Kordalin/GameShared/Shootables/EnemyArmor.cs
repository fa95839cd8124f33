/*
 * Handles how one piece of armour looks: its full model, its pop and the break effect it borrows
 * from the pool. EnemyShootableWithArmor decides when these play. The borrowed effect doubles as
 * the broken state, so it must be returned before the piece can break again.
 */
namespace Kordalin.GameShared;

public enum EnemyArmorType { helmet, shield }

/// <summary>A helmet or shield, which pops when it is hit and gives way to a pooled effect when it breaks.</summary>
public sealed class EnemyArmor : Component
{
    private const float PopScale = 1.25f;

    /// <summary>A fraction: 0.5 is half of the enemy's maximum.</summary>
    public float hpPercentageFromEnemyHp;

    public EnemyAnimationKey animationKey;
    public EnemyArmorType armorType;
    public required SceneObject hitPoint;
    public required HPController hpController;
    public required Base animationHolder;
    public required SceneObject fullArmor;

    private EnemyArmorBreakAnimation? breakAnimation;

    /// <summary>
    /// Hit points aren't consulted: a piece broken by its enemy's death may still have some.
    /// </summary>
    public bool IsBroken() => breakAnimation is not null;

    public void ResetAnimations()
    {
        fullArmor.SetActive(true);
        // A pop still running would overwrite the scale set next.
        animationHolder.KillSequences();
        animationHolder.SetScale(1f);
        ReturnBreakAnimationToPool();
    }

    public void ReturnBreakAnimationToPool()
    {
        if (breakAnimation is null) return;
        EnemyArmorBreakAnimationPoolManager.GetInstance().ReturnArmorBreakAnimation(breakAnimation);
        // Forgotten once returned, so a second reset doesn't return it twice.
        breakAnimation = null;
    }

    public void AnimatePop() => animationHolder.AnimateHitPop(PopScale);

    public void AnimateBreak()
    {
        // Another effect would replace the reference to the first, which could then no longer be
        // returned from here.
        if (IsBroken()) return;
        fullArmor.SetActive(false);
        breakAnimation = EnemyArmorBreakAnimationPoolManager.GetInstance().RetrieveArmorBreakAnimation(armorType);
        breakAnimation.Owner.Position = fullArmor.Position;
        breakAnimation.Owner.Rotation = fullArmor.Rotation;
    }
}
