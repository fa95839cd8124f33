/*
 * Keeps the parts of the merge grid in a list of cells and writes them to the save record named by
 * the current key. ResetCells loads a grid and ClearCells unloads it; between the two, changes to
 * owned parts end in Save. Parts come from the pool of their type and go back to it when
 * destroyed. A cell and its part have to be released together, which Release and Discard take care
 * of. Running merges are finished before the grid is cleared, so that their results reach the
 * record.
 */
namespace Kordalin.Assemble;

/// <summary>The grid on which the player keeps parts, and merges two equal ones into one of the next level.</summary>
public sealed partial class CellElementsMergeController : Component, IGizmoSource
{
    private const float GizmoRadius = 0.025f;

    public required CellsForMergeSaveController cellsForMergeSaveController;
    public required CellElementPoolsController poolsController;
    public List<CellForMerge> cells = [];
    public int columns;
    public Vector2 gridSize;

    // None while the grid is cleared, when there is nothing that could be saved.
    private string? prefstoreKey;

    /// <summary>
    /// Evaluated anew at each use, in grid order, so it follows the cells as they fill. Callers
    /// that go on to fill cells copy it to a list first.
    /// </summary>
    private IEnumerable<CellForMerge> FreeCells => cells.Where(cell => cell.IsFree());

    /// <summary>
    /// Includes the parts of advertisement offers, so the counts and maximums below see them too.
    /// </summary>
    private IEnumerable<CellElement> Parts => cells.Select(cell => cell.CellElement).OfType<CellElement>();

    public bool HasEmptyCells() => cells.Exists(static cell => cell.IsFree());

    public int GetEmptyCellsCount() => FreeCells.Count();

    public CellForMerge? FindCellWithElement(CellElement part) => cells.Find(cell => cell.CellElement == part);

    /// <summary>
    /// The appended -1 is the answer when there is no part of the type, and lies below the lowest
    /// level, 0.
    /// </summary>
    public int GetMaxElementPowerIndex(CellElementType type) =>
        Parts.Where(part => part.CellElementType == type).Select(part => part.PowerIndex).Append(-1).Max();

    public int GetElementsCountWithPowerIndex(CellElementType type, int level) =>
        Parts.Count(part => part.CellElementType == type && part.PowerIndex == level);

    public bool HasCellElementWithPowerIndexAndMore(int level) => Parts.Any(part => part.PowerIndex >= level);

    public CellForMerge? GetFirstOrDefaultCellWithElementOfType(CellElementType type) =>
        cells.Find(cell => cell.CellElement?.CellElementType == type);

    public int GetMaxElementPowerIndexFromSavedData(string key, CellElementType type) =>
        cellsForMergeSaveController.GetSavedMaxPowerIndex(key, type);

    public CellElementPool FindPool(CellElementType type) => poolsController.FindPool(type);

    /// <summary>
    /// The part's own cell counts as a valid target, since a dragged part still occupies it.
    /// </summary>
    public bool IsMovableToCell(CellElement? part, CellForMerge? cell) =>
        part is { IsMandatoryForAssemble: false } && cell is { IsAvailableForDragAndDropActions: true, IsAdsOffer: false }
        && (!cell.HasCellElement() || cell.CellElement == part);

    /// <summary>
    /// False sorts before true, so the pivot comes first if it is free, and the rest keep grid
    /// order. With A, B and C free, pivot C and two parts, the result is C, A. The list is shorter
    /// than the parts when too few cells are free.
    /// </summary>
    public List<CellForMerge> CalculateCellsForMergeOnAddElements(CellForMerge pivotCell, List<CellElement> parts) =>
        [.. FreeCells.OrderBy(cell => cell != pivotCell).Take(parts.Count)];

    public List<CellForMerge> CalculateCellsForMergeOnAddElements(int count) => [.. FreeCells.Take(count)];

    public void ResetCells(string key)
    {
        // Has to come before the key changes, because finishing a running merge saves the old grid
        // under the old key.
        ClearCells();
        prefstoreKey = key;
        foreach (CellForMergeSavedData entry in cellsForMergeSaveController.GetSavedCellsData(key))
        {
            CellForMerge? cell = cells.ElementAtOrDefault(entry.cellIndex);
            // An index outside the grid gives null, and a second entry for the same cell finds it
            // taken, so both are skipped. Loading does not save, so the record stays as it was
            // until the next change.
            if (cell?.IsFree() == true && poolsController.CanMake(entry.elementType, entry.elementPowerIndex))
            {
                AddCellElementWithoutSave(Retrieve(entry.elementType, entry.elementPowerIndex), cell);
            }
            else
            {
                Log.Warning($"Skipped a damaged entry of {key}: {entry}", this);
            }
        }
    }

    public void ClearCells()
    {
        while (runningMerges.Count > 0) FinishMerge(runningMerges[0]);
        // Discard does not save, so the record keeps the parts that are taken off here. The key is
        // dropped last, as the merges finished above still need it.
        cells.ForEach(Discard);
        prefstoreKey = null;
    }

    public void AddCellElementWithoutSave(CellElement part, CellForMerge cell)
    {
        cell.InitializeCellElement(part);
        MergeEvents.CellElementAdded.Call(part);
    }

    public void AddCellElement(CellElement part, CellForMerge cell) => AddToCells([cell], [part]);

