/*
 * Pausing sets the time scale and then raises an event, which the DevPanelHideable objects found
 * at creation answer by hiding; resuming does the reverse. The time scale is the only record of a
 * pause. A reset of any play mode or of the shooting range also resumes, so a new run does not
 * start frozen. The panel key only requests the panel, which calls back here from its buttons.
 */
namespace Quorvin.DevPanel;

/// <summary>Opens the developers' panel by its key, pauses the game for it, and reads the other development keys.</summary>
public sealed class DevPanelManager : BaseSingleton<DevPanelManager>
{
    public const Key PanelKey = Key.Tab;
    public const Key GrenadeKey = Key.G;
    public const Key DoubleWeaponKey = Key.D;

    private const float PausedBelow = 0.1f;

    public bool isDebugPanelActive = true;

    public void PauseGame()
    {
        Clock.TimeScale = 0f;
        Events.DebugPanelRequestPause.Call();
    }

    public void ResumeGame()
    {
        // Goes to normal speed, not to the speed before the pause. It also runs on resets without
        // a pause, so listeners must accept a resume that follows none.
        Clock.TimeScale = 1f;
        Events.DebugPanelRequestResume.Call();
    }

    public bool IsGamePaused() => Clock.TimeScale < PausedBelow;

    public bool IsGrenadeKeyPress() => Keyboard.WasPressed(GrenadeKey);

    public bool IsDoubleWeaponKeyPress() => Keyboard.WasPressed(DoubleWeaponKey);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Inactive objects are included, so that they too are subscribed.
        foreach (DevPanelHideable hideable in Owner.Root.FindAllInChildren<DevPanelHideable>(includeInactive: true)) hideable.Subscribe();
        foreach (PlayModeEvents mode in PlayModeEvents.AllModes) mode.BeforeGenerationReset += EndPause;
        ShootingRangeEvents.ResetPlayShootingRange += EndPause;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (PlayModeEvents mode in PlayModeEvents.AllModes) mode.BeforeGenerationReset -= EndPause;
        ShootingRangeEvents.ResetPlayShootingRange -= EndPause;
    }

    protected override void OnUpdate()
    {
        if (isDebugPanelActive && Keyboard.WasPressed(PanelKey)) Events.RequestDebugPanelShow.Call();
    }

    private void EndPause() => ResumeGame();
}
