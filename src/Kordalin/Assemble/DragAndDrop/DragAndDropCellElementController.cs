/*
 * Runs drag and drop as a state machine with one current state: ready, a drag or a drop. The start
 * and end cells and the ray offsets are shared here, so that a drop can still read what the drag
 * before it found. OnUpdate drives the current state each frame; the release makes a drag switch
 * to its drop, which does its work on entry and switches back to ready. The boards decide what
 * fits, and the query methods here hand them the hovered cell.
 */
namespace Kordalin.Assemble;

/// <summary>Lets the player pick parts up from either board, drag them, and drop them.</summary>
public sealed class DragAndDropCellElementController : BaseSingleton<DragAndDropCellElementController>
{
    /// <summary>True lights the whole grid when a drag begins; false lights only the cells under the hovering part.</summary>
    public bool isHighlightCellsForAssemble;

    public float raycastDistance = 1000f;
    public float spherecastRadius = 0.2f;

    /// <summary>Lifts a part in its merge-board form clear of a finger.</summary>
    public float globalPointerOffsetY;

    public required Camera mainCamera;
    public required List<WithCellElementInteractable> withCellElementInteractables;
    public required CellElementsMergeController cellElementsMergeController;
    public required CellElementsAssembleController cellElementsAssembleController;

    internal readonly DragAndDropCellElementControllerStateReadyForDrag stateReadyForDrag;
    internal readonly DragAndDropCellElementControllerStateDragFromMergeCells stateDragFromMergeCells;
    internal readonly DragAndDropCellElementControllerStateDragFromAssembleCells stateDragFromAssembleCells;
    internal readonly DragAndDropCellElementControllerStateDragCellsBatch stateDragCellsBatch;
    internal readonly DragAndDropCellElementControllerStateDragAllAssembleCells stateDragAllAssembleCells;
    internal readonly DragAndDropCellElementControllerStateDragAllAssembleCells2 stateDragAllAssembleCells2;
    internal readonly DragAndDropCellElementControllerStateDropFromMergeCells stateDropFromMergeCells;
    internal readonly DragAndDropCellElementControllerStateDropFromAssembleCells stateDropFromAssembleCells;
    internal readonly DragAndDropCellElementControllerStateDropFromCellsBatch stateDropFromCellsBatch;
    internal readonly DragAndDropCellElementControllerStateDropFromDragAllAssembleCells stateDropFromDragAllAssembleCells;
    internal readonly DragAndDropCellElementControllerStateDropFromDragAllAssembleCells2 stateDropFromDragAllAssembleCells2;

    /// <summary>
    /// Raises the origin of the hover rays. ChangeState sets it anew, to 0 unless told otherwise,
    /// so a lift gained over the merge grid ends with the drag.
    /// </summary>
    internal float globalOffsetY;
    internal Vector3 raycastOffset;
    internal CellForAssemble? startCellForAssemble;
    /// <summary>
    /// The cell last hovered, or null. It has to outlive the drag's OnExit, because the drop reads
    /// it afterwards.
    /// </summary>
    internal CellForAssemble? endCellForAssemble;
    internal CellForMerge? startCellForMerge;
    internal CellForMerge? endCellForMerge;

    private DragAndDropCellElementControllerState? currentState;

    /// <summary>
    /// The states are built once and compared by reference in the queries below, so they must not
    /// be replaced while the controller lives.
    /// </summary>
    public DragAndDropCellElementController()
    {
        stateReadyForDrag = new(this);
        stateDragFromMergeCells = new(this);
        stateDragFromAssembleCells = new(this);
        stateDragCellsBatch = new(this);
        stateDragAllAssembleCells = new(this);
        stateDragAllAssembleCells2 = new(this);
        stateDropFromMergeCells = new(this);
        stateDropFromAssembleCells = new(this);
        stateDropFromCellsBatch = new(this);
        stateDropFromDragAllAssembleCells = new(this);
        stateDropFromDragAllAssembleCells2 = new(this);
    }

