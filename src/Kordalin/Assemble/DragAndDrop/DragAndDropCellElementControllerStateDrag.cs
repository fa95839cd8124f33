/*
 * Follows one part across both boards. Each frame the base class casts rays in the order listed
 * here and calls the hover method of the first layer hit, which moves, scales and tints the part
 * and records what lies under it: an assemble cell, a merge cell or a drop target. Each hover
 * method clears the records of the others, so that the release finds one destination at most.
 * Subclasses name the part.
 */
namespace Kordalin.Assemble;

/// <summary>Drags one part, which takes the form of the board it hovers over and is tinted where it does not fit.</summary>
public abstract class DragAndDropCellElementControllerStateDrag(DragAndDropCellElementController host) : DragAndDropCellElementControllerStateCarry(host)
{
    private WithCellElementInteractable? withCellElementInteractable;

    private CellElement Part => GetDragableElement();

    public abstract CellElement GetDragableElement();

    public WithCellElementInteractableType GetWithCellElementInteractableType() =>
        withCellElementInteractable?.GetInteractableType() ?? WithCellElementInteractableType.not_defined;

    public override void Cancel()
    {
        // Must come before the base call, which runs the release at once; the drop would otherwise
        // still find a target.
        ForgetDropTarget();
        base.Cancel();
    }

    protected override void PickUp()
    {
        // Entering the state has just reset the targets, so each can now decide whether it takes
        // part in this drag; leaving the state resets them again.
        host.withCellElementInteractables.ForEach(target => target.TryToMakeInteractable());
        ForgetDropTarget();
        if (host.isHighlightCellsForAssemble) ShowHighlight(AssembleBoard.GetCanBeAssembledOnCellsStatusForCellElement(Part));
        Part.EnterDragState();
    }

    protected override void OnPointerUp()
    {
        // An offer may have taken the room for a split's halves since the drag began.
        if (withCellElementInteractable?.IsReadyForInteraction() == false) ForgetDropTarget();
        base.OnPointerUp();
    }

    /// <summary>
    /// Order is priority: a merge cell lying over the merge ground wins, and the ground counts only
    /// where no cell or target is hit. The base class keeps the first list it gets, so it must not
    /// depend on the part being dragged.
    /// </summary>
    protected override RaycastHitInstruction[] GetRaycastHitInstructionsPriorityList() =>
    [
        new(Kordalin.GameLayers.CellForAssemble, true, HoverAssembleCell),
        new(Kordalin.GameLayers.CellForMerge, false, HoverMergeCell),
        new(Kordalin.GameLayers.WithCellInteractable, false, HoverDropTarget),
        new(Kordalin.GameLayers.AssembleGround, true, HoverAssembleGround),
        new(Kordalin.GameLayers.MergeGround, false, HoverMergeGround),
    ];

    private void HoverAssembleCell(CastHit hit)
    {
        Part.AnimateToAssembleScale();
        Part.SetDragTargetPosition(hit.Point);
        ClearMergeCell();
        ForgetDropTarget();
        CellForAssemble? cell = DragAndDropCellElementController.TryGetCellForAssembleFromRaycastHit(hit);
        // The part follows the pointer each frame, but highlight and tint are worked out only when
        // the cell changes.
        if (cell == host.endCellForAssemble) return;

        // The old cell's highlight has to go before the new cell is stored, since CoveredCells
        // works from the stored one.
        ClearAssembleCell();
        host.endCellForAssemble = cell;
        CoveredCells().ForEach(covered => covered.ActivateHighlightCanBeAssembledFrame());
        if (host.CanBeAddedToAssembleCell(Part)) Part.OnAbleToAssembleFade();
        else Part.OnUnableToAssembleFade();
    }

    private void HoverMergeCell(CastHit hit)
    {
        Part.AnimateToMergeScale();
        ClearAssembleCell();
        ForgetDropTarget();
        Part.SetDragTargetPosition(hit.Point);
        CellForMerge? cell = DragAndDropCellElementController.TryGetCellForMergeFromRaycastHit(hit);
        if (cell == host.endCellForMerge) return;

        Part.OnResetAbleToAssembleFade();
        ClearMergeCell();
        host.endCellForMerge = cell;
        // A cell that can neither take the part nor merge with it is still recorded as hovered,
        // but gets no frame and does not lift the rays.
        if (!host.IsMovableToMergeCell(Part) && !host.IsMergeableWithMergeCell(Part)) return;
        // The shifted rays keep the grip of the press, so that the part comes back onto the gun held where it was pressed.
        host.globalOffsetY = host.globalPointerOffsetY;
        cell?.ActivateSelectFrame();
    }

    private void HoverDropTarget(CastHit hit)
    {
        Part.SetDragTargetPosition(hit.Point);
        WithCellElementInteractable? target = DragAndDropCellElementController.TryGetWithCellInteractableFromRaycastHit(hit);
        if (target == withCellElementInteractable) return;

        // Clears all hover records, the old target's selection among them, so the new target must
        // be stored after it.
        HoverMergeGround(hit);
        withCellElementInteractable = target;
        target?.Select();
    }

    private void HoverAssembleGround(CastHit hit)
    {
        Part.AnimateToAssembleScale();
        Part.OnUnableToAssembleFade();
        Part.SetDragTargetPosition(hit.Point);
        ClearHovered();
    }

    private void HoverMergeGround(CastHit hit)
    {
        Part.OnResetAbleToAssembleFade();
        Part.AnimateToMergeScale();
        Part.SetDragTargetPosition(hit.Point);
        ClearHovered();
    }

    // At most one of the two drop cells and the drop target is set at a time.
    private void ClearHovered()
    {
        ClearMergeCell();
        ClearAssembleCell();
        ForgetDropTarget();
    }

    private void ClearMergeCell()
    {
        host.endCellForMerge?.DeactivateSelectFrame();
        host.endCellForMerge = null;
    }

    private void ClearAssembleCell()
    {
        // Runs while the cell is still set, because the covered cells are found again from it and
        // not remembered.
        if (host.endCellForAssemble is not null) CoveredCells().ForEach(covered => covered.DeactivateHighlightCanBeAssembledFrame());
        host.endCellForAssemble = null;
    }

    private void ForgetDropTarget()
    {
        withCellElementInteractable?.Deselect();
        withCellElementInteractable = null;
    }

    /// <summary>
    /// Empty when the whole grid is lit, so that hovering does not switch off the highlights set at
    /// pick-up, and empty where the part does not fit.
    /// </summary>
    private List<CellForAssemble> CoveredCells() =>
        !host.isHighlightCellsForAssemble && host.CanBeAddedToAssembleCell(Part)
            ? AssembleBoard.GetCellsOverlappedByElementParts(host.endCellForAssemble!, Part)
            : [];
}
