/*
 * Lifts groups of parts off the grid, puts them back, and answers questions about them by trial.
 * Dependants are found by rebuilding the gun without one part; a group's fit is found by placing
 * its parts in turn and taking them off again. Both depend on supports coming first in the lists,
 * so placing runs forward and removing runs backward. To move a group, take its offsets while it
 * is still placed, start the removal, test the new cell, then add the group back, which also
 * finishes the removal.
 */
namespace Kordalin.Assemble;

// A group is a picked part followed by its dependants in placement order; its offsets lead from the first pivot to each pivot.
public sealed partial class CellElementsAssembleController
{
    public event Action<List<CellElement>>? onCellElementsConnectionStartRemove;

    public event Action<List<CellElement>>? onCellElementsConnectionFinishRemove;

    /// <summary>
    /// Runs the whole trial rebuild below, so it costs more than a lookup, and it also snaps the
    /// placed parts back to their cells.
    /// </summary>
    public bool CanRemoveCellElementWithoutBreakingConnections(CellElement part) =>
        GetElementsThatShouldBeRemovedBeforeBreakingConnections(part).Count == 0;

    /// <summary>The parts that cannot stay without this one, found by building the gun again without it.</summary>
    public List<CellElement> GetElementsThatShouldBeRemovedBeforeBreakingConnections(CellElement part)
    {
        // Both lists are copied, because clearing empties pivotCells and the cells that they are
        // read from.
        List<CellForAssemble> pivots = GetPivotCellsListCopy();
        List<CellElement> parts = [.. PlacedElements];
        // No event is raised, since listeners such as AssembleConnectionController would drop
        // their records over a mere trial.
        ClearControllerDataWithoutNotify();
        List<CellElement> dependants = GetElementsThatCouldNotBeAddedWithoutElement(pivots, parts, part);
        ClearControllerDataWithoutNotify();
        // Adding in the old order restores the placement order too. Each part is snapped to its
        // cell and put in the idle state on the way.
        AddCellElementsWithoutNotify(pivots, parts);
        return dependants;
    }

    /// <summary>
    /// Expects an empty grid and leaves the partial build on it for the caller to clear. The lists
    /// match by position and must be in placement order.
    /// </summary>
    public List<CellElement> GetElementsThatCouldNotBeAddedWithoutElement(List<CellForAssemble> pivots, List<CellElement> parts, CellElement missing)
    {
        List<CellElement> failed = [];
        foreach ((CellForAssemble pivot, CellElement part) in pivots.Zip(parts))
        {
            if (part == missing) continue;
            // A part that fails is not placed, so whatever rests on it fails in turn. If B rests
            // on A and C on B, leaving out A gives [B, C].
            if (CanAddCellElement(pivot, part)) AddCellElementWithoutNotify(CalculateCellMatrixIndex(pivot), part);
            else failed.Add(part);
        }
        return failed;
    }

    public void AddCellElementsWithoutNotify(List<CellForAssemble> pivots, List<CellElement> parts)
    {
        foreach ((CellForAssemble pivot, CellElement part) in pivots.Zip(parts)) AddCellElementWithoutNotify(CalculateCellMatrixIndex(pivot), part);
    }

    /// <summary>
    /// Works only while the parts are on the grid. Pivots at (2, 1) and (3, 1) give (0, 0) and (1,
    /// 0).
    /// </summary>
    public List<Int2> CalculateLocalOffsets(List<CellElement> parts) => parts.ConvertAll(part => PivotIndexOf(part) - PivotIndexOf(parts[0]));

    public Int2 CalculateOffsetBetweenCells(CellForAssemble from, CellForAssemble to) => CalculateCellMatrixIndex(to) - CalculateCellMatrixIndex(from);

    public void StartRemoveElementsConnection(List<CellElement> parts)
    {
        // Dependants must go before their supports: a cell filled by overlap turns back into a
        // marker when its part leaves, and only the later removal of the support clears that
        // marker.
        for (int i = parts.Count - 1; i >= 0; i--) RemoveCellElementWithoutNotify(parts[i]);
        onCellElementsConnectionStartRemove?.Invoke(parts);
    }

    public void FinishRemoveElementsConnection(List<CellElement> parts) => onCellElementsConnectionFinishRemove?.Invoke(parts);

    /// <summary>A trial placement, which leaves the grid as it was.</summary>
    public bool CanAddCellElementsConnectionBack(CellForAssemble pivotCell, List<CellElement> parts, List<Int2> offsets)
    {
        Int2 origin = CalculateCellMatrixIndex(pivotCell);
        // Each part that fits is really placed, because a later one may rest on it. If the third
        // of three parts fails, placed stops at 2, those two are taken off in reverse, and the
        // answer is false. The parts themselves are not moved, and the group must already be off
        // the grid.
        int placed = 0;
        for (; placed < parts.Count && CanAddCellElement(origin + offsets[placed], parts[placed]); placed++)
        {
            AddCellElementWithoutNotifyAndSnapToCell(origin + offsets[placed], parts[placed]);
        }
        for (int i = placed - 1; i >= 0; i--) RemoveCellElementWithoutNotify(parts[i]);
        return placed == parts.Count;
    }

    public void AddCellElementsConnectionBack(CellForAssemble pivotCell, List<CellElement> parts, List<Int2> offsets)
    {
        // Must come before the adding: it drops the group's old welds, and afterwards it would
        // drop the new ones as well.
        FinishRemoveElementsConnection(parts);
        Int2 origin = CalculateCellMatrixIndex(pivotCell);
        foreach ((CellElement part, Int2 offset) in parts.Zip(offsets)) AddCellElement(origin + offset, part);
    }

