/*
 * Delays the throw that the base class prepares: after Attack, the routine asks the weapon each
 * frame what lies ahead of the camera, and only an enemy there fires the animator trigger that
 * lets the attack go on.
 */
namespace Kordalin.GameShared;

/// <summary>The hands that shoulder the launcher and fire once an enemy is in the middle of the view.</summary>
public sealed class RocketLauncherHands : IHeavyWeaponAnimator<Rocket>
{
    public static readonly int AttackAnimatorHash = Animator.Hash("attack");

    public override HeavyWeaponType GetHeavyWeaponType() => HeavyWeaponType.rocket_launcher;

    public override bool IsTwoHandsInDoubleWeaponUsed() => true;

    protected override IEnumerator<Wait> TrackEnemyOnAttackCoroutine()
    {
        GameEvents.RocketLauncherStartTrackEnemies.Call();
        while (!IsEnemyInSight()) yield return Wait.Frame;
        GameEvents.RocketLauncherFinishTrackEnemies.Call();
        animator.SetTrigger(AttackAnimatorHash);
    }

    protected override Vector3 GetLaunchDirection() => Owner.Forward.NewSetY(0f);

    /// <summary>
    /// The target is read only after a detection succeeded; a detected shootable that is no enemy
    /// keeps the wait going.
    /// </summary>
    private bool IsEnemyInSight() =>
        weapon.HasDetectedShootable(EnemyDetectionType.CameraForward, out IShootable? target) && target!.GetShootableType().IsEnemy();
}
