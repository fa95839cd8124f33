/*
 * Accepts a dragged part to be thrown away, unless a tutorial is shown or the part is mandatory.
 * Until a session has been played it also refuses a body when no other body is placed on the gun
 * or held in a merge cell that is not an ad offer.
 */
namespace Kordalin.Assemble;

/// <summary>Throws a part away.</summary>
public sealed class WithCellElementTrash : WithCellElementInteractable
{
    public override WithCellElementInteractableType GetInteractableType() => WithCellElementInteractableType.trash;

    public override bool IsReadyForInteraction() => !IsTutorialShown && IsDragginOnePartState() && IsDragableElementNotMandatory() && !IsIrreplaceableBody();

    public bool IsDragginOnePartState() => DraggedPart is not null;

    /// <summary>
    /// With no single part being dragged the pattern does not match, so the answer is false.
    /// </summary>
    public bool IsDragableElementNotMandatory() => DraggedPart is { IsMandatoryForAssemble: false };

    private static bool IsBody(CellElement? part) => part?.Get<AssembledWeaponPartBody>() is not null;

    // The shop opens with the first played level, and no level can be played without a body.
    private static bool IsIrreplaceableBody() =>
        IsBody(DraggedPart)
        && !SessionManager.GetInstance().IsAnySessionPlayed()
        && !Drag.cellElementsMergeController.cells
            .Where(cell => !cell.IsAdsOffer)
            .Select(cell => cell.CellElement)
            .Concat(Drag.cellElementsAssembleController.PlacedElements)
            .Any(part => part != DraggedPart && IsBody(part));
}
