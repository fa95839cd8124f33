/*
 * Builds, shows and removes the gun of one table, and reports being shown, selected and left
 * through events. ShowTable comes first, as it creates the gun and sets the look by the unlock
 * state; SelectTable then makes the table follow the skin store until DeselectTable or HideTable.
 * While the store is open, the table's own camera is on and its gun is on the top camera's layer.
 */
using Kordalin.Skin;

namespace Kordalin.WeaponTables;

/// <summary>One table of the ring, which shows the gun built on it.</summary>
public sealed class WeaponTable : Component
{
    public required SceneObject weaponPivot;
    public List<AssembleConfig> assembleConfigs = [];
    public required VirtualCamera storeVirtualCamera;
    public required Material tableUnlockedSharedMaterial;
    public required Material tableLockedSharedMaterial;
    public List<Renderer> tabledRenderers = [];

    /// <summary>
    /// Created in ShowTable and dropped in HideTable.
    /// </summary>
    [NotCopied] private AssembledWeaponControllerFromSavedData? assembledWeaponController;

    public event Action? onShown;

    public event Action? onSelected;

    public event Action? onUnselected;

    /// <summary>
    /// The index is held within the list, so 5 with two configs picks the second. The list needs at
    /// least one config.
    /// </summary>
    public AssembleConfig GetAssembleConfig() =>
        assembleConfigs[Maths.Clamp(ABTestManager.GetTableConfigIndex_Deprecated(), 0, assembleConfigs.Count - 1)];

    public string GetTableName() => GetAssembleConfig().tableName;

    public bool IsUnlocked() => WeaponTablesControllerReferenceHolder.Controller.IsTableUnlocked(this);

    public bool IsLocked() => !IsUnlocked();

    public int CalculateLevelsNeededToUnlock() => WeaponTablesControllerReferenceHolder.Controller.CalculateLevelsNeededToUnlockTable(this);

    /// <summary>There is one only while the ring is shown.</summary>
    public AssembledWeaponControllerFromSavedData? GetAssembledWeaponController() => assembledWeaponController;

    public void FindTableRenderers() => tabledRenderers = FindAllInChildren<Renderer>(includeInactive: true);

    public void ShowTable()
    {
        assembledWeaponController = new(GetAssembleConfig(), CellElementsAssembleControllerReferenceHolder.GetInstance().GetController());
        SceneObject gun = assembledWeaponController.TryCreateAndGetWeapon();
        gun.SetParent(weaponPivot);
        // Set after the gun has its new parent, so that it sits exactly on the pivot.
        gun.LocalPosition = Vector3.Zero;
        gun.LocalRotation = Quaternion.Identity;
        gun.LocalScale = Vector3.One;

        bool isUnlocked = IsUnlocked();
        Material look = isUnlocked ? tableUnlockedSharedMaterial : tableLockedSharedMaterial;
        foreach (Renderer renderer in tabledRenderers) renderer.SharedMaterial = look;
        // The gun is built for a locked table too, and only kept out of sight.
        weaponPivot.SetActive(isUnlocked);
        // Raised last, so listeners find the gun and the look in place.
        onShown?.Invoke();
    }

    public void HideTable()
    {
        // A table can be hidden while still selected. Removing handlers that are not there does
        // nothing, so this also holds after DeselectTable.
        StopFollowingStore();
        assembledWeaponController?.DestroyWeapon();
        assembledWeaponController = null;
    }

    public void SelectTable()
    {
        // Each call adds the handlers again, so a selection must be ended before the next one.
        SkinEvents.SkinStoreShown += OnStoreShown;
        SkinEvents.SkinStoreStartHidden += OnStoreStartHidden;
        SkinEvents.SkinStoreFinishHidden += OnStoreFinishHidden;
        onSelected?.Invoke();
    }

    public void DeselectTable()
    {
        StopFollowingStore();
        onUnselected?.Invoke();
    }

    private void StopFollowingStore()
    {
        SkinEvents.SkinStoreShown -= OnStoreShown;
        SkinEvents.SkinStoreStartHidden -= OnStoreStartHidden;
        SkinEvents.SkinStoreFinishHidden -= OnStoreFinishHidden;
    }

    private void OnStoreShown()
    {
        storeVirtualCamera.Owner.SetActive(true);
        SetGunLayer(GameLayers.TopCameraLayer.Layer);
    }

    private void OnStoreStartHidden() => storeVirtualCamera.Owner.SetActive(false);

    /// <summary>
    /// The camera goes off as the store starts to close, but the gun keeps its layer until the
    /// closing is over.
    /// </summary>
    private void OnStoreFinishHidden() => SetGunLayer(Layers.Default);

    private void SetGunLayer(int layer)
    {
        // Searched on each call, as ShowTable builds a new gun; inactive parts are included so
        // that they have the right layer when they appear.
        foreach (Renderer renderer in weaponPivot.FindAllInChildren<Renderer>(includeInactive: true)) renderer.Owner.Layer = layer;
    }
}
