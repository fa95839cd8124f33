namespace Kordalin.GameShared;

/// <summary>Brings up a second gun. It is not offered, since the modes that have one always show it.</summary>
public sealed class DoubleWeaponsBooster() : InstantBooster(BoosterType.double_weapon, "Booster_Double_Weapon")
{
    public override bool IsAvailable() => false;

    public override bool CanActivateBoosterInGame() => !Gun.IsHeavyWeaponAttack();

    public override void ForceActivateBoosterOnStartScreen()
    {
        if (GameGlobalReferencesManager.FindPlayerDoubleWeapon() is { } guns) guns.ActivateSecondWeapon();
        else Log.Error("Trying to activate double weapon in unappropriate game mode.");
    }
}

/// <summary>Fits a far bigger magazine.</summary>
public sealed class UnlimitedAmmoBooster() : InstantBooster(BoosterType.unlimited_ammo, "Booster_Ammo")
{
    public override bool CanActivateBoosterInGame() => !IsSwitchingHands;

    public override void ForceActivateBoosterOnStartScreen() => Gun.MakeUnlimitedAmmo();
}

/// <summary>Sets the bullets on fire.</summary>
public sealed class DoubleDamageBooster() : InstantBooster(BoosterType.double_damage, "Booster_Double_Damage")
{
    public const float DamageMultiplier = 2f;

    public override bool CanActivateBoosterInGame() => !IsSwitchingHands;

    public override void ForceActivateBoosterOnStartScreen() => Gun.SetDamageMultiplier(DamageMultiplier);
}

/// <summary>Calls in the drone.</summary>
public sealed class DroneBooster() : InstantBooster(BoosterType.drone, "Booster_Drone")
{
    public override void ForceActivateBoosterOnStartScreen() => PlayerWeaponDroneReferenceHolder.GetInstance().drone.ActivateDrone();
}
