/*
 * Swaps the whole pane for its broken pieces at the first bullet and destroys the object when the
 * shatter clip has had time to run. The active state of the broken pieces is the sole record of
 * the hit, so OnCreate has to hide them before a bullet can count.
 */
namespace Kordalin.GameShared;

/// <summary>A pane that shatters when it is shot.</summary>
public sealed class ShootableWindow : IShootable
{
    public required SceneObject fullGlassHolder;
    public required SceneObject brokenGlassHolder;
    public required Animator animator;
    public required Base baseObject;
    public required SceneObject hitPoint;

    /// <summary>Makes the object a trigger that the gun finds. For whoever builds the template.</summary>
    public void SetUp() => TriggerSetUp.Apply(Owner, GameLayers.Enemy);

    public bool IsExploded() => brokenGlassHolder.IsActive;

    public override ShootableType GetShootableType() => ShootableType.interactable;

    public override Vector3 GetHitPoint() => hitPoint.Position;

    public override float OnInteractedWithBullet(PlayerWeaponBullet bullet)
    {
        if (!IsExploded()) Shatter();
        // A pane that is already broken still answers with the bullet's full damage.
        return bullet.Damage;
    }

    protected override void OnCreate()
    {
        fullGlassHolder.SetActive(true);
        brokenGlassHolder.SetActive(false);
    }

    private void Shatter()
    {
        Require<Collider>().Enabled = false;
        fullGlassHolder.SetActive(false);
        brokenGlassHolder.SetActive(true);
        // The wait is read only after the broken pieces are active.
        baseObject.DelaySequence(animator.CurrentStateLength, Owner.Destroy);
        GlobalEvents.RequestContiniousRigidVibration.Call();
    }
}
