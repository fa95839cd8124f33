/*
 * Save reads the placement of the object given to the constructor, and Restore writes it back,
 * whole or part by part. Until Save is called the fields describe no parent, zero position, no
 * rotation and unit scale, and Restore would apply those.
 */
namespace Quorvin.Utils;

/// <summary>Remembers an object's parent and local placement.</summary>
public sealed class TransformStateSaver(SceneObject transform)
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private SceneObject? parent;

    public void Save() =>
        (localPosition, localRotation, localScale, parent) =
            (transform.LocalPosition, transform.LocalRotation, transform.LocalScale, transform.Parent);

    public void Restore()
    {
        // First, because the local values that follow are relative to the parent.
        RestoreParent();
        RestoreLocalPosition();
        RestoreLocalRotation();
        RestoreScale();
    }

    public void RestoreParent() => transform.SetParent(parent);

    public void RestoreLocalPosition() => transform.LocalPosition = localPosition;

    public void RestoreLocalRotation() => transform.LocalRotation = localRotation;

    public void RestoreScale() => transform.LocalScale = localScale;
}
