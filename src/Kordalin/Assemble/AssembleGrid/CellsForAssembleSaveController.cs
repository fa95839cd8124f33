/*
 * Turns the pivot cells of a grid into a list of records kept under a preferences key, and reads
 * that list back whole or as the highest power index of one type.
 */
namespace Kordalin.Assemble;

/// <summary>Writes and reads a table's layout, in placement order.</summary>
public sealed class CellsForAssembleSaveController : Base
{
    /// <summary>
    /// Each cell must hold a part, as an empty one would throw here.
    /// </summary>
    public void SavePivotCellsData(string key, CellElementsAssembleController controller, List<CellForAssemble> pivotCells) =>
        PrefstoreX.SetList(key, pivotCells.ConvertAll(cell => new PivotCellForAssembleSavedData(
            controller.GetCellListIndex(cell), cell.CellElement!.CellElementType, cell.CellElement.PowerIndex, cell.CellElement.IsMandatoryForAssemble)));

    public List<PivotCellForAssembleSavedData> GetSavedPivotCellsData(string key, List<PivotCellForAssembleSavedData> defaultSavedData) =>
        PrefstoreX.GetList(key, defaultSavedData);

    /// <summary>
    /// The result is -1 when no record has the type; indices 0, 2 and 1 give 2.
    /// </summary>
    public int GetSavedMaxPowerIndex(string key, List<PivotCellForAssembleSavedData> defaultSavedData, CellElementType type) =>
        GetSavedPivotCellsData(key, defaultSavedData)
            .Where(record => record is not null && record.elementType == type)
            .Select(record => record.elementPowerIndex)
            .DefaultIfEmpty(-1)
            .Max();
}
