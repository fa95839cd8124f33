/*
 * Changes between one gun and two while the hands are out of the picture. Both directions lower
 * the main gun, alter the list of active guns once it is down, and then fetch and raise whatever
 * the list holds. A flag covers the whole switch, and the pair's own lowering and raising are
 * refused while it is set.
 */
namespace Kordalin.GameShared;

public sealed partial class DoublePlayerWeapon
{
    public bool IsPerformingActionsWithActivatingOrDeactivating2Hands { get; private set; }

    public void ActivateSecondWeapon()
    {
        if (IsDoubledWeapon() || IsPerformingActionsWithActivatingOrDeactivating2Hands) return;
        SwitchHands(() =>
        {
            activeWeapons.Add(secondWeapon);
            secondWeapon.Activate();
        });
    }

    public void DeactivateSecondWeapon()
    {
        if (!IsDoubledWeapon()) return;

        // Lowered first, so that it arrives before the main gun's arrival deactivates it and ends its movement.
        secondWeapon.AnimateMoveDown(0f, PlayerWeapon.SwapSeconds, secondWeapon.DestroyWeaponFromAssemble);
        SwitchHands(PutSecondWeaponAway);
    }

    /// <summary>
    /// Also called when the pair is taken apart with one gun active; removing a gun that is not in
    /// the list does nothing.
    /// </summary>
    private void PutSecondWeaponAway()
    {
        activeWeapons.Remove(secondWeapon);
        secondWeapon.Deactivate();
    }

    private void SwitchHands(Action changeActiveWeapons)
    {
        // The fetch ends a reload silently, which would leave the indicator on.
        if (activeWeapons.Exists(static weapon => weapon.isReloading)) onFinishReload?.Invoke();
        IsPerformingActionsWithActivatingOrDeactivating2Hands = true;
        mainWeapon.AnimateMoveDown(0f, PlayerWeapon.SwapSeconds, () =>
        {
            isTrackingEnemiesForAttackChanged = false;
            // Read before the fetch, which puts the gun back into its waiting state and takes the
            // booster off.
            bool wasTracking = mainWeapon.IsTrackingEnemies, hadBooster = mainWeapon.IsUnlimitedAmmoActivated;
            changeActiveWeapons();
            foreach (PlayerWeapon weapon in activeWeapons) FetchAndRaise(weapon, wasTracking, hadBooster);
        });
    }

    private void FetchAndRaise(PlayerWeapon weapon, bool wasTracking, bool hadBooster)
    {
        weapon.FetchWeaponFromAssemble(playerPivot, enemyDetectionType, enemyDetectionConfigs);
        // The fetch has just set the gun's multiplier back to 1.
        weapon.SetDamageMultiplier(damageMultiplier);
        weapon.AnimateMoveUp(0f, PlayerWeapon.SwapSeconds, () =>
        {
            // An order to start or stop that came during the raise has already reached the gun,
            // and must win over the remembered state.
            if (wasTracking && !isTrackingEnemiesForAttackChanged) weapon.StartTrackEnemiesForAttack();
            if (hadBooster) weapon.MakeUnlimitedAmmo();
            IsPerformingActionsWithActivatingOrDeactivating2Hands = false;

            // A fetch announces its count before it knows the magazine's size.
            onBulletsCountChanged?.Invoke();
        });
    }
}