    /// <summary>There has to be a free cell for each part.</summary>
    public void AddCellElements(CellForMerge pivotCell, List<CellElement> parts) =>
        AddToCells(CalculateCellsForMergeOnAddElements(pivotCell, parts), parts);

    /// <summary>There has to be a free cell for each part.</summary>
    public void AddCellElements(List<CellElement> parts) => AddToCells(CalculateCellsForMergeOnAddElements(parts.Count), parts);

    public void MoveCellElement(CellForMerge fromCell, CellForMerge toCell)
    {
        // The old cell is emptied before the new one is filled, so the two may be the same cell.
        toCell.InitializeCellElement(Release(fromCell));
        Save();
    }

    public void RemoveCellElement(CellForMerge cell)
    {
        CellElement part = Release(cell);
        // Saved before the announcement, so a listener that fills the free cell writes its own
        // change after this one.
        Save();
        MergeEvents.CellElementRemoved.Call(part);
    }

    public void MoveCellElementBackAfterDrag(CellForMerge cell)
    {
        if (cell.CellElement is not { } part) return;
        part.InstantMoveToStartDragPosition();
        part.EnterIdleState();
        part.ForceAnimateToMergeScale();
    }

    /// <summary>
    /// Only returns the part to its pool. The caller has to empty the cell that held it.
    /// </summary>
    public void DestroyCellElement(CellElement part) => FindPool(part.CellElementType).ReturnCellElement(part);

    public void SpawnCellElementInEmptyCell(CellElementType type, int level)
    {
        // On a full grid nothing is spawned and the caller is not told.
        if (FreeCells.FirstOrDefault() is not { } cell) return;
        CellElement part = Retrieve(type, level);
        cell.InitializeCellElement(part);
        MergeEvents.NewCellElementSpawned.Call(part);
        Save();
    }

    public void SpawnAllCellElementsPowerTypesInEmptyCells(CellElementType type)
    {
        for (int level = 0; level < FindPool(type).GetUniqueCellElementsCount(); level++) SpawnCellElementInEmptyCell(type, level);
    }

    /// <summary>On a full grid a part replaces the first lower one of its type; without one it is dropped.</summary>
    public void UpgradeByBatchOfCellElements(IEnumerable<CellElementDTO> parts)
    {
        // Cells already given up in this batch are not given up again. If a level 2 part has
        // replaced a level 0 one, a level 3 part after it has to find another cell.
        HashSet<CellForMerge> upgraded = [];
        foreach ((CellElementType type, int level) in parts)
        {
            if (!poolsController.CanMake(type, level))
            {
                Log.Warning($"Skipped an unknown part: {type}, level {level}", this);
                continue;
            }

            if (!HasEmptyCells() && cells.Except(upgraded).FirstOrDefault(HoldsLowerPart) is { } replaced)
            {
                upgraded.Add(replaced);
                // The grid was full, so the cell emptied here is the one that the spawn below
                // finds.
                Discard(replaced);
            }

            SpawnCellElementInEmptyCell(type, level);

            bool HoldsLowerPart(CellForMerge cell) =>
                cell.CellElement is { } held && held.CellElementType == type && held.PowerIndex < level;
        }
    }

    /// <summary>Centres the cells on this object, row by row, with the first row farthest along z.</summary>
    public void LayoutCells()
    {
        // Whole rows only: with 3 columns and 7 cells, the seventh keeps its position. With 0
        // columns the loop does not run, so nothing is divided by zero.
        int rows = columns == 0 ? 0 : cells.Count / columns;
        for (int i = 0; i < rows * columns; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            // With 3 columns and a width of 2, x runs -2, 0, 2. With 2 rows and a depth of 1, z is
            // 0.5 and then -0.5.
            cells[i].SetLocalPosition(new Vector3(gridSize.X * (column - (columns - 1) / 2f), 0f, gridSize.Y * ((rows - 1) / 2f - row)));
        }
    }

    public void DrawGizmos()
    {
        foreach (CellForMerge cell in cells)
        {
            GizmosDrawer.Color = cell.HasCellElement() ? new Rgba(0f, 1f, 0f) : Rgba.Black;
            GizmosDrawer.DrawSphere(cell.GetPosition(), GizmoRadius);
        }
    }

    /// <summary>
    /// Throws on an empty cell, so callers have to know that it holds a part.
    /// </summary>
    private static CellElement Release(CellForMerge cell)
    {
        CellElement part = cell.CellElement ?? throw new InvalidOperationException($"{cell} is empty.");
        cell.ReleaseCellElement();
        return part;
    }

    private CellElement Retrieve(CellElementType type, int level) => FindPool(type).RetrieveCellElement(level);

    /// <summary>
    /// Part i goes to target i, so a target is needed for each part. The whole batch is saved once,
    /// after the last part is in.
    /// </summary>
    private void AddToCells(List<CellForMerge> targets, List<CellElement> parts)
    {
        for (int i = 0; i < parts.Count; i++) AddCellElementWithoutSave(parts[i], targets[i]);
        Save();
    }

    /// <summary>
    /// Works on an empty cell too, and leaves saving to the caller.
    /// </summary>
    private void Discard(CellForMerge cell)
    {
        if (cell.HasCellElement()) DestroyCellElement(cell.CellElement);
        cell.ClearCell();
    }

    private void Save()
    {
        if (prefstoreKey is not null) cellsForMergeSaveController.SaveCellsData(prefstoreKey, cells);
    }
}
