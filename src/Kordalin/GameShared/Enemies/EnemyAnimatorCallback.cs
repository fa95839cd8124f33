namespace Kordalin.GameShared;

/// <summary>Hands the attack clips' event to the enemy above the animator.</summary>
public sealed class EnemyAnimatorCallback : Component
{
    public void OnAttacked() => FindInParents<Enemy>()!.AttackAnimatorCallback();
}
