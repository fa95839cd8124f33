/*
 * Finds the booster object for a type and passes the call on to it, adding the mode check, the
 * wait, the stock and the events around it. The start screen applies a booster at once, a pick-up
 * may wait until the booster can be activated, and a button spends one from the stock kept by
 * AvailableBoosterCountManager.
 */
namespace Kordalin.GameShared;

/// <summary>The registry through which every screen and pick-up reaches a booster.</summary>
public sealed class BoostersManager : BaseSingleton<BoostersManager>
{
    public required BoostersConfigs configs;

    [NotCopied]
    private readonly List<IBooster> boosters =
    [
        new GrenadeBooster(), new DoubleWeaponsBooster(), new UnlimitedAmmoBooster(), new DoubleDamageBooster(),
        new MaxHpIncreaseBooster(), new DoubleDownEnemyDamageBooster(), new HpIncreaseMultiplierBooster(),
        new RocketLauncherBooster(), new DroneBooster(), new HealthBooster(),
    ];

    /// <summary>
    /// First throws when no entry matches, so every type passed in needs a booster in the list
    /// above.
    /// </summary>
    public IBooster FindBoosterOfType(BoosterType type) => boosters.First(booster => booster.GetBoosterType() == type);

    public bool IsBoosterAvailableInCurrentGameMode(BoosterType type)
    {
        GameModeType mode = WeaponTablesControllerReferenceHolder.Instance.GetController().GetSelectedTableGameModeType();
        // The mode has to allow the booster and the booster has to agree. DoubleWeaponsBooster
        // answers false, so it is not offered in any mode. A type without a BoosterInfo throws.
        return !configs.RequireBoosterInfo(type).notAvailableGameModeType.Contains(mode) && FindBoosterOfType(type).IsAvailable();
    }

    public void ForceActivateBoosterOnStartScreen(BoosterType type)
    {
        FindBoosterOfType(type).ForceActivateBoosterOnStartScreen();
        GameEvents.BoosterActivatedOnStartScreen.Call(type);
    }

    public bool CanActivateBoosterInGame(BoosterType type) => FindBoosterOfType(type).CanActivateBoosterInGame();

    public void ForceActivateBoosterInGame(BoosterType type) => FindBoosterOfType(type).ForceActivateBoosterInGame();

    /// <summary>Activates at once if possible. Otherwise the waiter runs the wait, so that the wait ends with it.</summary>
    public void ActivateInGameWhenPossible(BoosterType type, Component waiter, Action onActivated)
    {
        // Double damage, for example, cannot start while the player is switching hands, so the
        // routine checks again each frame until it can.
        if (CanActivateBoosterInGame(type)) Grant();
        else waiter.StartRoutine(WaitAndGrant());

        IEnumerator<Wait> WaitAndGrant()
        {
            while (!CanActivateBoosterInGame(type)) yield return Wait.Frame;
            // No yield lies between the last check and the grant, so both happen in the same
            // frame.
            Grant();
        }

        void Grant()
        {
            ForceActivateBoosterInGame(type);
            // Called after the booster has taken effect; a pick-up uses it to destroy its own
            // object, which is also the waiter.
            onActivated();
        }
    }

    public bool CanBeUsedOnlyOnceByButton(BoosterType type) => FindBoosterOfType(type).CanBeUsedOnlyOnceByButton();

    public string GetBoosterRV_Name(BoosterType type) => FindBoosterOfType(type).GetBoosterRV_Name();

    public bool TryUseBoosterByButton(BoosterType type)
    {
        AvailableBoosterCountManager counts = AvailableBoosterCountManager.GetInstance();
        // The stock is checked first, so a booster is not tried with nothing to spend. A refusal
        // by the booster returns before the count changes and costs nothing.
        if (!counts.HasAvailableBoosterCount(type) || !FindBoosterOfType(type).TryUseBoosterByButton()) return false;
        counts.IncreaseAvailableBoosterCount(type, -1);
        // Raised after the new count is saved, so a listener that reads the stock sees it already
        // reduced: with 1 in stock, it finds 0.
        GameEvents.BoosterUsedByButton.Call(type);
        return true;
    }
}
