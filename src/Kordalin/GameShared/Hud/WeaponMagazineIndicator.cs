/*
 * Follows one weapon's events from start to stop and shows either its bullet count or the reload
 * indicators. Both views go through ShowReloading, which keeps them opposite.
 */
namespace Kordalin.GameShared;

/// <summary>Shows the bullets left in the player's gun, or that it is reloading.</summary>
public sealed class WeaponMagazineIndicator : Base
{
    public required BaseRichText bulletsCountInMagazine;
    public required List<SceneObject> reloadIndicators;

    /// <summary>
    /// Null when nothing is tracked. Holding the weapon lets StopTrackWeaponMagazine unsubscribe
    /// from the same one, even if the player's weapon has changed since.
    /// </summary>
    private IPlayerWeapon? tracked;

    public IPlayerWeapon GetWeapon() => GameGlobalReferencesManager.FindPlayerWeapon();

    public void StartTrackWeaponMagazine()
    {
        // A second start would otherwise leave the handlers on the earlier weapon, or add them
        // twice to the same one.
        StopTrackWeaponMagazine();
        tracked = GetWeapon();
        // Tracking may have stopped in the middle of a reload, which would leave the reload view
        // on.
        OnFinishReload();
        UpdateBulletsCount();
        tracked.onBulletsCountChanged += OnBulletsCountChanged;
        tracked.onStartReload += OnStartReload;
        tracked.onFinishReload += OnFinishReload;
    }

    public void StopTrackWeaponMagazine()
    {
        if (tracked is null) return;
        tracked.onBulletsCountChanged -= OnBulletsCountChanged;
        tracked.onStartReload -= OnStartReload;
        tracked.onFinishReload -= OnFinishReload;
        tracked = null;
    }

    public void UpdateBulletsCount() => bulletsCountInMagazine.SetText((tracked ?? GetWeapon()).AvailableBulletsCount);

    private void OnBulletsCountChanged() => UpdateBulletsCount();

    private void OnStartReload() => ShowReloading(true);

    private void OnFinishReload() => ShowReloading(false);

    private void ShowReloading(bool isReloading)
    {
        foreach (SceneObject indicator in reloadIndicators) indicator.SetActive(isReloading);
        bulletsCountInMagazine.Owner.SetActive(!isReloading);
    }
}
