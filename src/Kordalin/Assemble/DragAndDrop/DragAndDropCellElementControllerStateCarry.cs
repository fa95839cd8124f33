namespace Kordalin.Assemble;

/// <summary>What every drag shares: it looks under the pointer each frame, and ends with the release.</summary>
public abstract class DragAndDropCellElementControllerStateCarry(DragAndDropCellElementController host) : DragAndDropCellElementControllerState(host)
{
    private RaycastHitInstruction[]? instructions;

    /// <summary>Whether the pointer has taken the drag over anything yet: a release that puts it back is then a refusal.</summary>
    public bool HasBeenCarried { get; private set; }

    public override void OnEnter()
    {
        base.OnEnter();
        HasBeenCarried = false;
        PickUp();
        GlobalEvents.RequestContiniousRigidVibration.Call();
        MergeEvents.PointerUpForDragAndDrop += OnPointerUp;
    }

    public override void OnExit()
    {
        base.OnExit();
        foreach (CellForAssemble cell in AssembleBoard.cells)
        {
            cell.DeactivateHighlightCanBeAssembledFrame();
            cell.DeactivateHighlightCanNotBeAssembledFrame();
        }
        host.endCellForMerge?.DeactivateSelectFrame();
        GlobalEvents.RequestContiniousRigidVibration.Call();
        MergeEvents.PointerUpForDragAndDrop -= OnPointerUp;
    }

    public override void OnUpdate() => CheckRaycastHitAction();

    /// <summary>Ends the drag as a release with nowhere to go.</summary>
    public virtual void Cancel()
    {
        host.endCellForMerge?.DeactivateSelectFrame();
        (host.endCellForMerge, host.endCellForAssemble) = (null, null);
        HasBeenCarried = false;
        OnPointerUp();
    }

    protected static void ShowHighlight(List<(CellForAssemble Cell, AssembleAbilityStatus Status)> statuses)
    {
        foreach ((CellForAssemble cell, AssembleAbilityStatus status) in statuses)
        {
            if (status == AssembleAbilityStatus.CanBeAssembled) cell.ActivateHighlightCanBeAssembledFrame();
            else cell.ActivateHighlightCanNotBeAssembledFrame();
        }
    }

    protected abstract void PickUp();

    protected abstract RaycastHitInstruction[] GetRaycastHitInstructionsPriorityList();

    protected abstract DragAndDropCellElementControllerState GetDropState();

    protected virtual void OnPointerUp() => host.ChangeState(GetDropState());

    // A frame that hits nothing changes nothing, so a release over nothing uses the last hovered cell.
    private void CheckRaycastHitAction()
    {
        Ray pointer = PointerRay;
        foreach ((LayerInfo layer, bool useRaycastOffset, Action<CastHit> hitAction) in instructions ??= GetRaycastHitInstructionsPriorityList())
        {
            Vector3 origin = pointer.Origin + (useRaycastOffset ? host.raycastOffset : Vector3.Zero) + Vector3.Up * host.globalOffsetY;
            if (!PhysicsWorld.Raycast(new(origin, pointer.Direction), out CastHit hit, host.raycastDistance, layer.LayerMask)) continue;
            HasBeenCarried = true;
            hitAction(hit);
            return;
        }
    }

    /// <summary>What to do when the hover ray meets a layer. An offset ray aims where the part's pivot would be.</summary>
    protected readonly record struct RaycastHitInstruction(LayerInfo layer, bool useRaycastOffset, Action<CastHit> hitAction);
}
