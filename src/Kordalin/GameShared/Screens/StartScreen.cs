/*
 * Appears after generation only on the first stage, and gives way to the settings pop-up, the
 * start of the game and leaving it. A touch sends the level-started event, whose callback requests
 * the game mode and hides the screen.
 */
namespace Kordalin.GameShared;

/// <summary>Waits for the touch that starts a level.</summary>
public sealed class StartScreen : CanvasElement
{
    private readonly ButtonMutex buttonMutex = new();

    public override void Subscribe()
    {
        GlobalEvents.SettingsPopUpShown += InstantHide;
        GlobalEvents.SettingsPopUpHidden += InstantShow;
        GameEvents.GlobalGameAfterGenerationReset += TryToShow;
        GameEvents.GlobalGameStart += InstantHide;
        GameEvents.GlobalGameExitState += InstantHide;
    }

    public void TryToShow()
    {
        if (ComplexLevelManager.GetInstance().IsFirstStage()) InstantShow();
    }

    public void OnPointerDown() => buttonMutex.TryProcessButtonClick(() =>
    {
        // A second touch before the callback would otherwise request the start again.
        buttonMutex.DisableButtonClick();
        HalvexAnalyticsManager.GetInstance().SendLevelStartedEvent(() =>
        {
            GlobalGameManager.GetInstance().RequestStartCurrentGameMode();
            Hide();
        });
    });

    public void Click_ShowPopUpSettings()
    {
        GlobalEvents.RequestSettingsPopUp.Call();
        GlobalEvents.RequestClickSound.Call();
        GlobalEvents.RequestContiniousRigidVibration.Call();
    }

    protected override void OnStartShowing()
    {
        buttonMutex.EnableButtonClick();
        // Paired with the removal in OnStartHiding, so touches reach the handler only while the
        // screen is up, and one touch doesn't call it several times after repeated showings.
        Events.PointerDown += OnPointerDown;
    }

    protected override void OnStartHiding() => Events.PointerDown -= OnPointerDown;
}
