/*
 * Decides whether a part fits and writes its placement or removal into the cells. It fits by
 * overlap when all its cells have types that it accepts as targets, or by stack when its cells are
 * empty and the cells it names for support have accepted types. Adding comes in three layers,
 * bookkeeping, then snapping, then the event, so that trials can stop at a lower one. The way of
 * placement is stored in the cells, and removal reads it to decide what each cell becomes.
 */
namespace Kordalin.Assemble;

public sealed partial class CellElementsAssembleController
{
    /// <summary>
    /// Overlap is asked first, so it wins if both tests pass. NotDefined means that the part does
    /// not fit.
    /// </summary>
    public AssembledWay GetAddCellElementAssembleWay(Int2 pivot, CellElement part) =>
        CanAddCellElementByOverlapAssemble(pivot, part) ? AssembledWay.Overlap
        : CanAddCellElementByStackAssemble(pivot, part) ? AssembledWay.Stack
        : AssembledWay.NotDefined;

    public bool CanAddCellElement(CellForAssemble pivotCell, CellElement part) => CanAddCellElement(CalculateCellMatrixIndex(pivotCell), part);

    public bool CanAddCellElement(Int2 pivot, CellElement part) => GetAddCellElementAssembleWay(pivot, part) != AssembledWay.NotDefined;

    public bool CanAddCellElementByOverlapAssemble(Int2 pivot, CellElement part) =>
        part.IsPartsOverlapAssembleAvailable()
        && AreAll(PartIndexes(pivot, part), part.GetCellTypeMatrix().TargetCellTypesForPartsOverlapAssemble);

    public bool CanAddCellElementByStackAssemble(Int2 pivot, CellElement part) =>
        part.IsStackAssembleAvailable()
        && AreAll(PartIndexes(pivot, part), [CellForAssembleType.Empty])
        && AreAll(
            part.GetRelativeMatrixIndexesForStackAssemble().Select(offset => pivot + offset),
            part.GetCellTypeMatrix().TargetCellTypesForStackAssemble);

    public void AddCellElement(CellForAssemble pivotCell, CellElement part) => AddCellElement(CalculateCellMatrixIndex(pivotCell), part);

    /// <summary>
    /// The event comes last, so listeners find the part already in the grid and can search for its
    /// neighbours.
    /// </summary>
    public void AddCellElement(Int2 pivot, CellElement part)
    {
        CellForAssemble pivotCell = AddCellElementWithoutNotify(pivot, part);
        onCellElementAdded?.Invoke(pivotCell, part);
    }

    public CellForAssemble AddCellElementWithoutNotify(Int2 pivot, CellElement part)
    {
        CellForAssemble pivotCell = AddCellElementWithoutNotifyAndSnapToCell(pivot, part);
        SettleOn(pivotCell);
        return pivotCell;
    }

    /// <summary>The grid's bookkeeping alone: the part is neither moved nor told. The placement test must have passed.</summary>
    public CellForAssemble AddCellElementWithoutNotifyAndSnapToCell(Int2 pivot, CellElement part)
    {
        // Has to be worked out first, because the test reads the cell types that the following
        // lines overwrite.
        AssembledWay way = GetAddCellElementAssembleWay(pivot, part);
        CellForAssemble pivotCell = GetCellAt(pivot);
        pivotCell.OnPivotPartCell(part, way);
        pivotCells.Add(pivotCell);
        foreach ((Int2 offset, CellForAssembleType type) in part.GetPartsRelativeMatrixIndexesWithoutPivot())
        {
            GetCellAt(pivot + offset).OnRegularPartCell(pivotCell, part, type, way);
        }
        foreach ((Int2 index, CellForAssembleType type) in MarkersOf(pivot, part))
        {
            // Only empty cells take a marker, so neither a part nor a marker set by an earlier
            // part is overwritten.
            if (GetCellAt(index).AssembleType == CellForAssembleType.Empty) GetCellAt(index).OnReadyForOverlapAssembleCell(type);
        }
        return pivotCell;
    }

    public void RemoveCellElement(CellElement part)
    {
        CellForAssemble pivotCell = RemoveCellElementWithoutNotify(part);
        onCellElementRemoved?.Invoke(pivotCell, part);
    }

    public CellForAssemble RemoveCellElementWithoutNotify(CellElement part)
    {
        // The part must be placed. Its pivot is looked up before the cell leaves pivotCells, since
        // the lookup searches that list.
        Int2 pivot = PivotIndexOf(part);
        pivotCells.Remove(GetCellAt(pivot));
        foreach (CellForAssemble cell in PartIndexes(pivot, part).Select(GetCellAt))
        {
            // Under an overlapped part lay a marker, which comes back so that another part can go
            // there; a stacked part leaves empty cells.
            if (cell.CellElementAssembledWay == AssembledWay.Overlap) cell.OnReadyForOverlapAssembleCellAfterCellElementRemove();
            else cell.OnEmptyCell();
        }
        foreach ((Int2 index, _) in MarkersOf(pivot, part))
        {
            // The part is out of pivotCells by now, so only other parts' claims count. A marker
            // that another part also sets stays.
            if (!IsCellOccupiedByOtherElements(index)) GetCellAt(index).OnEmptyCell();
        }
        return GetCellAt(pivot);
    }

    /// <summary>
    /// Forgets the parts without returning them to their pools; whoever still needs them must hold
    /// its own list.
    /// </summary>
    public void ClearControllerDataWithoutNotify()
    {
        pivotCells.Clear();
        cells.ForEach(cell => cell.OnEmptyCell());
    }

    public void ClearControllerData()
    {
        // Listeners get one event for the whole grid and no removal event for each part.
        ClearControllerDataWithoutNotify();
        onDataInCellsCleared?.Invoke();
    }

    /// <summary>Puts every placed part back on its cell, at rest.</summary>
    public void SettleAllElements() => pivotCells.ForEach(SettleOn);

    /// <summary>
    /// Treats the part as a group of one at offset (0, 0).
    /// </summary>
    public List<(CellForAssemble Cell, AssembleAbilityStatus Status)> GetCanBeAssembledOnCellsStatusForCellElement(CellElement part) =>
        GetCanBeAssembledOnCellsStatusForCellElementsConnection([part], [default]);

    private static void SettleOn(CellForAssemble pivotCell)
    {
        pivotCell.CellElement!.SnapToAssembleCell(pivotCell);
        pivotCell.CellElement.EnterIdleState();
    }

    /// <summary>
    /// The range test must come first, because GetCellAt does not check its index. A missing list
    /// of types fails for any cell.
    /// </summary>
    private bool AreAll(IEnumerable<Int2> indexes, IEnumerable<CellForAssembleType>? types) =>
        indexes.All(index => IsCellMatrixIndexInRange(index) && types?.Contains(GetCellAt(index).AssembleType) == true);
}
