/*
 * Varies the whole-gun drag and its drop so that a release can only move the gun or settle it
 * back. The drag first fades the parts that hang on the pressed one and holds back the usual fit
 * display until the gun first fails to fit. The drop inherits its steps and only swaps the drag it
 * reads.
 */
namespace Kordalin.Assemble;

/// <summary>The earlier drag of the whole gun, which cannot take it apart. No press leads to it.</summary>
internal sealed class DragAndDropCellElementControllerStateDragAllAssembleCells(DragAndDropCellElementController host)
    : DragAndDropCellElementControllerStateDragAllAssembleCells2(host)
{
    private bool isHighlightOnlyElementsThatShouldBeRemoved;

    /// <summary>
    /// With this false, the inherited drop never reaches the branch that empties the gun onto the
    /// merge grid.
    /// </summary>
    public override bool CanBeDraggedToMergeCells() => false;

    protected override DragAndDropCellElementControllerState GetDropState() => host.stateDropFromDragAllAssembleCells;

    protected override void PickUp()
    {
        isHighlightOnlyElementsThatShouldBeRemoved = true;
        CellElement pressed = host.startCellForAssemble!.CellElement!;
        if (pressed.CellElementType != CellElementType.weapon_trigger)
        {
            AssembleBoard.GetElementsThatShouldBeRemovedBeforeBreakingConnections(pressed).ForEach(part => part.OnUnableToAssembleFade());
        }
        base.PickUp();
    }

    protected override void ShowFit(bool fits)
    {
        // Once a fit fails, the flag stays false until the next PickUp: for true, false, true the
        // first call shows nothing and the other two are shown.
        isHighlightOnlyElementsThatShouldBeRemoved &= fits;
        if (!isHighlightOnlyElementsThatShouldBeRemoved) base.ShowFit(fits);
    }
}

/// <summary>The drop of the earlier drag of the whole gun.</summary>
internal sealed class DragAndDropCellElementControllerStateDropFromDragAllAssembleCells(DragAndDropCellElementController host)
    : DragAndDropCellElementControllerStateDropFromDragAllAssembleCells2(host)
{
    /// <summary>
    /// Each drag state keeps its own list of parts, so the drop must read the one that ran.
    /// </summary>
    protected override DragAndDropCellElementControllerStateDragAllAssembleCells2 Drag => host.stateDragAllAssembleCells;
}
