namespace Kordalin.Assemble;

/// <summary>A free-standing gun, built from a table's saved layout or from a given one. It must be built before it is asked anything.</summary>
public sealed class AssembledWeaponControllerFromSavedData(
    AssembleConfig config,
    CellElementsAssembleController assembleController,
    List<PivotCellForAssembleSavedData>? cellElementsSavedDataOverride = null) : AssembledWeaponController(config)
{
    /// <summary>Never written, so that reading it always gives the default layout.</summary>
    public const string CellElementsSavedDataOverrideKey = "reserved.no.data";

    private SceneObject? cachedAssembledWeaponHolder;
    private List<AssembledWeaponPart>? weaponParts;
    private List<CellElement> cellElementsFromSavedData = [];

    public override List<AssembledWeaponPart> GetWeaponParts() =>
        weaponParts ?? throw new InvalidOperationException("At First CreateWeapon() method must be called.");

    /// <summary>The gun's object, whose origin is the trigger and whose muzzle points along +x.</summary>
    public SceneObject TryCreateAndGetWeapon() => cachedAssembledWeaponHolder.OrNull() ?? (cachedAssembledWeaponHolder = CreateWeapon());

    public void DestroyWeapon()
    {
        // Whoever showed the gun may have moved it to another layer, and the pieces go back to be shared.
        foreach (CellElement piece in cellElementsFromSavedData.Where(piece => piece.Exists()))
        {
            piece.Owner.SetLayerWithChildren(Layers.Default);
            assembleController.ReturnCellElementRetrievedFromSavedData(piece);
        }
        cellElementsFromSavedData = [];
        cachedAssembledWeaponHolder?.Destroy();
        cachedAssembledWeaponHolder = null;
    }

    private SceneObject CreateWeapon()
    {
        cellElementsFromSavedData = cellElementsSavedDataOverride is null
            ? assembleController.RetrieveCellElementsFromSavedData(GetConfig().assembleBoardPrefstoreKey, GetConfig().defaultAssembleSavedData)
            : assembleController.RetrieveCellElementsFromSavedData(CellElementsSavedDataOverrideKey, cellElementsSavedDataOverride);
        weaponParts = PartsOf(cellElementsFromSavedData);

        SceneObject holder = SceneObject.Spawn("assembled.weapon");
        if (weaponParts.Find(part => part is AssembledWeaponPartTrigger) is { } trigger)
        {
            (holder.Position, holder.Rotation) = (trigger.Owner.Position, trigger.Owner.Rotation);
        }
        weaponParts.ForEach(part => part.Owner.SetParent(holder));
        return holder;
    }
}
