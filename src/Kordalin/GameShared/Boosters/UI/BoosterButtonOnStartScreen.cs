/*
 * Gives a booster in return for a rewarded advertisement, before a level or during it. A click
 * passes the mutex, picks the placement and shows the advertisement. OnGranted then activates the
 * booster or hands it to BoostersManager, and both ways end in FinishActivation. Subclasses change
 * the look through the empty hooks.
 */
namespace Kordalin.GameShared;

/// <summary>Earns one booster for an advertisement.</summary>
public class BoosterButtonOnStartScreen : Component
{
    public BoosterType boosterType;
    public required BaseButton buyBoosterButton;

    protected readonly ButtonMutex buttonMutex = new();

    public void TryShowButton(BoosterType type)
    {
        if (type != boosterType) return;
        Owner.SetActive(true);
        buttonMutex.EnableButtonClick();
        OnButtonShown(type);
    }

    public void HideButton()
    {
        OnButtonHidden();
        Owner.SetActive(false);
    }

    public void Click_BuyBooster(BaseButton clicked) => buttonMutex.TryProcessButtonClick(() =>
    {
        HalvexMonetizationManager advertisements = HalvexMonetizationManager.GetInstance();
        // Only the placement depends on this check. OnGranted asks again, so the activation
        // follows the state at the time of the grant.
        string placement = GameGlobalReferencesManager.IsGameStarted()
            ? advertisements.GetBoosterRVNameForButtonOnGameScreen(boosterType)
            : advertisements.GetBoosterRVNameForButtonOnStartScreen(boosterType);
        advertisements.ShowRewardedWithSkipItsFeature(placement, clicked.GetPosition(), OnGranted);
    });

    protected override void OnCreate() => buyBoosterButton.onClick += () => Click_BuyBooster(buyBoosterButton);

    protected virtual void OnButtonShown(BoosterType type) { }

    protected virtual void OnButtonHidden() { }

    protected virtual void OnBoosterActivated() { }

    private void OnGranted()
    {
        // Clicks stay off until FinishActivation, which during a level comes as a callback from
        // BoostersManager.
        buttonMutex.DisableButtonClick();
        BoostersManager boosters = BoostersManager.GetInstance();
        if (GameGlobalReferencesManager.IsGameStarted())
        {
            boosters.ActivateInGameWhenPossible(boosterType, this, FinishActivation);
            return;
        }

        int times = boosters.configs.RequireBoosterInfo(boosterType).activationTimesOnStartButton;
        // A setting of 3 activates three times; 0 activates nothing, yet the button still
        // finishes.
        for (int i = 0; i < times; i++) boosters.ForceActivateBoosterOnStartScreen(boosterType);
        FinishActivation();
    }

    private void FinishActivation()
    {
        buttonMutex.EnableButtonClick();
        OnBoosterActivated();
    }
}
