/*
 * Moves a part from the gun to wherever the player lets go of it. The drag state takes the part
 * off the assemble board before the drag begins and remembers its pivot cell; the drop state reads
 * both back from it. A drop first tries the trash, the splitter and the merge grid, and otherwise
 * puts the part back on the gun, in the new cell if it fits or else in its old one.
 */
namespace Kordalin.Assemble;

/// <summary>Drags a part of the gun that no other part needs. It is off the grid meanwhile, but still in the saved layout.</summary>
internal sealed class DragAndDropCellElementControllerStateDragFromAssembleCells(DragAndDropCellElementController host) : DragAndDropCellElementControllerStateDrag(host)
{
    private CellElement dragableElement = null!;
    private CellForAssemble dragableElementInitialPivotCell = null!;

    public override CellElement GetDragableElement() => dragableElement;

    public CellForAssemble GetDragableElementInitialPivotCell() => dragableElementInitialPivotCell;

    public override void OnPreEnter()
    {
        dragableElement = host.startCellForAssemble!.CellElement!;
        // The pivot is read before the removal below, while the part is still registered on the
        // board. It is the cell that AddCellElement needs to put the part back.
        dragableElementInitialPivotCell = host.startCellForAssemble.CellElementPivotCell!;
        AssembleBoard.RemoveCellElement(dragableElement);
    }

    protected override DragAndDropCellElementControllerState GetDropState() => host.stateDropFromAssembleCells;
}

/// <summary>Drops a part that came from the gun.</summary>
internal sealed class DragAndDropCellElementControllerStateDropFromAssembleCells(DragAndDropCellElementController host) : DragAndDropCellElementControllerStateDrop(host)
{
    protected override void Drop()
    {
        CellElement part = host.stateDragFromAssembleCells.GetDragableElement();
        bool hasLeftGun = TrySendAway(part);
        if (!hasLeftGun)
        {
            CellForAssemble home = host.stateDragFromAssembleCells.GetDragableElementInitialPivotCell();
            bool fits = host.CanBeAddedToAssembleCell(part);
            AssembleBoard.AddCellElement(fits ? host.endCellForAssemble! : home, part);
            // Announced after the part is back in its old cell, since listeners animate it from
            // where it stands.
            if (!fits) AnnounceIfRefused(host.stateDragFromAssembleCells, [part]);
        }
        // Saved on both paths: the layout either loses the part or records its cell. A part sent
        // to the merge grid is already in that grid's record by now, so it is never missing from
        // both.
        AssembleBoard.SaveCellsData();
        if (hasLeftGun) AssembleEvents.RequestAssembledWeaponStatisticsRefresh.Call();
    }

    /// <summary>
    /// True means that the part now belongs to the merge grid or is destroyed, so Drop must not
    /// place it again.
    /// </summary>
    private bool TrySendAway(CellElement part)
    {
        WithCellElementInteractableType target = host.stateDragFromAssembleCells.GetWithCellElementInteractableType();
        if (target == WithCellElementInteractableType.trash) MoveCellElementToTrash(part);
        else if (target == WithCellElementInteractableType.splitter) WithCellElementSplitter.Split(part, MergeBoard);
        else if (host.IsMergeableWithMergeCell(part)) MergeBoard.MergeCellElements(part, host.endCellForMerge!);
        else if (host.IsMovableToMergeCell(part)) MergeBoard.AddCellElement(part, host.endCellForMerge!);
        else return false;
        return true;
    }

    private void MoveCellElementToTrash(CellElement part)
    {
        MergeEvents.CellElementMovedToTrash.Call(part);
        MergeBoard.DestroyCellElement(part);
    }
}