    public string? currentStateDebug => currentState?.GetType().Name;

    public static CellForMerge? TryGetCellForMergeFromRaycastHit(CastHit hit) => hit.Owner.FindInParents<CellForMerge>();

    public static CellForAssemble? TryGetCellForAssembleFromRaycastHit(CastHit hit) => hit.Owner.FindInParents<CellForAssemble>();

    public static WithCellElementInteractable? TryGetWithCellInteractableFromRaycastHit(CastHit hit) =>
        hit.Owner.FindInParents<WithCellElementInteractable>();

    /// <summary>
    /// A drop state counts as dragging too, until it has switched back to ready.
    /// </summary>
    public bool IsDragging() => currentState != stateReadyForDrag;

    public bool IsDraggingOnePartFromMergeCells() => currentState == stateDragFromMergeCells;

    public bool IsDraggingOnePartFromAssembleCells() => currentState == stateDragFromAssembleCells;

    /// <summary>
    /// Null while ready, during a drop, and while a group of parts is dragged, as group drags do
    /// not derive from this type.
    /// </summary>
    public DragAndDropCellElementControllerStateDrag? TryGetDragOnePartState() => currentState as DragAndDropCellElementControllerStateDrag;

    public DragAndDropCellElementControllerStateDrag GetDragFromMergeCellsState() => stateDragFromMergeCells;

    public DragAndDropCellElementControllerStateDrag GetDragFromAssembleCellsState() => stateDragFromAssembleCells;

    public bool IsMovableToMergeCell(CellElement part) => cellElementsMergeController.IsMovableToCell(part, endCellForMerge);

    public bool IsMergeableWithMergeCell(CellElement part) => cellElementsMergeController.IsCellElementsMergeable(part, endCellForMerge);

    /// <summary>
    /// The null check comes first, so with no hovered cell the answer is false and the board is not
    /// asked.
    /// </summary>
    public bool CanBeAddedToAssembleCell(CellElement part) =>
        endCellForAssemble is not null && cellElementsAssembleController.CanAddCellElement(endCellForAssemble, part);

    /// <summary>
    /// Where the pointer lets go of a part that was pressed at its own position, for its pivot to land on the cell: a part is held
    /// where it was pressed, and a part of the merge grid is pressed at its middle there.
    /// </summary>
    public Vector3 GetReleasePoint(CellElement part, CellForAssemble pivot) =>
        cellElementsMergeController.FindCellWithElement(part) is null
            ? pivot.GetPosition()
            : pivot.GetPosition() + part.GetAssembleGrip(part.GetPosition()) - part.GetDragOffset();

    /// <summary>
    /// If the ready state is already current, ChangeState returns at once and only the merge cells
    /// and sequences are reset.
    /// </summary>
    public void InitializeForDrag()
    {
        startCellForMerge = endCellForMerge = null;
        KillSequences();
        ChangeState(stateReadyForDrag);
    }

    /// <summary>Puts whatever is being dragged back where it came from.</summary>
    public void CancelDrag() => (currentState as DragAndDropCellElementControllerStateCarry)?.Cancel();

    /// <summary>
    /// Leaves the old state before the new one is entered. A drop calls this again from its own
    /// OnEnter, so nothing that relies on the new state still being current may follow the last
    /// call here.
    /// </summary>
    public void ChangeState(DragAndDropCellElementControllerState state, Vector3 raycastOffset = default, float globalOffsetY = 0f)
    {
        if (state == currentState) return;
        // The old state exits while its offsets are still in place. For a drag this also unhooks
        // the pointer release before the drop begins.
        currentState?.OnExit();
        (this.raycastOffset, this.globalOffsetY, currentState) = (raycastOffset, globalOffsetY, state);
        state.OnPreEnter();
        state.OnEnter();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The ready state is entered here and not in the constructor, because entering a state can
        // use the required members, which are assigned only after the constructor has run.
        InitializeForDrag();
    }

    protected override void OnUpdate() => currentState?.OnUpdate();
}
