/*
 * Adds a physical flight to the missile base: Throw frees the grenade from the hand and pushes it
 * once, after which the rigid body carries it until the base's trigger check explodes it or
 * OnUpdate removes it.
 */
namespace Kordalin.GameShared;

/// <summary>A missile that flies by physics.</summary>
public sealed class Grenade : IHeavyWeaponMissile
{
    private const float BottomOfTheWorld = -2000f;

    public override int GetThrowDistance_PopUpStat() => 20;

    public override void SetUp()
    {
        SetColliderTrigger(false);
        SetRigidbodyKinematic(false);
    }

    public override void Throw(Vector3 direction)
    {
        Unparent();
        Require<Collider>().Enabled = true;
        SetColliderTrigger(true);
        // PrepareForThrow left the body kinematic, and a kinematic body does not respond to
        // impulses, so this must precede AddImpulse.
        SetRigidbodyKinematic(false);
        Require<RigidBody>().AddImpulse(direction);
    }

    protected override void OnUpdate()
    {
        // A grenade that misses the ground would otherwise fall for ever; it is removed without
        // exploding.
        if (GetPositionY() < BottomOfTheWorld) Remove();
    }

    /// <summary>
    /// The emitter is already detached here, so this squares it with the world axes however the
    /// grenade has tumbled.
    /// </summary>
    protected override void PreExplosionParticlePlay(ParticleEmitter particle) => particle.Owner.Rotation = Quaternion.Identity;

    protected override void OnExploded() => SetColliderTrigger(false);
}
