/*
 * Keeps the state of one grid cell: the part in it, whether that part is merely on offer, and the
 * result of a merge heading for it. InitializeCellElement or its offer variant fills the cell,
 * ReserveForMerge empties it while a merge runs, and ClearCell makes it free again. GetOwnedPart
 * folds this state into the one value that CellsForMergeSaveController writes. The drag methods
 * touch just the badge, so a part being dragged still counts as lying in its cell.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kordalin.Assemble;

/// <summary>One cell of the merge grid, with its level badge and its offer overlay.</summary>
public sealed class CellForMerge : Base
{
    public required SceneObject selectFrame;
    public required SceneObject cellElementPowerHolder;
    public required Image cellElementPowerImg;
    public required Sprite cellElementPowerMagazineSprite;
    public required Sprite cellElementPowerBodySprite;
    public required BaseText cellElementPowerText;
    public required SceneObject cellElementAdsOfferHolder;
    public required BaseText cellElementAdsOfferText;

    /// <summary>
    /// Set by ReserveForMerge and dropped by InitializeCellElement or ClearCell. ReleaseCellElement
    /// leaves it alone.
    /// </summary>
    private CellElementDTO? mergeResult;

    /// <summary>The part is on offer and not yet the player's.</summary>
    public bool IsAdsOffer { get; private set; }

    /// <summary>False while the cell is the target of a running merge.</summary>
    public bool IsAvailableForDragAndDropActions { get; private set; } = true;

    public CellElement? CellElement { get; private set; }

    [MemberNotNullWhen(true, nameof(CellElement))]
    public bool HasCellElement() => CellElement is not null;

    /// <summary>Whether a part may be put here.</summary>
    public bool IsFree() => !HasCellElement() && IsAvailableForDragAndDropActions;

    /// <summary>What the player owns here; a running merge counts as its result.</summary>
    public CellElementDTO? GetOwnedPart() =>
        HasCellElement() && !IsAdsOffer ? new CellElementDTO(CellElement.CellElementType, CellElement.PowerIndex) : mergeResult;

    /// <summary>
    /// Overwrites all the state at once, so filling a reserved cell also ends its reservation.
    /// </summary>
    public void InitializeCellElement(CellElement part)
    {
        (IsAdsOffer, IsAvailableForDragAndDropActions, CellElement, mergeResult) = (false, true, part, null);
        part.SnapToMergeCell(this);
        // A part left in its drag state would be pulled towards the drag target again on its next
        // update, away from the cell it was just snapped to.
        part.EnterIdleState();
        cellElementPowerHolder.SetActive(true);
        cellElementAdsOfferHolder.SetActive(false);
        UpdateCellElementPowerInfo();
    }

    public void InitializeCellElementForAdsOffer(CellElement part)
    {
        // Has to run first, because it resets IsAdsOffer and hides the offer overlay.
        InitializeCellElement(part);
        IsAdsOffer = true;
        cellElementAdsOfferHolder.SetActive(true);
    }

    /// <summary>
    /// Drops the reference only: the part is neither moved nor pooled here, and the cell's
    /// availability does not change.
    /// </summary>
    public void ReleaseCellElement()
    {
        (IsAdsOffer, CellElement) = (false, null);
        cellElementPowerHolder.SetActive(false);
        cellElementAdsOfferHolder.SetActive(false);
    }

    public void ClearCell()
    {
        ReleaseCellElement();
        (IsAvailableForDragAndDropActions, mergeResult) = (true, null);
        DeactivateSelectFrame();
    }

    public void MakeUnavailableForDragAndDropActions() => IsAvailableForDragAndDropActions = false;

    public void ReserveForMerge(CellElementDTO result)
    {
        // With the part gone, GetOwnedPart falls through to mergeResult, so a grid saved in
        // mid-merge records the result and not an empty cell.
        ReleaseCellElement();
        MakeUnavailableForDragAndDropActions();
        mergeResult = result;
    }

    public void UpdateCellElementPowerInfo()
    {
        if (!HasCellElement()) return;
        // A part without an AssembledWeaponPart compares as null, not as body, and so gets the
        // magazine sprite.
        bool isBody = CellElement.Get<AssembledWeaponPart>()?.GetPartType() == AssembledWeaponPartType.body;
        // PowerIndex counts from 0, so the lowest level shows as 1.
        cellElementPowerText.SetText(CellElement.PowerIndex + 1);
        cellElementPowerImg.Sprite = isBody ? cellElementPowerBodySprite : cellElementPowerMagazineSprite;
    }

    public void SetAdsOfferTime(float seconds) => cellElementAdsOfferText.SetText(seconds.ToString("0.0", CultureInfo.InvariantCulture));

    public void ActivateSelectFrame() => selectFrame.SetActive(true);

    public void DeactivateSelectFrame() => selectFrame.SetActive(false);

    public void StartDragCellElementFromCell() => cellElementPowerHolder.SetActive(false);

    /// <summary>
    /// The badge returns only if the part is still here; a cell released during the drag keeps it
    /// hidden.
    /// </summary>
    public void FinishDragCellElementFromCell() => cellElementPowerHolder.SetActive(HasCellElement());

    /// <summary>Makes the cell something that the drag rays hit.</summary>
    public void Reset()
    {
        SetColliderTrigger(true);
        Owner.Layer = GameLayers.CellForMerge.Layer;
    }
}
