namespace Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
[NotCopied]
public sealed class Scene
{
    internal Scene(string path, int index) => (Path, Index) = (path, index);

    public string Path { get; }

    /// <summary>The place in the order of registration; -1 for the scene of persistent objects.</summary>
    public int Index { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void DestroyObjects()
    {
        foreach (SceneObject root in RootList.ToArray()) root.DestroyNow();
    }
}

/// <summary>A scene load or unload, which is carried out at the start of the next frame.</summary>
[NotCopied]
public sealed class SceneOperation
{
    public event Action? Completed;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1f : 0f;

    internal void Complete()
    {
        IsDone = true;
        Log.Guard(Completed);
    }
}
