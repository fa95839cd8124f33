/*
 * Turns a merge grid into a list of entries under a preference key and reads it back, storing only
 * cells with an owned part or a pending merge result.
 */
namespace Kordalin.Assemble;

/// <summary>Reads and writes a merge grid's record.</summary>
public sealed class CellsForMergeSaveController : Base
{
    public List<CellForMergeSavedData> DefaultSavedData = [];

    public List<CellForMergeSavedData> GetSavedCellsData(string key) =>
        [.. PrefstoreX.GetList(key, DefaultSavedData).Where(entry => entry is not null)];

    /// <summary>
    /// The appended -1 is the answer when no entry has this type, and keeps Max from throwing on an
    /// empty sequence.
    /// </summary>
    public int GetSavedMaxPowerIndex(string key, CellElementType type) =>
        GetSavedCellsData(key).Where(entry => entry.elementType == type).Select(entry => entry.elementPowerIndex).Append(-1).Max();

    public void SaveCellsData(string key, List<CellForMerge> cells)
    {
        List<CellForMergeSavedData> entries = [];
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i].GetOwnedPart() is { } part) entries.Add(new(i, part.cellElementType, part.powerIndex));
        }

        PrefstoreX.SetList(key, entries);
    }
}
