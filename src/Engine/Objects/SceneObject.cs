using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// A node of the scene graph: a name, a pose, children and components. A new object is dormant: it belongs to no scene and
/// runs no hook, so it can be wired at leisure or kept as a template. It wakes when it joins a scene or a live parent.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private int layer;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            foreach (Component component in Components) component.OnLayerChanged();
        }
    }

    /// <summary>Null while dormant.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before re-parenting or destroying children in a loop.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>For walks that must not allocate; not valid across a change of the hierarchy.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>Makes a live, empty object at the root of the active scene.</summary>
    public static SceneObject Spawn(string name)
    {
        var spawned = new SceneObject(name);
        spawned.MoveToScene(Scenes.Active);
        return spawned;
    }

    /// <summary>Makes an empty last child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, Vector3 localEulerAngles = default)
    {
        var child = new SceneObject(name) { Layer = layer, LocalPosition = localPosition, LocalEulerAngles = localEulerAngles };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Attaches a component; on an active live object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException($"{component} already has an object.");
        Attach(component);
        component.OnAttached();
        component.CreateIfPending();
        component.SyncRunning();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is { IsDestroyed: true }) throw new InvalidOperationException($"{Path} cannot go under the destroyed {parent.Name}.");
        if (parent?.IsInside(this) == true) throw new InvalidOperationException($"{Path} cannot go under itself.");
        Relink(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
        SyncActivity();
    }

    /// <summary>Makes this a root of the scene, waking it if it was dormant.</summary>
    public void MoveToScene(Scene scene)
    {
        Relink(null, scene, keepWorldPose: true);
        SyncActivity();
    }

    /// <summary>Lets this object's whole hierarchy outlive every scene.</summary>
    public void KeepAcrossScenes() => Root.MoveToScene(Scenes.Persistent);

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    public void SetLayerWithChildren(int value)
    {
        Layer = value;
        foreach (SceneObject child in children) child.SetLayerWithChildren(value);
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        component.Owner = this;
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Moves the object in the graph without running lifetime hooks.</summary>
    internal void Relink(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        bool isNewParent = parent != Parent;
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Siblings?.Remove(this);
        Parent = parent;
        SetScene(scene);
        Siblings?.Add(this);
        if (!isNewParent) return;

        InvalidatePose();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        foreach (Component component in Components) component.OnParentChanged(keepWorldPose);
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene) return;
        Scene = scene;
        foreach (SceneObject child in children) child.SetScene(scene);
    }
}
