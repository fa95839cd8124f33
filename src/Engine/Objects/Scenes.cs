namespace Engine;

/// <summary>Registers, loads and searches scenes.</summary>
public static class Scenes
{
    private static readonly List<(string Path, Action<SceneObject> Build)> Definitions = [];
    private static readonly List<Scene> OpenList = [];
    private static readonly Queue<(Action Work, SceneOperation Operation)> Pending = [];
    private static Scene? active;

    /// <summary>Raised after the scene's create and enable hooks.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>
    /// It is not in OpenList, so Unload and FindOpen cannot reach it.
    /// </summary>
    public static Scene Persistent { get; } = new("Persistent", -1);

    public static IReadOnlyList<Scene> Open => OpenList;

    /// <summary>Where new root objects go: the first open scene, unless another was chosen.</summary>
    public static Scene Active
    {
        get => active ?? OpenList.FirstOrDefault() ?? Persistent;
        set => active = value;
    }

    /// <summary>
    /// Evaluated lazily over the live list: opening or unloading a scene while the open ones are
    /// being walked makes the enumeration throw.
    /// </summary>
    public static IEnumerable<SceneObject> AllRoots => OpenList.Append(Persistent).SelectMany(scene => scene.Roots);

    /// <summary>
    /// Adds a scene under the next index. <paramref name="build"/> runs at each load and gets a dormant stand-in for the scene,
    /// whose children become the scene's roots.
    /// </summary>
    public static void Register(string path, Action<SceneObject> build) => Definitions.Add((path, build));

    public static SceneOperation LoadAdditive(int index) => Enqueue(() => LoadNow(index));

    /// <summary>
    /// The path is looked up now, so an unknown one throws to the caller, while a bad index only
    /// fails when the queued load runs.
    /// </summary>
    public static SceneOperation LoadAdditive(string path) => LoadAdditive(IndexOf(path));

    /// <summary>
    /// The path is matched when the work runs, so this can unload a scene whose load was queued
    /// just before.
    /// </summary>
    public static SceneOperation Unload(string path) => Enqueue(() => UnloadNow(path));

    public static Scene LoadNow(int index)
    {
        (string path, Action<SceneObject> build) = Definitions[index];
        var standIn = new SceneObject(path);
        build(standIn);

        var scene = new Scene(path, index);
        // Open before any object wakes, so hooks can already find the scene. While build runs it
        // is not yet open, and Spawn puts objects in whichever scene is active then.
        OpenList.Add(scene);
        SceneObject[] roots = [.. standIn.Children];
        foreach (SceneObject root in roots) root.Relink(null, scene, keepWorldPose: false);
        SceneObject.Wake(roots);
        foreach (Action<Scene> listener in Delegate.EnumerateInvocationList(Loaded)) Log.Guard(() => listener(scene));
        return scene;
    }

    public static Scene? FindOpen(string path) => OpenList.Find(scene => scene.Path == path);

    public static T? Find<T>(bool includeInactive = false)
        where T : class => RootsToSearch(includeInactive).Select(root => root.FindInChildren<T>(includeInactive)).FirstOrDefault(match => match is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. RootsToSearch(includeInactive).SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    /// <summary>The first active object with the tag.</summary>
    public static SceneObject? FindWithTag(string tag) =>
        AllRoots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(found => found.Tag == tag && found.IsActiveInHierarchy);

    internal static void RunPending()
    {
        // The count is taken once, so work queued by running work waits for the next call: if the
        // first of two queues a third, only two run now.
        for (int count = Pending.Count; count > 0; count--)
        {
            (Action work, SceneOperation operation) = Pending.Dequeue();
            if (Log.Guard(work)) operation.Complete();
        }
    }

    internal static void Clear()
    {
        foreach (Scene scene in OpenList.Append(Persistent).ToArray()) scene.DestroyObjects();
        // Emptied after the objects are destroyed, so whatever is queued or subscribed during that
        // goes too.
        OpenList.Clear();
        Definitions.Clear();
        Pending.Clear();
        active = null;
        Loaded = null;
    }

    /// <summary>
    /// Roots are filtered here because the searches in SceneObject do not check the object they
    /// start from.
    /// </summary>
    private static IEnumerable<SceneObject> RootsToSearch(bool includeInactive) => AllRoots.Where(root => includeInactive || root.IsActive);

    private static int IndexOf(string path) =>
        Definitions.FindIndex(definition => definition.Path == path) is >= 0 and var index
            ? index
            : throw new ArgumentException($"There is no scene {path}.", nameof(path));

    private static void UnloadNow(string path)
    {
        if (FindOpen(path) is not { } scene) return;
        // Taken off the list before its objects are destroyed, so searches and Active no longer
        // lead to it meanwhile.
        OpenList.Remove(scene);
        if (active == scene) active = null;
        scene.DestroyObjects();
    }

    private static SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation();
        Pending.Enqueue((work, operation));
        return operation;
    }
}
