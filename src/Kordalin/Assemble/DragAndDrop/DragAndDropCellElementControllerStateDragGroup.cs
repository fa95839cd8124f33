/*
 * Carries several parts as one rigid group under the pointer and shows, by tint and cell frames,
 * whether a drop would fit. Lift fills the group and its offsets, and has to run before any hit is
 * handled, because the hover methods read the first part. Each pointer hit then goes to the hover
 * method of its layer, which records the target cell in the host and asks the abstract checks
 * whether the group fits there. Over the assemble cells and the ground the group keeps its shape;
 * over fitting merge cells it spreads out, one part to a cell.
 */
namespace Kordalin.Assemble;

/// <summary>Drags several parts of the gun as one. A group cannot be split or thrown away.</summary>
internal abstract class DragAndDropCellElementControllerStateDragGroup(DragAndDropCellElementController host) : DragAndDropCellElementControllerStateCarry(host)
{
    protected List<CellElement> dragElements = [];

    /// <summary>
    /// Runs in step with dragElements: entry i is the distance of part i from the first part, so
    /// entry 0 is zero.
    /// </summary>
    private List<Vector3> dragElementsPointerOffset = [];
    private List<CellForMerge> cellsForMerge = [];

    public List<CellElement> GetDragElements() => dragElements;

    public abstract bool CanBeDraggedToNewAssembleCells();

    public abstract bool CanBeDraggedToMergeCells();

    public override void OnExit()
    {
        base.OnExit();
        dragElements.ForEach(part => part.OnResetAbleToAssembleFade());
        HideSnapHighlight();
    }

    /// <summary>The merge cells that the group would take, the last of them for its last part.</summary>
    protected abstract List<CellForMerge> CalculateMergeCellsForSnap();

    protected override RaycastHitInstruction[] GetRaycastHitInstructionsPriorityList() =>
    [
        new(Kordalin.GameLayers.CellForAssemble, true, HoverAssembleCell),
        new(Kordalin.GameLayers.CellForMerge, false, HoverMergeCell),
        new(Kordalin.GameLayers.AssembleGround, true, HoverGround),
        new(Kordalin.GameLayers.MergeGround, false, HoverGround),
    ];

    protected void Lift(List<CellElement> parts)
    {
        dragElements = parts;
        // Parts at x 2 and 5 give offsets 0 and 3, so a hit at x 10 later puts them at 10 and 13.
        dragElementsPointerOffset = parts.ConvertAll(part => part.GetPosition() - parts[0].GetPosition());
        parts.ForEach(part => part.EnterDragState());
    }

    protected virtual void ShowFit(bool fits)
    {
        foreach (CellElement part in dragElements)
        {
            if (fits) part.OnAbleToAssembleFade();
            else part.OnUnableToAssembleFade();
        }
    }

    private void HoverAssembleCell(CastHit hit)
    {
        Follow(hit);
        host.endCellForMerge = null;
        CellForAssemble? cell = DragAndDropCellElementController.TryGetCellForAssembleFromRaycastHit(hit);
        // The fit depends on the cell, so it is worked out again only when the cell changes. The
        // other hover methods set this cell to null, which makes a return to the same cell count
        // as a change.
        if (cell == host.endCellForAssemble) return;
        host.endCellForAssemble = cell;
        ShowFit(CanBeDraggedToNewAssembleCells());
    }

    private void HoverMergeCell(CastHit hit)
    {
        CellForMerge? cell = DragAndDropCellElementController.TryGetCellForMergeFromRaycastHit(hit);
        // Compared before the host takes the new cell, or the two would be equal at every hit.
        bool isNewCell = cell != host.endCellForMerge;
        (host.endCellForAssemble, host.endCellForMerge) = (null, cell);
        bool fits = CanBeDraggedToMergeCells();
        if (isNewCell) ShowFit(fits);
        if (isNewCell && fits) ShowOnMergeGrid();

        if (fits) dragElements[0].SetDragTargetPosition(hit.Point);
        else Follow(hit);
    }

    private void HoverGround(CastHit hit)
    {
        Follow(hit);
        (host.endCellForAssemble, host.endCellForMerge) = (null, null);
        ShowFit(false);
    }

    private void Follow(CastHit hit)
    {
        HideSnapHighlight();
        for (int i = 0; i < dragElements.Count; i++)
        {
            dragElements[i].SetDragTargetPosition(hit.Point + dragElementsPointerOffset[i]);
            dragElements[i].AnimateToAssembleScale();
        }
    }

    // The first part goes on following the pointer; the others wait in the cells that they would get.
    private void ShowOnMergeGrid()
    {
        HideSnapHighlight();
        cellsForMerge = CalculateMergeCellsForSnap();
        dragElements[0].AnimateToMergeScale();
        // Counted from the end, to match the order of the cells. With three parts and cells A, B,
        // C, the last part goes to C and the middle one to B, while the first stays with the
        // pointer.
        for (int fromEnd = 1; fromEnd < dragElements.Count; fromEnd++)
        {
            CellElement part = dragElements[^fromEnd];
            part.SnapToMergeCell(cellsForMerge[^fromEnd]);
            // Replaces the target left by Follow, so that the part stays in its cell.
            part.SetDragTargetPosition(part.GetPosition());
        }
        cellsForMerge.ForEach(cell => cell.ActivateSelectFrame());
    }

    private void HideSnapHighlight()
    {
        cellsForMerge.ForEach(cell => cell.DeactivateSelectFrame());
        // This empties the very list that CalculateMergeCellsForSnap returned, so an override has
        // to hand over a list that nothing else relies on.
        cellsForMerge.Clear();
    }
}
