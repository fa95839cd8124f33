namespace Quorvin.Utils;

/// <summary>Catches up with a child that has moved off by itself.</summary>
public class ChildFollower : Base
{
    public required SceneObject child;

    private Vector3 originalLocalPosition;
    private Quaternion originalLocalRotation = Quaternion.Identity;

    public void Save() => (originalLocalPosition, originalLocalRotation) = (child.LocalPosition, child.LocalRotation);

    /// <summary>Gives the child its saved local pose back, and moves this object so that the child stays where it is.</summary>
    public void Restore()
    {
        Vector3 position = child.Position;
        Owner.Rotation = child.Rotation * originalLocalRotation.Inverted;
        (child.LocalPosition, child.LocalRotation) = (originalLocalPosition, originalLocalRotation);
        Owner.Position += position - child.Position;
    }
}
