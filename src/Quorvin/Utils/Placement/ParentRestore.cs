namespace Quorvin.Utils;

/// <summary>Puts its object back under the parent, and at the local pose, that it saved.</summary>
public class ParentRestore : Base
{
    private SceneObject? parent;
    private Vector3 localPosition;
    private Vector3 localEulerAngles;

    public void Save() => (parent, localPosition, localEulerAngles) = (Owner.Parent, Owner.LocalPosition, Owner.LocalEulerAngles);

    public void Restore()
    {
        SetParent(parent);
        (Owner.LocalPosition, Owner.LocalEulerAngles) = (localPosition, localEulerAngles);
    }
}
