/*
 * Moves a pressed part and its dependants as one batch that keeps its shape. Picking up records
 * each part's offset and starts taking the batch off the grid, so every drop must end that: by
 * adding the connection back at the hovered cell or the start cell, or by finishing the removal
 * and filling merge cells. The drop reads the parts and offsets that the drag recorded.
 */
namespace Kordalin.Assemble;

/// <summary>Drags a part together with everything that would fall off without it.</summary>
internal sealed class DragAndDropCellElementControllerStateDragCellsBatch(DragAndDropCellElementController host) : DragAndDropCellElementControllerStateDragGroup(host)
{
    private List<Int2> dragElementsMatrixOffsets = [];

    public List<Int2> GetDragElementsMatrixOffsets() => dragElementsMatrixOffsets;

    public override bool CanBeDraggedToNewAssembleCells() =>
        host.endCellForAssemble is { } cell && AssembleBoard.CanAddCellElementsConnectionBack(cell, dragElements, dragElementsMatrixOffsets);

    /// <summary>
    /// The hovered cell must itself be free, and no part stays behind, so a batch of 3 needs 3
    /// empty cells, that one included.
    /// </summary>
    public override bool CanBeDraggedToMergeCells() =>
        host.endCellForMerge is { CellElement: null, IsAvailableForDragAndDropActions: true } && MergeBoard.GetEmptyCellsCount() >= dragElements.Count;

    protected override List<CellForMerge> CalculateMergeCellsForSnap() => MergeBoard.CalculateCellsForMergeOnAddElements(host.endCellForMerge!, dragElements);

    protected override DragAndDropCellElementControllerState GetDropState() => host.stateDropFromCellsBatch;

    protected override void PickUp()
    {
        // The press may have met any cell the part covers. Its pivot cell replaces it, because a
        // refused batch is added back from the start cell.
        host.startCellForAssemble = host.startCellForAssemble!.CellElementPivotCell!;
        CellElement pressed = host.startCellForAssemble.CellElement!;
        // The pressed part leads the list, and the offsets below follow the same list, so the two
        // must be kept in step.
        Lift([pressed, .. AssembleBoard.GetElementsThatShouldBeRemovedBeforeBreakingConnections(pressed)]);
        dragElementsMatrixOffsets = AssembleBoard.CalculateLocalOffsets(dragElements);
        // Starts only after the dependants and offsets have been worked out from the grid. The
        // highlight comes last, so it is worked out with the removal already begun.
        AssembleBoard.StartRemoveElementsConnection(dragElements);
        ShowHighlight(AssembleBoard.GetCanBeAssembledOnCellsStatusForCellElementsConnection(dragElements, dragElementsMatrixOffsets));
    }
}

/// <summary>Puts a batch down elsewhere on the gun, on the merge grid, or where it stood.</summary>
internal sealed class DragAndDropCellElementControllerStateDropFromCellsBatch(DragAndDropCellElementController host) : DragAndDropCellElementControllerStateDrop(host)
{
    protected override void Drop()
    {
        DragAndDropCellElementControllerStateDragCellsBatch drag = host.stateDragCellsBatch;
        List<CellElement> parts = drag.GetDragElements();
        if (drag.CanBeDraggedToNewAssembleCells())
        {
            AssembleBoard.AddCellElementsConnectionBack(host.endCellForAssemble!, parts, drag.GetDragElementsMatrixOffsets());
            AssembleBoard.SaveCellsData();
        }
        else if (drag.CanBeDraggedToMergeCells())
        {
            // The removal is finished before the parts go to the merge grid, and the save follows
            // both, so the stored layout no longer holds them.
            AssembleBoard.FinishRemoveElementsConnection(parts);
            MergeBoard.AddCellElements(host.endCellForMerge!, parts);
            AssembleBoard.SaveCellsData();
            AssembleEvents.RequestAssembledWeaponStatisticsRefresh.Call();
        }
        else
        {
            // Back at the start cell with the same offsets the layout equals the saved one, so
            // nothing is saved.
            AssembleBoard.AddCellElementsConnectionBack(host.startCellForAssemble!, parts, drag.GetDragElementsMatrixOffsets());
            AnnounceIfRefused(drag, parts);
        }
    }
}
