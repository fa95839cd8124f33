/*
 * Gives access to the colliders and the rigid body of a component. The getters return null when
 * there is none, so callers have to check, while the setters go through Require, as they need one
 * to work on.
 */
namespace Quorvin.Core;

public partial class Base
{
    public virtual Collider? GetCollider() => Get<Collider>();

    public virtual BoxCollider? GetBoxCollider() => Get<BoxCollider>();

    public virtual SphereCollider? GetSphereCollider() => Get<SphereCollider>();

    public virtual CapsuleCollider? GetCapsuleCollider() => Get<CapsuleCollider>();

    public virtual void SetColliderTrigger(bool isTrigger) => Require<Collider>().IsTrigger = isTrigger;

    public virtual RigidBody? GetRigidbody() => Get<RigidBody>();

    public virtual void SetRigidbodyKinematic(bool isKinematic) => Require<RigidBody>().IsKinematic = isKinematic;

    public virtual void SetRigidbodyCollisionDetection(CollisionDetection mode) => Require<RigidBody>().CollisionDetection = mode;
}
