namespace Kordalin.Assemble;

/// <summary>A gun part that the player buys, merges and places.</summary>
public sealed partial class CellElement : Base, IPrefabPoolElement
{
    /// <summary>How fast a dragged part closes in on the pointer, per second.</summary>
    public const float DragLerp = 30f;

    private const float PoseSeconds = 0.1f;
    private const float StrongestFade = 0.5f;

    public Vector3 dragOffset;
    public required Base view;
    public Renderer[] viewRenderers = [];
    public Vector3 viewOffsetInMergeCell;
    public Vector3 viewRotationInMergeCell;
    public Vector3 viewScaleInMergeCell = new(0.1f);
    public List<CellElementConnection> connections = [];
    public required Array2DAssembleCellType cellsType;

    public Action? onRetrievedFromPool;
    public Action? onReturnedToPool;
    public Action? onStartDrag;
    public Action? onFinishDrag;
    public Action? onStartMerge;

    private bool isScaledToAssembleState = true;

    public CellElementType CellElementType { get; private set; }

    /// <summary>The level, counted from 0.</summary>
    public int PowerIndex { get; private set; }

    public bool IsLastPowerIndex { get; private set; }

    /// <summary>A mandatory part never leaves the assemble board.</summary>
    public bool IsMandatoryForAssemble { get; set; }

    public void Initialize(CellElementType type, int powerIndex, bool isLastPowerIndex)
    {
        (CellElementType, PowerIndex, IsLastPowerIndex) = (type, powerIndex, isLastPowerIndex);
        IsMandatoryForAssemble = false;
    }

    public void OnRetrievedFromPool()
    {
        connections.ForEach(connection => connection.DeactivateConnection());
        onRetrievedFromPool?.Invoke();
    }

    public void OnReturnedToPool()
    {
        // Otherwise a copy that was pooled in mid-drag or mid-merge would start its next life in that state.
        ChangeState(stateIdle);
        onReturnedToPool?.Invoke();
    }

    public CellElementConnection GetConnection(CellElementConnectionType type) =>
        connections.Find(connection => connection.GetConnectionType() == type) ?? CellElementConnectionDummy.Instance;

    public Vector3 GetDragOffset() => dragOffset * GetScaleInAssembleCell();

    public float GetScaleInAssembleCell() =>
        CellElementsAssembleControllerReferenceHolder.GetInstance().GetController().GetCellElementScale();

    public Vector3 GetScaleInMergeCell() => viewScaleInMergeCell;

    /// <summary>
    /// Where the point of the part that lies at <paramref name="point"/> in its merge-cell pose lies in its assemble pose, from the
    /// part's origin; a point beside the part gives the nearest point of its cells. A part picked up from the merge grid is carried
    /// onto the gun by that point.
    /// </summary>
    public Vector3 GetAssembleGrip(Vector3 point)
    {
        Vector3 inModel = Quaternion.Inverse(Rotations.Euler(viewRotationInMergeCell)) * (point - GetPosition() - viewOffsetInMergeCell)
            / viewScaleInMergeCell;

        // The rows of a footprint run down the board, and a cell reaches half a unit round its index.
        List<Int2> cells = GetAllPartsRelativeMatrixIndexes();
        var low = new Vector2(cells.Min(cell => cell.X) - 0.5f, -cells.Max(cell => cell.Y) - 0.5f);
        var high = new Vector2(cells.Max(cell => cell.X) + 0.5f, -cells.Min(cell => cell.Y) + 0.5f);
        return new Vector3(Vector2.Clamp(new Vector2(inModel.X, inModel.Y), low, high) * GetScaleInAssembleCell(), 0f);
    }

    public Vector3 GetOffsetInMergeCell() => viewOffsetInMergeCell;

    public void SnapToMergeCell(CellForMerge cell)
    {
        ForceAnimateToMergeScale();
        SnapTo(cell);
    }

    public void SnapToAssembleCell(CellForAssemble cell)
    {
        ForceAnimateToAssembleScale();
        SnapTo(cell);
    }

    public void AnimateToMergeScale()
    {
        if (!isScaledToAssembleState) return;
        isScaledToAssembleState = false;
        AnimateScaleOffset(viewScaleInMergeCell, viewOffsetInMergeCell, viewRotationInMergeCell);
    }

    public void AnimateToAssembleScale()
    {
        if (isScaledToAssembleState) return;
        isScaledToAssembleState = true;
        AnimateScaleOffset(GetScaleInAssembleCell(), Vector3.Zero, Vector3.Zero);
    }

    public void ForceAnimateToMergeScale()
    {
        isScaledToAssembleState = false;
        SetPose(viewScaleInMergeCell, viewOffsetInMergeCell, viewRotationInMergeCell);
    }

    public void ForceAnimateToAssembleScale()
    {
        isScaledToAssembleState = true;
        SetPose(new Vector3(GetScaleInAssembleCell()), Vector3.Zero, Vector3.Zero);
    }

    public void AnimateScaleOffset(float scale, Vector3 offset, Vector3 rotation) =>
        AnimateScaleOffset(new Vector3(scale), offset, rotation);

    public void AnimateScaleOffset(Vector3 scale, Vector3 offset, Vector3 rotation)
    {
        view.KillSequences();
        view.Sequence(view.Scale(scale, PoseSeconds));
        view.Sequence(view.MoveLocal(offset, PoseSeconds));
        view.Sequence(view.RotateLocal(rotation, PoseSeconds));
    }

    public void OnAbleToAssembleFade() => SetAssembleFadeLerp(0f);

    public void OnResetAbleToAssembleFade() => SetAssembleFadeLerp(0f);

    public void OnUnableToAssembleFade() => SetAssembleFadeLerp(1f);

    public void SetAssembleFadeLerp(float lerp01)
    {
        foreach (Renderer renderer in viewRenderers)
        {
            renderer.Material.SetFloat(QuorvinOverrideMainColorsLerpPropertyID, lerp01 * StrongestFade);
        }
    }

    private void SetPose(Vector3 scale, Vector3 offset, Vector3 rotation)
    {
        view.KillSequences();
        view.SetScale(scale);
        view.SetLocalPosition(offset);
        view.SetLocalRotation(rotation);
    }

    private void SnapTo(Component cell)
    {
        SetPosition(cell.Owner.Position);
        SetRotation(Quaternion.Identity);
        SetScale(1f);
    }
}
