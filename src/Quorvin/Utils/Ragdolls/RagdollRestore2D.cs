/*
 * Supplies the 2D physics calls for one body or collider at a time; the base class loops over them
 * and decides about the root.
 */
namespace Quorvin.Utils;

/// <summary>Restores a ragdoll of flat bodies.</summary>
public class RagdollRestore2D : RagdollRestore<RigidBody2D, Collider2D>
{
    protected override void Stop(RigidBody2D body) => body.ResetVelocity();

    protected override void SetKinematic(RigidBody2D body, bool isKinematic) => body.IsKinematic = isKinematic;

    protected override void SetTrigger(Collider2D collider, bool isTrigger) => collider.IsTrigger = isTrigger;
}
