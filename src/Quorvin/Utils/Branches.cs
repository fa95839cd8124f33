namespace Quorvin.Utils;

/// <summary>Walks a hierarchy.</summary>
internal static class Branches
{
    /// <summary>The object and the active objects below it, in hierarchy order.</summary>
    public static IEnumerable<SceneObject> ActiveBranch(this SceneObject root) =>
        root.Children.Where(child => child.IsActive).SelectMany(ActiveBranch).Prepend(root);
}
