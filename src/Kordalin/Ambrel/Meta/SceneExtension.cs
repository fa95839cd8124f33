namespace Ambrel.Meta;

/// <summary>Records and restores which objects are active.</summary>
public static class SceneExtension
{
    public static Dictionary<SceneObject, bool> SaveState(this Scene? scene) => FlagsOf(scene?.Roots ?? []);

    /// <summary>Switches off the roots that carry a camera, a light or a canvas; deeper objects are not looked at.</summary>
    public static void Disable(this Scene? scene)
    {
        foreach (SceneObject root in scene?.Roots.ToArray() ?? [])
        {
            if (root.Get<Camera>() is not null || root.Get<Sun>() is not null || root.Get<Canvas>() is not null) root.SetActive(false);
        }
    }

    public static void Recover(Dictionary<SceneObject, bool> state)
    {
        foreach ((SceneObject recorded, bool wasActive) in state)
        {
            if (recorded.Exists()) recorded.SetActive(wasActive);
        }
    }

    public static Dictionary<SceneObject, bool> SaveObjectChildrenState(this SceneObject parent) => FlagsOf(parent.Children);

    public static void DisableObjectChildrenState(this SceneObject parent) => parent.GetChilds().ForEach(child => child.SetActive(false));

    public static void RecoverObjectChildrenState(Dictionary<SceneObject, bool> state) => Recover(state);

    public static Dictionary<SceneObject, bool> FlagsOf(IEnumerable<SceneObject> objects) => objects.Distinct().ToDictionary(one => one, one => one.IsActive);
}
