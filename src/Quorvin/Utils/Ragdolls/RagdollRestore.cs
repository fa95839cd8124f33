/*
 * Lists the bodies and colliders under its object once, then saves, restores or switches them in
 * bulk. Subclasses supply Stop, SetKinematic and SetTrigger for their own physics types, while
 * this class picks the bodies or colliders each call applies to. The root is what sits on this
 * component's own object, and every operation can include or skip it. Save has to come before a
 * restore, which otherwise changes nothing.
 */
namespace Quorvin.Utils;

/// <summary>Saves and restores the poses of a ragdoll's bodies, and switches them all at once. They are listed on first use.</summary>
public abstract class RagdollRestore<TBody, TCollider> : Component
    where TBody : Component
    where TCollider : Component
{
    /// <summary>
    /// Local poses, replaced as a whole by each Save. The root is included, so one Save serves both
    /// kinds of restore.
    /// </summary>
    private List<(SceneObject Target, Vector3 Position, Quaternion Rotation)> poses = [];
    private List<TBody>? cachedBodies;
    private List<TCollider>? cachedColliders;

    public void Save() =>
        poses = [.. Bodies(withRoot: true).Select(body => (body.Owner, body.Owner.LocalPosition, body.Owner.LocalRotation))];

    public void RestoreWithRoot() => Restore(withRoot: true);

    public void RestoreWithoutRoot() => Restore(withRoot: false);

    public void ResetVelocityWithRoot() => Bodies(withRoot: true).ForEach(Stop);

    public void ResetVelocityWithoutRoot() => Bodies(withRoot: false).ForEach(Stop);

    public void SetKinematicWithRoot(bool isKinematic) => Bodies(withRoot: true).ForEach(body => SetKinematic(body, isKinematic));

    public void SetKinematicWithoutRoot(bool isKinematic) => Bodies(withRoot: false).ForEach(body => SetKinematic(body, isKinematic));

    public void SetIsTriggerWithRoot(bool isTrigger) => Colliders(withRoot: true).ForEach(collider => SetTrigger(collider, isTrigger));

    public void SetIsTriggerWithoutRoot(bool isTrigger) => Colliders(withRoot: false).ForEach(collider => SetTrigger(collider, isTrigger));

    public void SetLayerWithRoot(int layer) => Bodies(withRoot: true).ForEach(body => body.Owner.Layer = layer);

    public void SetLayerWithoutRoot(int layer) => Bodies(withRoot: false).ForEach(body => body.Owner.Layer = layer);

    protected abstract void Stop(TBody body);

    protected abstract void SetKinematic(TBody body, bool isKinematic);

    protected abstract void SetTrigger(TCollider collider, bool isTrigger);

    /// <summary>
    /// The search result is kept, so bodies added to the hierarchy after the first call are not
    /// seen. FindAll builds a new list, which leaves the cache out of the callers' reach.
    /// </summary>
    protected List<TBody> Bodies(bool withRoot) =>
        (cachedBodies ??= FindAllInChildren<TBody>()).FindAll(body => withRoot || body.Owner != Owner);

    /// <summary>
    /// Here the root is the one collider that Get returns, whereas Bodies compares objects.
    /// </summary>
    private List<TCollider> Colliders(bool withRoot) =>
        (cachedColliders ??= FindAllInChildren<TCollider>()).FindAll(collider => withRoot || collider != Get<TCollider>());

    private void Restore(bool withRoot)
    {
        foreach ((SceneObject target, Vector3 position, Quaternion rotation) in poses)
        {
            if (withRoot || target != Owner) (target.LocalPosition, target.LocalRotation) = (position, rotation);
        }
    }
}
