/*
 * Supplies the 3D physics calls for the base class's loops, and adds switching the bodies' objects
 * on and off.
 */
namespace Quorvin.Utils;

/// <summary>Restores a ragdoll of solid bodies.</summary>
public class RagdollRestore3D : RagdollRestore<RigidBody, Collider>
{
    public void SetActiveWithRoot(bool isActive) => Bodies(withRoot: true).ForEach(body => body.Owner.SetActive(isActive));

    /// <summary>
    /// Keeps this component's own object as it is while its limbs are switched.
    /// </summary>
    public void SetActiveWithoutRoot(bool isActive) => Bodies(withRoot: false).ForEach(body => body.Owner.SetActive(isActive));

    protected override void Stop(RigidBody body) => body.ResetVelocity();

    protected override void SetKinematic(RigidBody body, bool isKinematic) => body.IsKinematic = isKinematic;

    protected override void SetTrigger(Collider collider, bool isTrigger) => collider.IsTrigger = isTrigger;
}
