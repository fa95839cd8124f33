/*
 * Keeps a booster's line in view once it is earned, with an indicator in place of the second buy
 * button.
 */
namespace Kordalin.GameShared;

/// <summary>A booster's line in the panel, which is ticked once the booster is earned.</summary>
public sealed class BoosterButtonOnStartPanelScreen : BoosterButtonOnStartScreen
{
    public required BaseButton additionalBuyBoosterButton;
    public required SceneObject activatedBoosterIndicator;

    protected override void OnCreate()
    {
        base.OnCreate();
        additionalBuyBoosterButton.onClick += () => Click_BuyBooster(additionalBuyBoosterButton);
    }

    protected override void OnButtonShown(BoosterType type) => ShowActivated(false);

    protected override void OnBoosterActivated()
    {
        // FinishActivation has just enabled clicks again, so they are turned off here, or the line
        // could be bought twice. TryShowButton enables them again.
        buttonMutex.DisableButtonClick();
        ShowActivated(true);
    }

    private void ShowActivated(bool isActivated)
    {
        activatedBoosterIndicator.SetActive(isActivated);
        additionalBuyBoosterButton.Owner.SetActive(!isActivated);
    }
}
