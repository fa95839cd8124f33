/*
 * Lifts all placed parts as one group and, on release, tries three outcomes in order: shift the
 * gun on the assemble grid, send all but the mandatory part to the merge grid, or settle it where
 * it stood. The drag answers what is possible from the hovered cells, and the drop asks it again
 * after it has exited.
 */
namespace Kordalin.Assemble;

/// <summary>Drags the whole gun by its mandatory part. The grid stays as it is until the drop.</summary>
internal class DragAndDropCellElementControllerStateDragAllAssembleCells2(DragAndDropCellElementController host) : DragAndDropCellElementControllerStateDragGroup(host)
{
    /// <summary>
    /// Both cells must be set; callers test CanBeDraggedToNewAssembleCells first.
    /// </summary>
    public Int2 GetAssembleBoardDragOffset() => AssembleBoard.CalculateOffsetBetweenCells(host.startCellForAssemble!, host.endCellForAssemble!);

    public override bool CanBeDraggedToNewAssembleCells() =>
        host.endCellForAssemble is not null && AssembleBoard.CanMoveAllElements(GetAssembleBoardDragOffset());

    /// <summary>
    /// The mandatory part stays on the assemble grid, so a gun of 5 parts needs 4 empty merge
    /// cells.
    /// </summary>
    public override bool CanBeDraggedToMergeCells() => host.endCellForMerge is not null && MergeBoard.GetEmptyCellsCount() >= dragElements.Count - 1;

    protected override List<CellForMerge> CalculateMergeCellsForSnap() => MergeBoard.CalculateCellsForMergeOnAddElements(dragElements.Count - 1);

    protected override DragAndDropCellElementControllerState GetDropState() => host.stateDropFromDragAllAssembleCells2;

    protected override void PickUp()
    {
        Lift([.. AssembleBoard.PlacedElements]);
        AssembleEvents.RequestStopShootBulletsPreview.Call();
    }
}

/// <summary>Moves the gun, takes it apart onto the merge grid, or puts it back.</summary>
internal class DragAndDropCellElementControllerStateDropFromDragAllAssembleCells2(DragAndDropCellElementController host) : DragAndDropCellElementControllerStateDrop(host)
{
    protected virtual DragAndDropCellElementControllerStateDragAllAssembleCells2 Drag => host.stateDragAllAssembleCells2;

    protected override void Drop()
    {
        if (Drag.CanBeDraggedToNewAssembleCells())
        {
            AssembleBoard.MoveAllElements(Drag.GetAssembleBoardDragOffset());
            AssembleBoard.SaveCellsData();
        }
        else if (Drag.CanBeDraggedToMergeCells())
        {
            AssembleBoard.RemoveAllCellElementsExceptMandatory();
            AssembleBoard.SaveCellsData();
            // Skipping index 0 relies on the mandatory part being first in the lifted list; with
            // another order it would be added here while a removed part was lost.
            MergeBoard.AddCellElements(Drag.GetDragElements()[1..]);
            AssembleEvents.RequestAssembledWeaponStatisticsRefresh.Call();
        }
        else
        {
            // No save is needed, as the layout did not change during the drag.
            AssembleBoard.SettleAllElements();
            AnnounceIfRefused(Drag, Drag.GetDragElements());
        }
    }
}
