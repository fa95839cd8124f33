namespace Engine;

public sealed partial class SceneObject
{
    // Hooks change the hierarchy, so each pass works on a snapshot. Nested passes stack theirs on this one list.
    private static readonly List<Component> Snapshot = [];

    private bool isBeingDestroyed;

    /// <summary>The object's own flag, whatever its parents'.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Live, and active together with all its parents.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public void SetActive(bool isActive)
    {
        if (isActive != IsActive)
        {
            IsActive = isActive;
            SyncActivity();
        }
        else if (IsActiveInHierarchy && Snapshot.Count > 0)
        {
            // Called from a hook of a pass that may not have reached this object yet.
            RunPendingHooks([this]);
        }
    }

    public override void DestroyNow()
    {
        if (isBeingDestroyed || IsDestroyed) return;
        isBeingDestroyed = true;
        SyncActivity();
        Dismantle();
        Siblings?.Remove(this);
    }

    /// <summary>Brings whole hierarchies to life together: all create hooks, then all enable hooks.</summary>
    internal static void Wake(ReadOnlySpan<SceneObject> roots)
    {
        foreach (SceneObject root in roots) root.RefreshActiveFlags();
        RunPendingHooks(roots);
    }

    private static void RunPendingHooks(ReadOnlySpan<SceneObject> roots)
    {
        int start = Snapshot.Count;
        foreach (SceneObject root in roots) root.SnapshotActiveComponents();
        int end = Snapshot.Count;
        for (int i = start; i < end; i++) Snapshot[i].CreateIfPending();
        for (int i = start; i < end; i++) Snapshot[i].SyncRunning();
        Snapshot.RemoveRange(start, end - start);
    }

    private bool ShouldBeActive => IsActive && !isBeingDestroyed && Scene is not null && Parent?.IsActiveInHierarchy != false;

    private void SyncActivity()
    {
        if (ShouldBeActive == IsActiveInHierarchy) return;
        if (ShouldBeActive) Wake([this]);
        else Sleep();
    }

    private void Sleep()
    {
        int start = Snapshot.Count;
        SnapshotActiveComponents();
        int end = Snapshot.Count;
        RefreshActiveFlags();
        for (int i = start; i < end; i++) Snapshot[i].StopAllRoutines();
        for (int i = start; i < end; i++) Snapshot[i].SyncRunning();
        Snapshot.RemoveRange(start, end - start);
    }

    private void RefreshActiveFlags()
    {
        if (ShouldBeActive == IsActiveInHierarchy) return;
        IsActiveInHierarchy = !IsActiveInHierarchy;
        foreach (SceneObject child in ChildSpan) child.RefreshActiveFlags();
    }

    private void SnapshotActiveComponents()
    {
        if (!IsActiveInHierarchy) return;
        Snapshot.AddRange(Components);
        foreach (SceneObject child in ChildSpan) child.SnapshotActiveComponents();
    }

    private void Dismantle()
    {
        isBeingDestroyed = true;
        foreach (Component component in components.ToArray()) component.Finish();
        foreach (SceneObject child in children.ToArray())
        {
            // A destroy hook may have rescued it.
            if (child.Parent == this) child.Dismantle();
        }
        IsDestroyed = true;
    }
}
