/*
 * Moves a part that starts on the merge grid. The part stays registered in its start cell for the
 * whole drag, so a refused drop only has to restore its pose. Each successful drop has to empty
 * that cell itself, either through the merge board or, for a split, directly.
 */
namespace Kordalin.Assemble;

/// <summary>Drags a part of the merge grid, which keeps its cell until the drop.</summary>
internal sealed class DragAndDropCellElementControllerStateDragFromMergeCells(DragAndDropCellElementController host) : DragAndDropCellElementControllerStateDrag(host)
{
    private CellForMerge StartCell => host.startCellForMerge!;

    public override CellElement GetDragableElement() => StartCell.CellElement!;

    public override void OnEnter()
    {
        base.OnEnter();
        // The drag starts with the part's own cell as its target. Moving a part to its own cell is
        // allowed, and MoveCellElement handles it by emptying the cell before filling it.
        host.endCellForMerge = StartCell;
        StartCell.ActivateSelectFrame();
        StartCell.StartDragCellElementFromCell();
    }

    public override void OnExit()
    {
        base.OnExit();
        StartCell.FinishDragCellElementFromCell();
    }

    protected override DragAndDropCellElementControllerState GetDropState() => host.stateDropFromMergeCells;
}

/// <summary>Drops a part that came from the merge grid.</summary>
internal sealed class DragAndDropCellElementControllerStateDropFromMergeCells(DragAndDropCellElementController host) : DragAndDropCellElementControllerStateDrop(host)
{
    private CellForMerge StartCell => host.startCellForMerge!;

    protected override void Drop()
    {
        // Kept in a local, because the drag state looks the part up in the start cell, which most
        // branches below empty.
        CellElement part = host.stateDragFromMergeCells.GetDragableElement();
        WithCellElementInteractableType target = host.stateDragFromMergeCells.GetWithCellElementInteractableType();
        if (target == WithCellElementInteractableType.trash) MoveCellElementToTrash(part);
        else if (target == WithCellElementInteractableType.splitter) SplitCellElement(part);
        else if (host.IsMergeableWithMergeCell(part)) MergeBoard.MergeCellElements(StartCell, host.endCellForMerge!);
        else if (host.IsMovableToMergeCell(part)) MergeBoard.MoveCellElement(StartCell, host.endCellForMerge!);
        else if (host.CanBeAddedToAssembleCell(part)) PlaceOnAssembleBoard(part);
        else
        {
            // The part never left its cell, so the record is still right and nothing is saved.
            MergeBoard.MoveCellElementBackAfterDrag(StartCell);
            AnnounceIfRefused(host.stateDragFromMergeCells, [part]);
        }
    }

    private void MoveCellElementToTrash(CellElement part)
    {
        MergeEvents.CellElementMovedToTrash.Call(part);
        // The cell lets go first, or it would still hold a part that has returned to its pool.
        MergeBoard.RemoveCellElement(StartCell);
        MergeBoard.DestroyCellElement(part);
    }

    // The removal is announced last, because a waiting offer takes a free cell when it hears of one.
    private void SplitCellElement(CellElement part)
    {
        // Frees the cell for one of the halves, so only one other free cell is needed. The spawns
        // inside Split save the grid.
        StartCell.ReleaseCellElement();
        WithCellElementSplitter.Split(part, MergeBoard);
        MergeEvents.CellElementRemoved.Call(part);
    }

    private void PlaceOnAssembleBoard(CellElement part)
    {
        // The gun is saved with the part before the merge grid is saved without it, so at no
        // moment do both records lack it. The events follow once both boards are settled.
        AssembleBoard.AddCellElement(host.endCellForAssemble!, part);
        AssembleBoard.SaveCellsData();
        MergeBoard.RemoveCellElement(StartCell);
        AssembleEvents.RequestAssembledWeaponStatisticsRefresh.Call();
        MergeAssembleEvents.CellElementAddedAfterDrag.Call(part);
    }
}
