/*
 * Keeps grenades and rockets as a stock instead of applying an effect at once. Earning one raises
 * the count under its booster type through AvailableBoosterCountManager, and the use button later
 * asks the player's weapon to fire the matching heavy weapon. The base class holds this whole
 * flow, while the two sealed types supply the advertisement stem, the key of the stock and the
 * weapon to fire.
 */
namespace Kordalin.GameShared;

/// <summary>A booster that adds to a saved stock of missiles, which the use button spends.</summary>
public abstract class IHeavyWeaponBooster : IBooster
{
    public abstract string GetBoosterRV_Name();

    public abstract BoosterType GetBoosterType();

    public abstract HeavyWeaponType GetHeavyWeaponType();

    public virtual bool IsAvailable() => true;

    public virtual int GetRewardBoostersCount() => 1;

    public void ForceActivateBoosterOnStartScreen() =>
        AvailableBoosterCountManager.GetInstance().IncreaseAvailableBoosterCount(GetBoosterType(), GetRewardBoostersCount());

    public bool CanActivateBoosterInGame() => true;

    public void ForceActivateBoosterInGame()
    {
        ForceActivateBoosterOnStartScreen();
        // Raised after the count has grown, so that a listener that reads the stock, such as the
        // use button, finds the new one.
        GameEvents.BoosterPickedUpInGame.Call(GetBoosterType());
    }

    public bool CanBeUsedOnlyOnceByButton() => false;

    /// <summary>
    /// Returns false without asking the weapon while a switch of hands is under way.
    /// </summary>
    public bool TryUseBoosterByButton() =>
        !GameGlobalReferencesManager.IsDoubleWeaponPerformingActionsWithActivatingOrDeactivating2Hands()
        && GameGlobalReferencesManager.FindPlayerWeapon().TryAttackByHeavyWeapon(GetHeavyWeaponType());
}

/// <summary>One more grenade.</summary>
public sealed class GrenadeBooster : IHeavyWeaponBooster
{
    public override string GetBoosterRV_Name() => "Booster_Grenade";

    public override BoosterType GetBoosterType() => BoosterType.grenade;

    public override HeavyWeaponType GetHeavyWeaponType() => HeavyWeaponType.grenade;
}

/// <summary>One more rocket.</summary>
public sealed class RocketLauncherBooster : IHeavyWeaponBooster
{
    public override string GetBoosterRV_Name() => "Booster_RockLaunch";

    public override BoosterType GetBoosterType() => BoosterType.rocket_launcher;

    public override HeavyWeaponType GetHeavyWeaponType() => HeavyWeaponType.rocket_launcher;
}