    /// <summary>
    /// Every cell without a part, and whether some placement of the group would cover it. The cells are tried as the first pivot
    /// column by column; a cell that some placement covers ends up covered, and moves to the end of the list each time it is covered.
    /// </summary>
    public List<(CellForAssemble Cell, AssembleAbilityStatus Status)> GetCanBeAssembledOnCellsStatusForCellElementsConnection(
        List<CellElement> parts, List<Int2> offsets)
    {
        List<(CellForAssemble Cell, AssembleAbilityStatus Status)> statuses = [];
        for (int x = 0; x < columns; x++)
        {
            for (int y = 0; y < Rows; y++)
            {
                Int2 visited = new(x, y);
                // A cell that holds a part is not tried as the first pivot and so does not appear
                // as a failure.
                if (IsCellContainsPart(visited)) continue;
                if (!CanAddCellElementsConnectionBack(GetCellAt(visited), parts, offsets))
                {
                    Mark(GetCellAt(visited), AssembleAbilityStatus.CanNotBeAssembled);
                    continue;
                }
                foreach ((CellElement part, Int2 offset) in parts.Zip(offsets))
                {
                    foreach (Int2 covered in PartIndexes(visited + offset, part)) Mark(GetCellAt(covered), AssembleAbilityStatus.CanBeAssembled);
                }
            }
        }
        return statuses;

        // A success replaces an earlier failure, but a failure never replaces a success. Take a
        // part two cells wide that fits at columns 0 and 1 of a three-column row: column 2 fails
        // as a pivot, yet stays marked as possible because the placement at column 1 covered it.
        void Mark(CellForAssemble cell, AssembleAbilityStatus status)
        {
            int known = statuses.FindIndex(entry => entry.Cell == cell);
            if (known >= 0 && status != AssembleAbilityStatus.CanBeAssembled) return;
            if (known >= 0) statuses.RemoveAt(known);
            statuses.Add((cell, status));
        }
    }

    /// <summary>
    /// Testing the range is enough, as the parts keep their positions relative to one another. An
    /// empty grid passes.
    /// </summary>
    public bool CanMoveAllElements(Int2 offset) =>
        PlacedElements.SelectMany(part => PartIndexes(PivotIndexOf(part) + offset, part)).All(IsCellMatrixIndexInRange);

    public void MoveAllElements(Int2 offset)
    {
        // The new pivots are gathered into a list first, since clearing the grid loses the old
        // ones. Their order keeps supports ahead of dependants.
        List<(Int2 Pivot, CellElement Part)> moved = [.. PlacedElements.Select(part => (PivotIndexOf(part) + offset, part))];
        ClearControllerData();
        foreach ((Int2 pivot, CellElement part) in moved) AddCellElement(pivot, part);
    }

    public void RemoveAllCellElementsExceptMandatory()
    {
        // The part kept is the one placed first, so the grid must not be empty. The others go from
        // the newest back, which removes dependants before supports.
        SettleOn(pivotCells[0]);
        while (pivotCells.Count > 1) RemoveCellElement(pivotCells[^1].CellElement!);
    }

    /// <summary>The parts of the same kind that touch a placed part on one side.</summary>
    public List<CellElement> GetNeighbourElements(CellElement part, CellElementConnectionType side) => side switch
    {
        CellElementConnectionType.left_connection => TryGetElementNeighbourElementAtLeft(part) is { } left ? [left] : [],
        CellElementConnectionType.bottom_connection => TryGetElementNeighbourElementsAtBottom(part),
        CellElementConnectionType.top_connection => TryGetElementNeighbourElementsAtTop(part),
        _ => throw new NotImplementedException($"Not implemented for {side} connection type."),
    };

    public bool IsElementHasNeighbour(CellElement part, CellElementConnectionType side) => GetNeighbourElements(part, side).Count > 0;

    /// <summary>
    /// Looks one column left of the part's leftmost cell. A part that is not on the grid has no
    /// neighbours.
    /// </summary>
    public CellElement? TryGetElementNeighbourElementAtLeft(CellElement part) =>
        FindPivotCellWithElement(part) is null ? null : KinAt(PivotIndexOf(part) + part.GetLeftPartRelativeMatrixIndex() - new Int2(1, 0), part);

    public List<CellElement> TryGetElementNeighbourElementsAtBottom(CellElement part) => TryGetElementNeighbourElementsAtBottomAtVertical(part, new(0, 1));

    public List<CellElement> TryGetElementNeighbourElementsAtTop(CellElement part) => TryGetElementNeighbourElementsAtBottomAtVertical(part, new(0, -1));

    /// <summary>
    /// Serves both directions: the offset shifts all the part's cells by one row, down for +1 and
    /// up for -1. Distinct is needed because a wide neighbour is met once for each column it
    /// shares.
    /// </summary>
    public List<CellElement> TryGetElementNeighbourElementsAtBottomAtVertical(CellElement part, Int2 verticalOffset) =>
        FindPivotCellWithElement(part) is null
            ? []
            : [.. PartIndexes(PivotIndexOf(part) + verticalOffset, part).Select(index => KinAt(index, part)).OfType<CellElement>().Distinct()];

    /// <summary>
    /// A shifted cell may still lie inside the part itself, so the part is ruled out as its own
    /// neighbour.
    /// </summary>
    private CellElement? KinAt(Int2 index, CellElement part) =>
        IsCellMatrixIndexInRange(index) && IsCellContainsPart(index, part.CellElementType) && GetCellAt(index).CellElement != part
            ? GetCellAt(index).CellElement
            : null;
}
