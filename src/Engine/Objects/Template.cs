namespace Engine;

/// <summary>
/// Copies templates. A template is a dormant <see cref="SceneObject"/>, usually held by one of its components, and is read like
/// any object. A copy keeps its name, active flag and local pose. References into the template, also from lists, records and
/// callbacks, point at the copy's own objects; assets and outside objects are shared.
/// </summary>
public static class Template
{
    /// <summary>Copies under a parent, or to the root of the active scene. Under a dormant parent the copy stays dormant.</summary>
    public static SceneObject Copy(SceneObject source, SceneObject? parent = null) => Place(new HierarchyCopier(source).Copy, parent);

    public static T Copy<T>(T source, SceneObject? parent = null)
        where T : Component
    {
        var copier = new HierarchyCopier(source.Owner);
        Place(copier.Copy, parent);
        return copier.CopyOf(source);
    }

    /// <summary>Copies to a world pose, which is in place before any hook runs.</summary>
    public static SceneObject Copy(SceneObject source, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Place(Posed(new HierarchyCopier(source).Copy, position, rotation, parent), parent);

    public static T Copy<T>(T source, Vector3 position, Quaternion rotation, SceneObject? parent = null)
        where T : Component
    {
        var copier = new HierarchyCopier(source.Owner);
        Place(Posed(copier.Copy, position, rotation, parent), parent);
        return copier.CopyOf(source);
    }

    private static SceneObject Posed(SceneObject copy, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        copy.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return copy;
    }

    private static SceneObject Place(SceneObject copy, SceneObject? parent)
    {
        if (parent is null) copy.MoveToScene(Scenes.Active);
        else copy.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}

/// <summary>
/// Marks run-time state. A component's field that is marked, or of a marked class, keeps its initial value in a copy;
/// any other reference to a marked class becomes null.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotCopiedAttribute : Attribute;
