/*
 * Builds the gun from its assembled parts, resets it for use and takes it apart again. A fetch
 * builds when there is no gun yet, and otherwise keeps the existing one and resets its state.
 * Which parts are used depends on the game's current state: the shooting range, a complex level's
 * stage or the selected table. Listeners hear of a fetch when the gun is complete, and of a
 * destruction while it still exists.
 */
using Kordalin.ShootingRange;

namespace Kordalin.GameShared;

public sealed partial class PlayerWeapon
{
    /// <summary>Absent before the first fetch and after the gun was taken apart.</summary>
    public AssembledWeaponControllerFromSavedData? assembledWeaponController;

    public event Action? onAssembledWeaponDataFetched;
    public event Action? onAssembledWeaponBeforeDestroy;

    /// <summary>
    /// For code that needs a built gun: it fails at once with a clear message instead of passing a
    /// null on.
    /// </summary>
    public AssembledWeaponControllerFromSavedData AssembledWeapon =>
        assembledWeaponController ?? throw new InvalidOperationException("The gun is not built.");

    private static CellElementsAssembleController Board => CellElementsAssembleControllerReferenceHolder.GetInstance().controller;

    public void FetchWeaponFromAssemble(
        SceneObject playerPivot, EnemyDetectionType enemyDetectionType,
        IReadOnlyList<PlayerWeaponEnemyDetectionConfig>? enemyDetectionConfigs)
    {
        this.playerPivot = playerPivot;
        this.enemyDetectionType = enemyDetectionType;
        this.enemyDetectionConfigs = enemyDetectionConfigs ?? [];
        damageMultiplier = 1f;

        // Leftovers of the previous use end first, so that a reload or a movement cannot finish on
        // the gun after its reset.
        KillSequences();
        StopAllRoutines();
        bulletPool.ReturnAllElements();

        // From here on the steps may use AssembledWeapon, which throws while there is no gun.
        assembledWeaponController ??= CreateAssembledWeapon();
        PlaceModel();
        ResetMagazine();
        weaponAnimator.OnReset();
        foreach (IHeavyWeapon heavyWeapon in heavyWeapons) heavyWeapon.OnReset(this);
        lookAtPivot.LocalRotation = Quaternion.Identity;
        // Raised after the model is placed, since a listener such as the grip hand looks up a part
        // and copies its position.
        onAssembledWeaponDataFetched?.Invoke();
        ChangeState(stateWaitForTrackEnemies);
    }

    public void DestroyWeaponFromAssemble()
    {
        // Makes a second call, or one before the first fetch, do nothing.
        if (assembledWeaponController is null) return;
        onAssembledWeaponBeforeDestroy?.Invoke();
        bulletPool.ReturnAllElements();
        // Must precede the clearing of the controller, through which the magazine pivot is found.
        DestroyBoosterMagazineView();
        foreach (IHeavyWeapon heavyWeapon in heavyWeapons) heavyWeapon.OnReset(this);
        assembledWeaponController.DestroyWeapon();
        assembledWeaponController = null;
        // Leaving the attack state also tells a heavy attack's late callback that it has nothing
        // to finish.
        ChangeState(stateWaitForTrackEnemies);
    }

    private static AssembledWeaponControllerFromSavedData CreateAssembledWeapon()
    {
        if (GlobalGameManager.GetInstance().currentState is GlobalGameManagerStateShootingRange)
        {
            AssembledWeaponPreview preview = ShootingRangeBoardsManager.GetInstance().SelectedWeapon;
            return new(preview.FindAssembleConfig(), Board, preview.CellElementsData);
        }

        WeaponTablesController tables = WeaponTablesControllerReferenceHolder.Instance.GetController();
        ComplexLevelManager stages = ComplexLevelManager.GetInstance();
        if (!stages.IsComplexLevel()) return new(tables.GetSelectedTable().GetAssembleConfig(), Board);

        // The stage's mode picks the table, so a level that mixes modes can change guns from stage
        // to stage, provided the old gun is taken apart in between.
        GameModeType mode = stages.GetComplexLevelState().CurrentLevelStageGameModeType();
        return CreateStageWeapon(tables.FindAssembleConfigOfTableWithGameModeType(mode)!);
    }

    // Play vouches for the selected table's gun only: the player may have left another table's in pieces.
    private static AssembledWeaponControllerFromSavedData CreateStageWeapon(AssembleConfig config)
    {
        var saved = new AssembledWeaponControllerFromSavedData(config, Board);
        saved.TryCreateAndGetWeapon();
        // Asked after the gun has been created. One that fails is destroyed before the
        // configuration's default parts replace it.
        if (saved.IsWeaponReadyToShoot()) return saved;
        saved.DestroyWeapon();
        return new(config, Board, config.defaultAssembleSavedData);
    }

    private void PlaceModel()
    {
        SceneObject model = AssembledWeapon.TryCreateAndGetWeapon();
        AssembledWeaponHandType handType = AssembledWeapon.GetAssembledWeaponHandType();
        // Throws when no holder has this hand type, before any holder has been switched off.
        WeaponHolder hands = weaponHolders.First(entry => entry.handType == handType);
        // Hides the hands of an earlier gun, which may have been held differently.
        foreach (WeaponHolder entry in weaponHolders) entry.holder.SetActive(false);
        hands.holder.SetActive(true);
        hands.Hold(model, AssembledWeapon.GetWeaponHeight(), Board.cellElementScale);
    }
}
