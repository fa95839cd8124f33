namespace Kordalin.Assemble;

public sealed partial class CellElementsMergeController
{
    private readonly List<RunningMerge> runningMerges = [];

    public bool IsCellElementsMergeable(CellElement part, CellForMerge? cell) =>
        part is { IsMandatoryForAssemble: false, IsLastPowerIndex: false }
        && cell is { CellElement: { } held, IsAvailableForDragAndDropActions: true, IsAdsOffer: false }
        && held != part && held.PowerIndex == part.PowerIndex && held.CellElementType == part.CellElementType;

    /// <summary>Merges once the part of the first cell has slid onto the second.</summary>
    public void MergeCellElements(CellForMerge fromCell, CellForMerge toCell) => StartMerge(Release(fromCell), Release(toCell), toCell, -1);

    /// <summary>Merges with a part that the caller has taken off its board, without waiting for it to arrive.</summary>
    /// <remarks>
    /// The other board is saved without the part, so the record takes the merge's result at once: were it to wait for the merge to
    /// complete, a save in between would hold the part in neither place.
    /// </remarks>
    public void MergeCellElements(CellElement part, CellForMerge toCell)
    {
        StartMerge(Release(toCell), part, toCell, 1);
        Save();
    }

    // Of two parts of the grid, nothing is saved until the merge completes: the record still lists both as they were before the drop.
    private void StartMerge(CellElement awaited, CellElement other, CellForMerge cell, int awaitedSign)
    {
        var merge = new RunningMerge(awaited, other, cell, new CellElementDTO(awaited.CellElementType, awaited.PowerIndex + 1));
        runningMerges.Add(merge);
        cell.ReserveForMerge(merge.Result);
        other.Merge(cell.GetPosition(), -awaitedSign, null);
        awaited.Merge(cell.GetPosition(), awaitedSign, () => FinishMerge(merge));
    }

    private void FinishMerge(RunningMerge merge)
    {
        if (!runningMerges.Remove(merge)) return;
        DestroyCellElement(merge.Awaited);
        DestroyCellElement(merge.Other);
        CellElement part = Retrieve(merge.Result.cellElementType, merge.Result.powerIndex);
        merge.Cell.InitializeCellElement(part);
        MergeEvents.CellElementsMerged.Call(part);
        Save();
    }

    private sealed record RunningMerge(CellElement Awaited, CellElement Other, CellForMerge Cell, CellElementDTO Result);
}
