/*
 * Gives the raisers and subscribers of framework-wide events one static place to meet, so that
 * neither needs a reference to the other. The fields cannot be readonly, since += and -= assign to
 * them, though what comes back is the same event object.
 */
namespace Quorvin;

/// <summary>The framework's event hub.</summary>
public static class Events
{
    public static Event ApplicationPaused = new();
    public static Event ApplicationResumed = new();
    public static Event SceneLoaded = new();
    public static Event OnUpdate = new();
    public static Event PointerDown = new();
    public static Event PointerUp = new();
    public static Event PointerStay = new();
    public static Event SoundEnabled = new();
    public static Event SoundDisabled = new();
    public static Event RequestDebugPanelShow = new();
    public static Event RequestDebugPanelHide = new();
    public static Event DebugPanelRequestPause = new();
    public static Event DebugPanelRequestResume = new();
}
