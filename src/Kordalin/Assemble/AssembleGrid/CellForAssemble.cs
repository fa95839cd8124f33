namespace Kordalin.Assemble;

/// <summary>How a part holds its place: on markers laid by other parts, or by a stack point that rests on one.</summary>
public enum AssembledWay { NotDefined = 0, Overlap = 1, Stack = 2 }

/// <summary>Whether a dragged part could cover a cell.</summary>
public enum AssembleAbilityStatus { CanBeAssembled = 0, CanNotBeAssembled = 1 }

/// <summary>One cell of the assemble grid.</summary>
public sealed class CellForAssemble : Base
{
    public required SceneObject highlightForCanBeAssembledFrame;
    public required SceneObject highlightForCanNotBeAssembledFrame;

    public CellForAssembleType AssembleType { get; private set; }

    /// <summary>What the cell was before the part that covers it was placed.</summary>
    public CellForAssembleType PreviousAssembleType { get; private set; }

    public CellForAssemble? CellElementPivotCell { get; private set; }

    public CellElement? CellElement { get; private set; }

    public AssembledWay CellElementAssembledWay { get; private set; }

    public void OnEmptyCell() => OnReadyForOverlapAssembleCell(CellForAssembleType.Empty);

    public void OnPivotPartCell(CellElement part, AssembledWay way) => OnRegularPartCell(this, part, part.GetCellTypeMatrix().PivotPartType, way);

    public void OnRegularPartCell(CellForAssemble pivotCell, CellElement part, CellForAssembleType type, AssembledWay way) =>
        (PreviousAssembleType, AssembleType, CellElementPivotCell, CellElement, CellElementAssembledWay) = (AssembleType, type, pivotCell, part, way);

    public void OnReadyForOverlapAssembleCell(CellForAssembleType type) =>
        (PreviousAssembleType, AssembleType, CellElementPivotCell, CellElement, CellElementAssembledWay) = (type, type, null, null, AssembledWay.NotDefined);

    public void OnReadyForOverlapAssembleCellAfterCellElementRemove() => OnReadyForOverlapAssembleCell(PreviousAssembleType);

    public void ActivateHighlightCanBeAssembledFrame() => highlightForCanBeAssembledFrame.SetActive(true);

    public void DeactivateHighlightCanBeAssembledFrame() => highlightForCanBeAssembledFrame.SetActive(false);

    public void ActivateHighlightCanNotBeAssembledFrame() => highlightForCanNotBeAssembledFrame.SetActive(true);

    public void DeactivateHighlightCanNotBeAssembledFrame() => highlightForCanNotBeAssembledFrame.SetActive(false);

    /// <summary>Readies the cell's collider for the drag rays.</summary>
    public void Reset()
    {
        SetColliderTrigger(true);
        Owner.Layer = Kordalin.GameLayers.CellForAssemble.Layer;
    }
}
