namespace Kordalin.Assemble;

/// <summary>What happens on the merge grid, and the presses on the board screen.</summary>
public static class MergeEvents
{
    public static Event<CellElement> CellElementAdded = new();
    public static Event<CellElement> CellElementRemoved = new();
    public static Event<CellElement> NewCellElementSpawned = new();
    public static Event<CellElement> CellElementsMerged = new();
    public static Event<CellElement> CellElementMovedToTrash = new();
    public static Event<CellForMerge> FreeCellElementAdsOfferAccepted = new();
    public static Event FreeCellElementAdsOfferExpired = new();
    public static Event PointerDownForDragAndDrop = new();
    public static Event PointerPreUpForDragAndDrop = new();
    public static Event PointerUpForDragAndDrop = new();
    public static Event PointerPostUpForDragAndDrop = new();

    /// <summary>A part was carried to a place that would not take it, and has gone back.</summary>
    public static Event<CellElement> CellElementDropRefused = new();
}
