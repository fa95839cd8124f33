/*
 * Builds a gun from a saved layout under previewPivot and takes it down again on request.
 * TryCreatePreview and TryDestroyPreview are a pair, and AssembledWeaponController is non-null
 * just between them, so repeating either does nothing. The main part, given by cellElementType,
 * selects the weapon table, and its highest level in the layout decides whether the player has
 * unlocked the gun.
 */
namespace Kordalin.GameShared;

/// <summary>A predesigned gun, built from the real parts while it is on show.</summary>
public sealed class AssembledWeaponPreview : Component
{
    // The first entry of a layout is its trigger.
    private const int MainEntry = 1;

    /// <summary>
    /// When set, Validate leaves cellElementType as it was chosen by hand.
    /// </summary>
    public bool overrideCellElementType;

    /// <summary>The part type that tells the preview's weapon table and its level.</summary>
    public CellElementType cellElementType;

    public required SceneObject previewPivot;
    public required List<PivotCellForAssembleSavedData> cellElementsData;

    /// <summary>
    /// Runs once the gun is in place under the pivot.
    /// </summary>
    public Action? onPreviewCreated;
    public Action? onBeforePreviewDestroy;

    public AssembledWeaponControllerFromSavedData? AssembledWeaponController { get; private set; }

    public List<PivotCellForAssembleSavedData> CellElementsData => cellElementsData;

    private static CellElementsAssembleController AssembleBoard =>
        CellElementsAssembleControllerReferenceHolder.GetInstance().GetController();

    public AssembleConfig FindAssembleConfig() =>
        WeaponTablesControllerReferenceHolder.Controller.FindAssembleConfigOfTableWithCellElementType(cellElementType)
        ?? throw new InvalidOperationException($"No weapon table has the part {cellElementType}.");

    /// <summary>
    /// Takes the highest level if the part occurs more than once: 2 and 4 give 4. A layout without
    /// the part makes Max throw.
    /// </summary>
    public int CalculateCellElementPowerIndex() =>
        cellElementsData.Where(entry => entry.elementType == cellElementType).Max(entry => entry.elementPowerIndex);

    /// <summary>Whether the player owns the main part at this level or higher, on either board of an unlocked table.</summary>
    public bool IsWeaponUnlocked()
    {
        AssembleConfig config = FindAssembleConfig();
        int merged = CellElementsMergeControllerReferenceHolder.GetInstance().GetController()
            .GetMaxElementPowerIndexFromSavedData(config.mergeBoardPrefstoreKey, cellElementType);
        int assembled = AssembleBoard.GetMaxElementPowerIndexFromSavedData(
            config.assembleBoardPrefstoreKey, config.defaultAssembleSavedData, cellElementType);
        // The better of the two boards counts. For a preview at level 4, a merged part at 3 and an
        // assembled one at 5 are enough, provided the table is unlocked.
        return WeaponTablesControllerReferenceHolder.Controller.IsTableUnlocked(config)
            && Math.Max(merged, assembled) >= CalculateCellElementPowerIndex();
    }

    public void TryCreatePreview()
    {
        if (AssembledWeaponController is not null) return;
        AssembledWeaponController = new(FindAssembleConfig(), AssembleBoard, cellElementsData);
        SceneObject gun = AssembledWeaponController.TryCreateAndGetWeapon();
        // Parenting comes first, because the local values set next are relative to the pivot; they
        // make the gun take on its position, rotation and scale.
        gun.SetParent(previewPivot);
        (gun.LocalPosition, gun.LocalRotation, gun.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        onPreviewCreated?.Invoke();
    }

    /// <summary>
    /// Gives null when there is no preview, and does not start one.
    /// </summary>
    public SceneObject? FindCreatedPreviewHolder() => AssembledWeaponController?.TryCreateAndGetWeapon();

    public void TryDestroyPreview()
    {
        if (AssembledWeaponController is null) return;
        // Handlers run while the gun and its controller still exist, so they can detach whatever
        // they added.
        onBeforePreviewDestroy?.Invoke();
        AssembledWeaponController.DestroyWeapon();
        // Lets TryCreatePreview build again.
        AssembledWeaponController = null;
    }

    /// <summary>
    /// Returns the part on the table's prefab, not the one in the built gun, so it works without a
    /// preview. The power index is used directly as the index into prefabs.
    /// </summary>
    public AssembledWeaponPart FindMainAssembledWeaponPart() => FindAssembleConfig().cellElementInfos
        .First(info => info.cellElementType == cellElementType).prefabs[CalculateCellElementPowerIndex()].Require<AssembledWeaponPart>();

    public void Validate()
    {
        // A layout with only a trigger, or with nothing, leaves the type unchanged.
        if (!overrideCellElementType && cellElementsData.Count > MainEntry) cellElementType = cellElementsData[MainEntry].elementType;
    }

    /// <summary>
    /// The reverse of Validate: the chosen type overwrites the layout's main entry, so the layout
    /// needs at least two entries.
    /// </summary>
    public void WriteCellElementTypeToLayout() => cellElementsData[MainEntry].elementType = cellElementType;
}
