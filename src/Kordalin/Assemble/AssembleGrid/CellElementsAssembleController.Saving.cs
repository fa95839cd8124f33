namespace Kordalin.Assemble;

public sealed partial class CellElementsAssembleController
{
    // Empty while no table's layout is loaded.
    private string prefstoreKey = "";

    /// <summary>Loads a table's layout, and gives the saved parts that no longer fit.</summary>
    public List<CellElementDTO> ResetController(string key, List<PivotCellForAssembleSavedData> defaultSavedData)
    {
        ClearController();
        prefstoreKey = key;
        List<CellElementDTO> leftovers = PlaceSavedLayout(key, defaultSavedData);
        SaveCellsData();
        return leftovers;
    }

    public void ClearController()
    {
        prefstoreKey = "";
        ReturnCellElementsRetrievedFromSavedData([.. PlacedElements]);
        ClearControllerData();
    }

    public void SaveCellsData()
    {
        if (prefstoreKey.Length > 0) cellsForAssembleSaveController.SavePivotCellsData(prefstoreKey, this, pivotCells);
    }

    /// <summary>Builds a layout's pieces for use away from the board. The grid serves as scratch space, so it must not be in use.</summary>
    public List<CellElement> RetrieveCellElementsFromSavedData(string key, List<PivotCellForAssembleSavedData> defaultSavedData)
    {
        ClearControllerData();
        PlaceSavedLayout(key, defaultSavedData);
        List<CellElement> pieces = [.. PlacedElements];
        ClearControllerData();
        return pieces;
    }

    public void RetrieveCellElementsFromSavedDataUtil(
        string key, List<PivotCellForAssembleSavedData> defaultSavedData, Action<PivotCellForAssembleSavedData, CellElement> action)
    {
        foreach (PivotCellForAssembleSavedData record in ReadRepairedLayout(key, defaultSavedData))
        {
            CellElement piece = FindPool(record.elementType).RetrieveCellElement(record.elementPowerIndex);
            piece.IsMandatoryForAssemble = record.isMandatoryForAssemble;
            action(record, piece);
        }
    }

    public void ReturnCellElementsRetrievedFromSavedData(List<CellElement> pieces) => pieces.ForEach(ReturnCellElementRetrievedFromSavedData);

    public void ReturnCellElementRetrievedFromSavedData(CellElement piece) => FindPool(piece.CellElementType).ReturnCellElement(piece);

    public int GetMaxElementPowerIndexFromSavedData(string key, List<PivotCellForAssembleSavedData> defaultSavedData, CellElementType type) =>
        cellsForAssembleSaveController.GetSavedMaxPowerIndex(key, defaultSavedData, type);

    private static bool IsTrigger(PivotCellForAssembleSavedData record) =>
        record.elementType is CellElementType.weapon_trigger or CellElementType.weapon_trigger_scifi;

    private List<CellElementDTO> PlaceSavedLayout(string key, List<PivotCellForAssembleSavedData> defaultSavedData)
    {
        List<CellElementDTO> leftovers = [];
        RetrieveCellElementsFromSavedDataUtil(key, defaultSavedData, (record, piece) =>
        {
            Int2 pivot = CalculateMatrixIndexFromListIndex(record.cellListIndex);
            if (CanAddCellElement(pivot, piece))
            {
                AddCellElement(pivot, piece);
                return;
            }
            leftovers.Add(new(record.elementType, record.elementPowerIndex));
            ReturnCellElementRetrievedFromSavedData(piece);
        });
        return leftovers;
    }

    private List<PivotCellForAssembleSavedData> ReadRepairedLayout(string key, List<PivotCellForAssembleSavedData> defaultSavedData)
    {
        List<PivotCellForAssembleSavedData> layout = [.. cellsForAssembleSaveController.GetSavedPivotCellsData(key, defaultSavedData)];
        if (layout.RemoveAll(record => !CanBeMade(record)) > 0)
        {
            Log.Warning($"Skipped damaged parts of the layout {key}.");

            // A bare trigger cannot be taken into a level, and the player may have no coins for more.
            if (layout.Count == 0) layout.AddRange(defaultSavedData.Where(CanBeMade));
        }
        // No shop sells a trigger, so a layout that lost it, or was saved empty, would leave the table unplayable for good.
        if (!layout.Exists(IsTrigger) && defaultSavedData.Find(IsTrigger) is { } trigger)
        {
            Log.Warning($"Restored the trigger of the layout {key}.");
            layout.Insert(0, trigger);
        }
        return layout;
    }

    // Any other part off the grid becomes a leftover, but a trigger has no life on the merge board.
    private bool CanBeMade(PivotCellForAssembleSavedData? record) =>
        record is not null
        && record.elementPowerIndex >= 0
        && poolsController.pools.Any(pool => pool.CellElementType == record.elementType && record.elementPowerIndex < pool.GetUniqueCellElementsCount())
        && (!IsTrigger(record) || (record.cellListIndex >= 0 && record.cellListIndex < cells.Count));
}
