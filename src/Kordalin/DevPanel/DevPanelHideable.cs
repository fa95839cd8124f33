/*
 * Hides its object on the pause event and brings it back on resume, but only if the pause was what
 * hid it. DevPanelManager calls Subscribe from outside, which also reaches inactive objects.
 */
namespace Quorvin.DevPanel;

/// <summary>Marks an object that disappears while the developers' panel pauses the game.</summary>
public sealed class DevPanelHideable : Base
{
    private bool isNeedActivationAfterPause;

    public void Subscribe()
    {
        Events.DebugPanelRequestPause += OnPause;
        Events.DebugPanelRequestResume += OnResume;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Events.DebugPanelRequestPause -= OnPause;
        Events.DebugPanelRequestResume -= OnResume;
    }

    private void OnPause()
    {
        // A second pause also ends here, and leaves the flag set by the first.
        if (!Owner.IsActive) return;
        isNeedActivationAfterPause = true;
        Deactivate();
    }

    private void OnResume()
    {
        if (isNeedActivationAfterPause) Activate();
        isNeedActivationAfterPause = false;
    }
}
