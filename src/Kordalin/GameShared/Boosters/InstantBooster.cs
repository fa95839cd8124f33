/*
 * Applies a booster's effect directly to the player or the gun. A subclass writes the effect once,
 * in ForceActivateBoosterOnStartScreen, and both activation during a level and the use button end
 * there.
 */
namespace Kordalin.GameShared;

/// <summary>A booster that takes effect the moment it is earned, in the same way before and during a level.</summary>
public abstract class InstantBooster(BoosterType type, string advertisementName) : IBooster
{
    /// <summary>
    /// Looked up again on each access, so a booster holds no reference to a player from an earlier
    /// level.
    /// </summary>
    protected static IPlayerWeapon Gun => GameGlobalReferencesManager.FindPlayerWeapon();

    protected static HPController PlayerHp => GameGlobalReferencesManager.FindPlayerHpController();

    protected static bool IsSwitchingHands =>
        GameGlobalReferencesManager.IsDoubleWeaponPerformingActionsWithActivatingOrDeactivating2Hands();

    public string GetBoosterRV_Name() => advertisementName;

    public BoosterType GetBoosterType() => type;

    public virtual bool IsAvailable() => true;

    public abstract void ForceActivateBoosterOnStartScreen();

    public virtual bool CanActivateBoosterInGame() => true;

    public void ForceActivateBoosterInGame() => ForceActivateBoosterOnStartScreen();

    public bool CanBeUsedOnlyOnceByButton() => true;

    public bool TryUseBoosterByButton()
    {
        // The forced call below does not check this itself.
        if (!CanActivateBoosterInGame()) return false;
        ForceActivateBoosterInGame();
        return true;
    }
}
