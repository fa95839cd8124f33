namespace Kordalin.Assemble;

/// <summary>Waits for a press on a part, and chooses how it is dragged.</summary>
internal sealed class DragAndDropCellElementControllerStateReadyForDrag(DragAndDropCellElementController host) : DragAndDropCellElementControllerState(host)
{
    public override void OnEnter()
    {
        base.OnEnter();
        host.startCellForAssemble = host.endCellForAssemble = null;
        host.startCellForMerge = host.endCellForMerge = null;
        MergeEvents.PointerDownForDragAndDrop += OnPointerDown;
    }

    public override void OnExit()
    {
        base.OnExit();
        MergeEvents.PointerDownForDragAndDrop -= OnPointerDown;
    }

    // The shifted rays aim where the part's pivot has to be for the point that was pressed to stay under the pointer.
    private Vector3 CalculateRaycastOffsetForAssemble(CellForAssemble pivot) => (pivot.GetPosition() - PointerAtDepthOf(pivot.GetPosition())) with { Z = 0f };

    // A part on the merge grid is drawn smaller and turned, so the pressed point is looked up on the part as the gun shows it.
    private Vector3 CalculateRaycastOffsetForMerge(CellElement part) =>
        part.GetDragOffset() - part.GetAssembleGrip(PointerAtDepthOf(part.GetPosition()));

    private static void TryStopShootBulletsPreviewOnAssembleDrag(CellElement part)
    {
        if (part.Get<AssembledWeaponPartBody>() is not null) AssembleEvents.RequestStopShootBulletsPreview.Call();
    }

    private SpherecastHitInstruction[] GetSpherecastHitInstructionsPriorityList() =>
    [
        new(Kordalin.GameLayers.CellForMerge, ActionOnCellForMergeRaycastHit),
        new(Kordalin.GameLayers.CellForAssemble, ActionOnCellForAssembleRaycastHit),
    ];

    private void OnPointerDown() => CheckSpherecastHitAction();

    private void CheckSpherecastHitAction()
    {
        Ray ray = PointerRay;
        foreach ((LayerInfo layer, Func<CastHit, bool> hitAction) in GetSpherecastHitInstructionsPriorityList())
        {
            bool isHandled = PhysicsWorld.SphereCastAll(ray, host.spherecastRadius, host.raycastDistance, layer.LayerMask)
                .OrderBy(hit => Vector3.Distance(ray.Origin, hit.Point))
                .Any(hitAction);
            if (isHandled) return;
        }
    }

    private bool ActionOnCellForMergeRaycastHit(CastHit hit)
    {
        host.startCellForMerge = DragAndDropCellElementController.TryGetCellForMergeFromRaycastHit(hit);
        if (host.startCellForMerge is not { CellElement: { } part } cell) return false;
        if (cell.IsAdsOffer) ClaimCellElementAdsOffer(cell);
        else host.ChangeState(host.stateDragFromMergeCells, CalculateRaycastOffsetForMerge(part), host.globalPointerOffsetY);
        return true;
    }

    private void ClaimCellElementAdsOffer(CellForMerge cell)
    {
        HalvexMonetizationManager advertisements = HalvexMonetizationManager.GetInstance();
        if (!advertisements.IsRewardedReady()) return;
        advertisements.ShowRewarded(HalvexMonetizationManager.OnGrid_Merge_Upgrade_Offer_RV, () => MergeBoard.AcceptCellForMergeAdsOffer(cell));
    }

    private bool ActionOnCellForAssembleRaycastHit(CastHit hit)
    {
        host.startCellForAssemble = DragAndDropCellElementController.TryGetCellForAssembleFromRaycastHit(hit);
        if (host.startCellForAssemble is not { CellElement: { } part, CellElementPivotCell: { } pivot }) return false;

        TryStopShootBulletsPreviewOnAssembleDrag(part);
        DragAndDropCellElementControllerState drag =
            AssembleBoard.CanRemoveCellElementWithoutBreakingConnections(part) ? host.stateDragFromAssembleCells
            : part.IsMandatoryForAssemble ? host.stateDragAllAssembleCells2
            : host.stateDragCellsBatch;
        host.ChangeState(drag, CalculateRaycastOffsetForAssemble(pivot));
        return true;
    }

    /// <summary>What to do when a press meets a layer. The action answers whether it took the hit.</summary>
    private readonly record struct SpherecastHitInstruction(LayerInfo layer, Func<CastHit, bool> hitAction);
}
