/*
 * Builds the selected table's weapon from its saved assembly, places it in the holder and moves
 * its visible parts to the preview layer. On destruction the layer goes back to the default and
 * the weapon is destroyed.
 */
namespace Kordalin.GameShared;

/// <summary>Shows the selected table's gun to the preview camera, as the double-weapon booster would add it.</summary>
public sealed class BoosterDoubleWeaponPreview : Component
{
    public required WeaponHolder weaponHolder;

    [NotCopied] private AssembledWeaponControllerFromSavedData assembledWeaponController = null!;

    protected override void OnCreate()
    {
        CellElementsAssembleController board = CellElementsAssembleControllerReferenceHolder.GetInstance().GetController();
        assembledWeaponController = new(WeaponTablesControllerReferenceHolder.Controller.GetSelectedTable().GetAssembleConfig(), board);
        SceneObject model = assembledWeaponController.TryCreateAndGetWeapon();
        weaponHolder.Hold(model, assembledWeaponController.GetWeaponHeight(), board.cellElementScale);
        ShowOn(GameLayers.Preview);
    }

    protected override void OnDestroy()
    {
        // Comes before DestroyWeapon because ShowOn asks the controller for the weapon again.
        ShowOn(GameLayers.Default);
        assembledWeaponController.DestroyWeapon();
    }

    private void ShowOn(LayerInfo layer)
    {
        // Inactive parts are included, so one that is switched on later is on the right layer too.
        // Only objects with a renderer change layer.
        foreach (Renderer part in assembledWeaponController.TryCreateAndGetWeapon().FindAllInChildren<Renderer>(includeInactive: true))
        {
            part.Owner.Layer = layer.Layer;
        }
    }
}
