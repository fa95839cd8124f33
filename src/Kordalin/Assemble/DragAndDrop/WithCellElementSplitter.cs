namespace Kordalin.Assemble;

/// <summary>Turns a part into two of the level below.</summary>
public sealed class WithCellElementSplitter : WithCellElementInteractable
{
    /// <summary>The part must already be off its board.</summary>
    public static void Split(CellElement part, CellElementsMergeController mergeBoard)
    {
        (CellElementType type, int halves) = (part.CellElementType, part.PowerIndex - 1);
        mergeBoard.DestroyCellElement(part);
        mergeBoard.SpawnCellElementInEmptyCell(type, halves);
        mergeBoard.SpawnCellElementInEmptyCell(type, halves);
    }

    public override WithCellElementInteractableType GetInteractableType() => WithCellElementInteractableType.splitter;

    public override bool IsReadyForInteraction() => !IsTutorialShown && IsEnoughEmptySpace() && IsDragableElementCanBeSplitted();

    /// <summary>A part from the merge grid leaves its own cell to one of its halves.</summary>
    public bool IsEnoughEmptySpace()
    {
        int needed = Drag.IsDraggingOnePartFromMergeCells() ? 1 : Drag.IsDraggingOnePartFromAssembleCells() ? 2 : int.MaxValue;
        return Drag.cellElementsMergeController.GetEmptyCellsCount() >= needed;
    }

    public bool IsDragableElementCanBeSplitted() => DraggedPart is { PowerIndex: > 0, IsMandatoryForAssemble: false };
}
