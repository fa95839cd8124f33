namespace Kordalin.Assemble;

/// <summary>A state of <see cref="DragAndDropCellElementController"/>.</summary>
public abstract class DragAndDropCellElementControllerState(DragAndDropCellElementController host)
{
    protected readonly DragAndDropCellElementController host = host;

    protected CellElementsMergeController MergeBoard => host.cellElementsMergeController;

    protected CellElementsAssembleController AssembleBoard => host.cellElementsAssembleController;

    protected Ray PointerRay => host.mainCamera.ScreenToRay(Pointer.Position);

    /// <summary>Where the pointer is on the plane of the boards through the point: the point of a part that the pointer is over.</summary>
    protected Vector3 PointerAtDepthOf(Vector3 point)
    {
        Ray ray = PointerRay;
        return ray.Origin + ray.Direction * ((point.Z - ray.Origin.Z) / ray.Direction.Z);
    }

    public virtual void OnPreEnter() { }

    public virtual void OnEnter() => ResetDropTargets();

    public virtual void OnExit() => ResetDropTargets();

    public virtual void OnUpdate() { }

    private void ResetDropTargets() => host.withCellElementInteractables.ForEach(target => target.ForceMakeInteractable());
}

/// <summary>Carries out a drop and is ready again, all within the release.</summary>
internal abstract class DragAndDropCellElementControllerStateDrop(DragAndDropCellElementController host) : DragAndDropCellElementControllerState(host)
{
    public sealed override void OnEnter()
    {
        base.OnEnter();
        Drop();
        AssembleEvents.RequestContinueShootBulletsPreview.Call();
        host.ChangeState(host.stateReadyForDrag);
    }

    protected abstract void Drop();

    // A part that was only pressed and let go is not refused, nor one whose drag was called off.
    protected static void AnnounceIfRefused(DragAndDropCellElementControllerStateCarry drag, IEnumerable<CellElement> parts)
    {
        if (!drag.HasBeenCarried) return;
        foreach (CellElement part in parts) MergeEvents.CellElementDropRefused.Call(part);
    }
}
