namespace Quorvin.Utils;

/// <summary>Where an object hung in the hierarchy, so that it can be put back. The pose is local.</summary>
public class BasePointWithParent
{
    public BasePointWithParent() { }

    public BasePointWithParent(Vector3 position, Quaternion rotation, SceneObject? parent) =>
        (Position, Rotation, Parent) = (position, rotation, parent);

    public BasePointWithParent(SceneObject target)
        : this(target.LocalPosition, target.LocalRotation, target.Parent) { }

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; }

    public SceneObject? Parent { get; set; }

    public void Restore(SceneObject target)
    {
        target.SetParent(Parent.OrNull());
        target.LocalPosition = Position;
        target.LocalRotation = Rotation;
    }
}
