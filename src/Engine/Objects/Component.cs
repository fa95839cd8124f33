namespace Engine;

/// <summary>A piece of data or behaviour on a <see cref="SceneObject"/>, driven through its hooks.</summary>
public abstract class Component : Entity
{
    private enum Creation { Pending, Running, Done }

    private bool enabled = true;
    [NotCopied] private Creation creation;
    [NotCopied] private bool isStarted;

    [field: NotCopied]
    public SceneObject Owner { get; internal set; } = null!;

    public string Name => Owner.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncRunning();
        }
    }

    /// <summary>True between the enable and the disable hook.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public T? FindInChildren<T>(bool includeInactive = false) where T : class => Owner.FindInChildren<T>(includeInactive);

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class => Owner.FindAllInChildren<T>(includeInactive);

    public T? FindInParents<T>(bool includeInactive = true) where T : class => Owner.FindInParents<T>(includeInactive);

    /// <summary>Runs the routine to its first wait. On an inactive object nothing starts, and the result is null.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps) => Owner.IsActiveInHierarchy && !IsDestroyed ? Routine.Start(steps, this) : null;

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Removes this component only; its object stays.</summary>
    public sealed override void DestroyNow()
    {
        if (IsDestroyed) return;
        Enabled = false;
        Finish();
        Owner.Detach(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which the component runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>The component was put on its object by hand (not by copying). Runs on templates too.</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>The world pose went stale. Not repeated until the pose has been read again; the hook must only take note.</summary>
    protected internal virtual void OnPoseChanged() { }

    protected internal virtual void OnLayerChanged() { }

    /// <summary>The object itself was re-parented. Runs on templates and inactive objects too.</summary>
    protected internal virtual void OnParentChanged(bool keptWorldPose) { }

    internal void CreateIfPending()
    {
        if (creation != Creation.Pending || IsDestroyed || !Owner.IsActiveInHierarchy) return;
        creation = Creation.Running;
        Run(Hook.Create);
        creation = Creation.Done;
    }

    internal void SyncRunning()
    {
        bool shouldRun = creation == Creation.Done && enabled && !IsDestroyed && Owner.IsActiveInHierarchy;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        HookLists.SetListed(this, shouldRun, isStarted);
        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Finish()
    {
        if (IsDestroyed) return;
        StopAllRoutines();
        bool wasCreated = creation != Creation.Pending;
        IsDestroyed = true;
        if (wasCreated) Run(Hook.Destroy);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start when !isStarted: isStarted = true; OnStart(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.FocusGained or Hook.FocusLost: OnFocusChanged(hook == Hook.FocusGained); break;
                case Hook.Paused or Hook.Resumed: OnPauseChanged(hook == Hook.Paused); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }

    [field: NotCopied]
    internal int RoutineCount { get; set; }
}
