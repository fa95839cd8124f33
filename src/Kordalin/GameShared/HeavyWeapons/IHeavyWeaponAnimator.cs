/*
 * Runs one heavy attack in steps: Attack places a fresh missile in the hand and starts the
 * subclass's tracking routine, then the animation calls Animator_HeavyWeaponAttack to throw and
 * Animator_HeavyWeaponAttackFinish to report back and hide the hands. OnReset must come before the
 * first Attack, since it supplies the weapon that subclasses may query.
 */
namespace Kordalin.GameShared;

/// <summary>Hands that hold a missile until their clip throws it.</summary>
public abstract class IHeavyWeaponAnimator<T> : IHeavyWeapon
    where T : IHeavyWeaponMissile
{
    public required T missilePrefab;
    public required SceneObject missilePivot;
    public required Animator animator;

    [NotCopied] protected PlayerWeapon weapon = null!;

    [NotCopied] private T? missile;
    [NotCopied] private Action? onFinished;

    public override void OnReset(PlayerWeapon weapon)
    {
        this.weapon = weapon;
        // Only forgotten, not destroyed: a missile removes itself on the level's events. The
        // pending callback is dropped without being called.
        missile = null;
        onFinished = null;
        Deactivate();
    }

    public override void Attack(Action? onFinished)
    {
        Activate();
        animator.Rebind();
        this.onFinished = onFinished;
        missile = Template.Copy(missilePrefab);
        missile.PrepareForThrow(missilePivot);
        StartRoutine(TrackEnemyOnAttackCoroutine());
    }

    public void Animator_HeavyWeaponAttack() => missile.OrNull()?.Throw(GetLaunchDirection());

    public void Animator_HeavyWeaponAttackFinish()
    {
        onFinished?.Invoke();
        Deactivate();
    }

    protected abstract IEnumerator<Wait> TrackEnemyOnAttackCoroutine();

    protected abstract Vector3 GetLaunchDirection();
}
